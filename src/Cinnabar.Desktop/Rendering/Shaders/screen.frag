// Copies a picture to the viewport. With SMOOTH it also blurs along its edges, in place of multisampling.
uniform sampler2D picture;
uniform vec2 texel;
noperspective in vec2 point;
out vec4 result;

float brightnessAt(float x, float y)
{
    return texture(picture, point + vec2(x, y) * texel).g;
}

void main()
{
#ifdef SMOOTH
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = along / (length(along) + 0.03) * 0.7 * texel;
    result = (texture(picture, point + reach) + texture(picture, point - reach)) * 0.5;
#else
    result = texture(picture, point);
#endif
}
