in vec4 shaded;
in vec3 sunlight;
out vec4 result;

#ifdef SHADOWED
uniform sampler2DRectShadow shadowMap;
uniform float shadowTexel;
uniform float shadowSide;
uniform vec2 shadowCorner;
in vec3 shadowPoint;
uniform sampler2D groundMap;
in vec3 lamplight;
in vec3 groundPoint;

const vec3 CornerShade = vec3(0.57, 0.55, 0.63);

float sunAt(float x, float y)
{
    // The map keeps a rectangle of a square's texels, and is looked up by texel: scaled by the square's side, as a lookup in
    // the square is, and then moved by whole texels, which is exact, each lookup lands where it would in the square.
    vec2 point = (shadowPoint.xy + vec2(x, y) * shadowTexel) * shadowSide - shadowCorner;
    return texture(shadowMap, vec3(point, shadowPoint.z));
}
#endif

void main()
{
    float sun = 1.0;
#ifdef SHADOWED
#ifdef RICH
    sun = (sunAt(0.0, 0.0) + sunAt(1.0, 0.4) + sunAt(-0.4, 1.0) + sunAt(-1.0, -0.4) + sunAt(0.4, -1.0)
        + sunAt(1.0, 1.6) + sunAt(-1.6, 1.0) + sunAt(-1.0, -1.6) + sunAt(1.6, -1.0)) / 9.0;
#else
    // A software renderer skips the lookups for a block of pixels that none of them would change: here, where the sun
    // does not reach, and below, high above the ground while no lamp is lit.
    if (any(notEqual(sunlight, vec3(0.0))))
    {
        sun = (sunAt(0.0, 0.75) + sunAt(0.65, -0.38) + sunAt(-0.65, -0.38)) / 3.0;
    }
#endif
#endif
    vec3 colour = shaded.rgb + sunlight * sun;
#ifdef SHADOWED
    vec2 ground = vec2(0.0);
#ifndef RICH
    if (groundPoint.z < 0.5 || any(notEqual(lamplight, vec3(0.0))))
#endif
    {
        ground = texture(groundMap, groundPoint.xy).rg;
    }

    float dimness = ground.g * (1.5 - 0.7 * ground.g) * clamp(1.0 - groundPoint.z * 2.0, 0.0, 1.0);
    colour = (colour + lamplight * ground.r) * mix(vec3(1.0), CornerShade, dimness);
#endif
    result = vec4(min(colour, 1.0) * shaded.a, shaded.a);
}
