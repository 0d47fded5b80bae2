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

float tap(vec2 texels)
{
    return texture(shadowMap, vec3(texels * shadowTexel, shadowPoint.z));
}

// A smooth filter over 4 x 4 texels in four taps: each tap blends two texels a side, weighed as a spline would.
float shareInSun()
{
    vec2 point = shadowPoint.xy / shadowTexel - 0.5;
    vec2 f = fract(point), g = 1.0 - f, corner = point - f;
    vec2 first = g * g * g / 6.0, second = 2.0 / 3.0 - f * f * (1.0 - 0.5 * f), last = f * f * f / 6.0;
    vec2 lowWeight = first + second;
    vec2 low = corner - 0.5 + second / lowWeight, high = corner + 1.5 + last / (1.0 - lowWeight);
    return mix(
        mix(tap(high), tap(vec2(low.x, high.y)), lowWeight.x),
        mix(tap(vec2(high.x, low.y)), tap(low), lowWeight.x),
        lowWeight.y);
}

void main()
{
    pixel = vec4(shaded.rgb + sunlight * shareInSun(), shaded.a);
}
#endif
