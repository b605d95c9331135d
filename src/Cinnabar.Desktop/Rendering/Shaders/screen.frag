// Copies a picture to the viewport. With SMOOTH it also blurs along the edges of whatever has alpha, in place of multisampling;
// with OVERLAY it keeps the picture's alpha, to be laid over what is there.
uniform sampler2D picture;
uniform vec2 texel;
noperspective in vec2 point;
out vec4 result;

vec2 brightnessAndAlpha(float x, float y)
{
    return texture(picture, point + vec2(x, y) * texel).ga;
}

void main()
{
#ifdef SMOOTH
    vec2 northEast = brightnessAndAlpha(0.5, 0.5);
    vec2 southWest = brightnessAndAlpha(-0.5, -0.5);
    vec2 southEast = brightnessAndAlpha(0.5, -0.5);
    vec2 northWest = brightnessAndAlpha(-0.5, 0.5);
    float rising = northEast.x - southWest.x;
    float falling = southEast.x - northWest.x;
    vec2 along = vec2(falling - rising, falling + rising) * step(0.01, (northEast + southWest + southEast + northWest).y);
    vec2 reach = along / (length(along) + 0.03) * 0.6 * texel;
    result = vec4((texture(picture, point + reach).rgb + texture(picture, point - reach).rgb) * 0.5, 1.0);
#elif defined(OVERLAY)
    result = texture(picture, point);
#else
    result = vec4(texture(picture, point).rgb, 1.0);
#endif
}
