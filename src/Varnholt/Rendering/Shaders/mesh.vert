layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 binding; // The joint's number, and 1 if the vertex takes the tint.

uniform mat4 viewProjection;
#ifdef JOINTED
uniform mat4 joints[MOST_JOINTS];
#else
uniform mat4 model;
#endif
#ifdef CROWD
layout(location = 4) in vec4 place; // Position and scale.
layout(location = 5) in vec2 facing; // Sine and cosine of the heading.
layout(location = 6) in vec4 tint;
#else
uniform vec4 tint;
#endif

#ifndef SHADOW
uniform mat4 toShadowMap;
uniform vec3 toSun;
uniform vec3 eye;
uniform vec4 flash;
uniform float opacity;
uniform float lighting; // 1 in sun and shadow, 0 for what glows.
uniform float rimPower; // Above 0 for a zone.

out vec4 shaded;
out vec3 sunlight;
out vec3 shadowPoint;

const vec3 AmbientBelow = vec3(0.52, 0.47, 0.56);
const vec3 AmbientAbove = vec3(0.68, 0.72, 0.86);
const vec3 Sun = vec3(0.42, 0.36, 0.20) * 0.92;
const vec3 ShadeCast = vec3(0.06, 0.0, 0.05);
const vec3 Rim = vec3(0.11, 0.12, 0.15);
const float ShadowLift = 0.05;

// Light is worked out for each vertex: the shapes are simple, and a software rasteriser pays dearly for each pixel.
void light(vec3 point, vec3 n)
{
    vec4 surface = colour * mix(vec4(1.0), tint, binding.y);
    vec3 toEye = normalize(eye - point);
    float turned = 1.0 - min(abs(dot(n, toEye)), 0.999);
    float upright = 1.0 - n.y * n.y;

    // Walls darken toward the ground, which seats them on it; faces turned to the viewer get a little fill.
    float seated = 1.0 - 0.10 * upright * (1.0 - smoothstep(0.0, 0.6, point.y));
    vec3 ambient = (mix(AmbientBelow, AmbientAbove, n.y * 0.5 + 0.5) + 0.16 * upright * (1.0 - turned)) * seated;
    vec3 lit = surface.rgb * ambient + Rim * upright * turned * turned * turned;
    float ramp = smoothstep(-0.1, 0.85, dot(n, toSun));

    float density = rimPower > 0.0 ? mix(0.25 / max(rimPower, 1.0), 1.0, pow(turned, rimPower)) : 1.0;
    float alpha = clamp(surface.a * opacity * density, 0.0, 1.0);
    // Bare ambient light turns warm floors a muddy grey, so shade gets a violet cast, which the sun takes away again.
    vec3 violet = ShadeCast * vec3(surface.rg, surface.g - min(surface.g, surface.b));
    shaded = vec4(mix(mix(surface.rgb, lit + violet, lighting), flash.rgb, flash.a), alpha);
    sunlight = (surface.rgb * Sun - violet) * ramp * lighting * (1.0 - flash.a);
    shadowPoint = (toShadowMap * vec4(point + n * ShadowLift, 1.0)).xyz;
}
#endif

void main()
{
#if defined(JOINTED)
    mat4 toWorld = joints[int(binding.x)];
#elif defined(CROWD)
    vec2 turn = facing * place.w;
    mat4 toWorld = model * mat4(turn.y, 0, -turn.x, 0, 0, place.w, 0, 0, turn.x, 0, turn.y, 0, place.xyz, 1);
#else
    mat4 toWorld = model;
#endif
    vec4 point = toWorld * vec4(position, 1.0);
    gl_Position = viewProjection * point;
#ifndef SHADOW
    // Dividing by each axis's squared length keeps normals true under an uneven scale.
    mat3 axes = mat3(toWorld);
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 n = axes * (normal / (stretch + 1e-10));
    light(point.xyz, n * inversesqrt(dot(n, n) + 1e-20));
#endif
}
