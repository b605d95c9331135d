// A mesh's bare shape: for the shadow map, and for shadows laid flat on the ground.
layout(location = 0) in vec3 position;
layout(location = 3) in vec2 glowAndJoint;

uniform mat4 projection;
#ifdef JOINTED
uniform mat4 joints[MAX_JOINTS];
#endif

void main()
{
#ifdef JOINTED
    gl_Position = projection * (joints[int(glowAndJoint.y)] * vec4(position, 1.0));
#else
    gl_Position = projection * vec4(position, 1.0);
#endif
}
