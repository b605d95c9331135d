// The plainest lighting there is, for measuring a frame against: the vertex's colour in sun and in shade.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 glowAndJoint;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec3 toSun;
uniform mat4 shadowProjection;
uniform float shadowLift;

out vec3 shade;
out vec3 sunlit;
out vec3 shadowPoint;

#ifdef JOINTED
uniform mat4 joints[MAX_JOINTS];
#endif

void main()
{
#ifdef JOINTED
    mat4 pose = model * joints[int(glowAndJoint.y)];
#else
    mat4 pose = model;
#endif
    vec4 world = pose * vec4(position, 1.0);
    vec3 facing = normalize(mat3(pose) * normal);
    gl_Position = viewProjection * world;
    shade = colour.rgb * 0.6;
    sunlit = colour.rgb * 0.4 * max(dot(facing, toSun), 0.0);
    shadowPoint = (shadowProjection * vec4(world.xyz + facing * shadowLift, 1.0)).xyz * 0.5 + 0.5;
}
