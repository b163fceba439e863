// Sprites, glyphs and plain colour alike, with the alpha multiplied in.

#ifdef VERTEX

layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec2 gainAndBias;
layout(location = 2) in vec4 color;
out vec2 uv;
flat out vec2 ramp;
out vec4 tint;

void main()
{
    uv = positionAndUv.zw;
    ramp = gainAndBias;
    tint = color;
    gl_Position = vec4(positionAndUv.xy, 0.0, 1.0);
}

#else

in vec2 uv;
flat in vec2 ramp;
in vec4 tint;
uniform sampler2D atlas;
out vec4 result;

void main()
{
    // The ramp leaves a sprite as it is, and turns a glyph's distances into an edge one pixel wide.
    result = clamp(texture(atlas, uv) * ramp.x + ramp.y, 0.0, 1.0) * tint;
}

#endif
