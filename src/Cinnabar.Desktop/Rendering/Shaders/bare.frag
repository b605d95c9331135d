uniform sampler2DShadow shadowMap;
in vec3 shade;
in vec3 sunlit;
in vec3 shadowPoint;
out vec4 result;

void main()
{
    result = vec4(shade + sunlit * texture(shadowMap, shadowPoint), 1.0);
}
