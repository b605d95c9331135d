// A mesh's bare shape: for the shadow map, and for shadows laid flat on the ground.
layout(location = 0) in vec3 position;
layout(location = 3) in vec2 glowAndJoint;

uniform mat4 projection;
#ifdef CROPPED
uniform float halfSide;
uniform vec2 corner;
uniform float reach;
#endif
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
#ifdef CROPPED
    // In texels as the square's own viewport would give them, and moved by whole texels, which is exact. The viewport then
    // scales by a power of two and moves by nothing, so each vertex lands where it would in the square.
    gl_Position.xy = (gl_Position.xy * halfSide + halfSide - corner) / reach;
#endif
}
