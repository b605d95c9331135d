uniform sampler2D picture;
in vec2 point;
flat in vec4 colour;
out vec4 result;

void main()
{
    result = texture(picture, point) * colour;
}
