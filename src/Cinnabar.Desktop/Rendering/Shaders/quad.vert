layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 premultiplied;

uniform mat4 viewProjection;
out vec2 point;
flat out vec4 colour;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    point = texturePoint;
    colour = premultiplied;
}
