// Lights each vertex twice over, in shade and in sun, which leaves the fragment shader only the shadow to look up.
// The outputs must not be "noperspective", though no view has any: Mesa's software renderer then interpolates them wrongly
// where the screen's edge clips a large triangle, and shadows slide or streak.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 glowAndJoint;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 sky;
uniform vec4 tint;
uniform vec3 glow;
uniform float glowDye;
uniform float unlit;
uniform float lamps;

out vec4 shaded;
out vec3 sunlight;

#ifdef JOINTED
uniform mat4 joints[MAX_JOINTS];
#endif
#ifdef SHADOWED
uniform mat4 shadowProjection;
uniform float shadowLift;
out vec3 shadowPoint;
uniform vec4 groundArea;
out vec3 lamplight;
out vec3 groundPoint;
#endif

const vec3 SunColour = vec3(0.46, 0.39, 0.25);
const vec3 SkyFill = vec3(0.61, 0.64, 0.74);
const vec3 GroundFill = vec3(0.80, 0.73, 0.66);
const vec3 LampColour = vec3(0.62, 0.42, 0.02);

void main()
{
#ifdef JOINTED
    mat4 pose = joints[int(glowAndJoint.y)];
    vec4 world = model * (pose * vec4(position, 1.0));
    vec3 facing = normalize(mat3(model) * (mat3(pose) * normal));
#elif defined(MERGED)
    // The same values as through an identity model, for two products less in every vertex.
    vec4 world = vec4(position, 1.0);
    vec3 facing = normalize(normal);
#else
    vec4 world = model * vec4(position, 1.0);
    vec3 facing = normalize(mat3(model) * normal);
#endif
    gl_Position = viewProjection * world;

    vec3 fill = mix(GroundFill, SkyFill, facing.y * 0.5 + 0.5) + 0.15 * max(dot(facing, toEye), 0.0);
    float shine = glowAndJoint.x / 255.0 * lamps;
#ifdef MERGED
    // Only plain things are merged: untinted, unlit and without a glow of their own.
    vec3 albedo = colour.rgb;
    vec3 flame = albedo * vec3(1.15, 1.0, 0.75) + vec3(0.25, 0.19, 0.04);
    shaded = vec4(mix(albedo * sky * fill, flame, shine), colour.a);
    sunlight = albedo * sky * SunColour * (max(dot(facing, toSun), 0.0) * (1.0 - shine));
#else
    vec3 albedo = colour.rgb * tint.rgb;
    vec3 flame = albedo * vec3(1.15, 1.0, 0.75) + vec3(0.25, 0.19, 0.04);
    vec3 glowing = glow * mix(vec3(1.0), albedo, glowDye);
    shaded = vec4(mix(albedo * sky * mix(fill, vec3(1.0), unlit), flame, shine) + glowing, colour.a * tint.a);
    sunlight = albedo * sky * SunColour * (max(dot(facing, toSun), 0.0) * (1.0 - unlit) * (1.0 - shine));
#endif

#ifdef SHADOWED
    shadowPoint = (shadowProjection * vec4(world.xyz + facing * shadowLift, 1.0)).xyz * 0.5 + 0.5;

    // The ground map is flat, so its light is kept off the roofs.
    float reach = clamp((4.6 - 1.7 * max(facing.y, 0.0) - world.y) / 1.6, 0.0, 1.0);
    lamplight = albedo * LampColour * (lamps * reach * (1.0 - shine) * (1.0 - unlit));
    groundPoint = vec3((world.xz - groundArea.xy) * groundArea.zw, world.y + 10.0 * max(unlit, shine));
#endif
}
