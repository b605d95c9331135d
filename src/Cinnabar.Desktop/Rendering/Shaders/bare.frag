uniform sampler2DRectShadow shadowMap;
uniform float shadowSide;
uniform vec2 shadowCorner;
in vec3 shade;
in vec3 sunlit;
in vec3 shadowPoint;
out vec4 result;

void main()
{
    result = vec4(shade + sunlit * texture(shadowMap, vec3(shadowPoint.xy * shadowSide - shadowCorner, shadowPoint.z)), 1.0);
}
