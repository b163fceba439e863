// Both stages of every world shader. LIT and DEPTH_ONLY choose the kind (neither is unlit).
// Software GL pays for every value passed between the stages, so light is worked out per vertex as far as it can be.

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 model;
layout(location = 6) in vec4 tint;

uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 toSun; // w: how far a surface steps out of its own shadow

#ifndef DEPTH_ONLY
out vec4 paint;
#endif
#ifdef LIT
out vec3 shadowPoint;
out vec2 facing; // towards the sun, towards the sky
#endif

void main()
{
    vec3 world = vec4(position, 1.0) * model;
    gl_Position = viewProjection * vec4(world, 1.0);
#ifndef DEPTH_ONLY
    paint = color * tint;
#endif
#ifdef LIT
    // The cofactors keep normals square to their faces under uneven scale.
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 n = normal * mat3(cross(y, z), cross(z, x), cross(x, y));
    n *= inversesqrt(max(dot(n, n), 1e-30)) * (dot(x, cross(y, z)) < 0.0 ? -1.0 : 1.0);
    facing = vec2(max(dot(n, toSun.xyz), 0.0), n.y * 0.5 + 0.5);
    shadowPoint = (toShadowMap * vec4(world + n * toSun.w, 1.0)).xyz;
#endif
}

#elif defined(DEPTH_ONLY)

void main()
{
}

#else

in vec4 paint;
out vec4 pixel;

#ifdef LIT
in vec3 shadowPoint;
in vec2 facing;

uniform sampler2DShadow shadowMap;
uniform vec4 sun; // w: one texel of the shadow map
uniform vec4 sky;
uniform vec4 ground;

float tap(float x, float y)
{
    return texture(shadowMap, vec3(x, y, shadowPoint.z));
}

// A bell-shaped blend of three texels by three, which hides their steps. Each tap blends four texels by itself, so four
// taps in the right places are enough.
float sunlightAt(vec2 offset)
{
    vec2 point = shadowPoint.xy / sun.w + offset;
    vec2 texel = floor(point);
    vec2 within = point - texel;
    vec2 before = 0.5 * (1.0 - within) * (1.0 - within);
    vec2 after = 0.5 * within * within;
    vec2 halfMiddle = 0.5 * (1.0 - before - after);
    vec2 share = halfMiddle + after;
    vec2 low = (texel - 0.5 + halfMiddle / (1.0 - share)) * sun.w;
    vec2 high = (texel + 0.5 + after / share) * sun.w;
    return mix(mix(tap(low.x, low.y), tap(high.x, low.y), share.x), mix(tap(low.x, high.y), tap(high.x, high.y), share.x), share.y);
}

float sunlight()
{
#ifdef FINE_SHADOWS
    return (sunlightAt(vec2(-1.0, -1.0)) + sunlightAt(vec2(1.0, -1.0)) + sunlightAt(vec2(-1.0, 1.0)) + sunlightAt(vec2(1.0, 1.0))) / 4.0;
#else
    return sunlightAt(vec2(0.0));
#endif
}
#endif

void main()
{
    pixel = paint;
#ifdef LIT
    // A face turned from the sun gets none of it, so its shadow needn't be looked up.
    float sunlit = facing.x > 0.0 ? facing.x * sunlight() : 0.0;
    pixel.rgb *= mix(ground.rgb, sky.rgb, facing.y) + sun.rgb * sunlit;
#endif
}

#endif
