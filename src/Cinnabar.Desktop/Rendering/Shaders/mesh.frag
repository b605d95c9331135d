noperspective in vec4 shaded;
noperspective in vec3 sunlight;
out vec4 result;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
noperspective in vec3 shadowPoint;

float sunAt(float x, float y)
{
    return texture(shadowMap, shadowPoint + vec3(x, y, 0.0) * shadowTexel);
}
#endif
#ifdef LAMPLIT
uniform sampler2D lampMap;
noperspective in vec3 lamplight;
noperspective in vec2 lampPoint;
#endif

void main()
{
    float sun = 1.0;
#ifdef SHADOWED
#ifdef RICH
    sun = (sunAt(0.0, 0.0) + sunAt(1.0, 0.4) + sunAt(-0.4, 1.0) + sunAt(-1.0, -0.4) + sunAt(0.4, -1.0)
        + sunAt(1.0, 1.6) + sunAt(-1.6, 1.0) + sunAt(-1.0, -1.6) + sunAt(1.6, -1.0)) / 9.0;
#else
    sun = (sunAt(0.0, 0.75) + sunAt(0.65, -0.38) + sunAt(-0.65, -0.38)) / 3.0;
#endif
#endif
    vec3 colour = shaded.rgb + sunlight * sun;
#ifdef LAMPLIT
    colour += lamplight * texture(lampMap, lampPoint).r;
#endif
    result = vec4(min(colour, 1.0) * shaded.a, shaded.a);
}
