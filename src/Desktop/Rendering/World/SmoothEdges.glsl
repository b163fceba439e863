// Copies a picture, blurring it along any edge that it finds: a cheap stand-in for multisampling.

#ifdef VERTEX

out vec2 uv;

void main()
{
    // One triangle that covers the target.
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

#else

in vec2 uv;
uniform sampler2D picture;
uniform vec4 pixelSize;
out vec4 result;

const float LONGEST_REACH = 0.9;
const float FAINTEST_EDGE = 0.03;

float brightness(float x, float y)
{
    return dot(texture(picture, uv + vec2(x, y) * pixelSize.xy).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);

    // The nearer an edge is to level or upright, the longer its steps, and the farther the blur must reach.
    along *= 0.45 / (min(abs(along.x), abs(along.y)) + FAINTEST_EDGE);
    along *= min(1.0, LONGEST_REACH / max(length(along), 1e-4)) * pixelSize.xy;
    result = (texture(picture, uv + along) + texture(picture, uv - along)) * 0.5;
}

#endif
