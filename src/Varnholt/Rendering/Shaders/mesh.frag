#ifdef SHADOW
void main()
{
}
#else
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

in vec4 shaded;
in vec3 sunlight;
in vec3 shadowPoint;

out vec4 pixel;

// Each tap is itself filtered over four texels.
float tap(float x, float y)
{
    return texture(shadowMap, vec3(shadowPoint.xy + vec2(x, y) * shadowTexel, shadowPoint.z));
}

void main()
{
    float inSun = 0.25 * (tap(-0.8, -0.4) + tap(0.4, -0.8) + tap(0.8, 0.4) + tap(-0.4, 0.8));
    pixel = vec4(shaded.rgb + sunlight * inSun, shaded.a);
}
#endif
