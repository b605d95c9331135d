// One triangle that covers the viewport. With STRETCHED the picture's coordinates are scaled and moved by "area", so that the
// viewport shows a part of it, or it lies within the viewport.
noperspective out vec2 point;

#ifdef STRETCHED
uniform vec4 area;
#endif

void main()
{
    vec2 corner = vec2((gl_VertexID & 1) * 2, gl_VertexID & 2);
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
#ifdef STRETCHED
    point = corner * area.xy + area.zw;
#else
    point = corner;
#endif
}
