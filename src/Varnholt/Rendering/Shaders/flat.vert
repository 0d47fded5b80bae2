layout(location = 0) in vec3 position;
layout(location = 1) in vec3 sampling;
layout(location = 2) in vec4 colour;

uniform mat4 viewProjection;

out vec2 uv;
flat out float edge;
flat out vec4 tint;

void main()
{
    uv = sampling.xy;
    edge = sampling.z;
    tint = vec4(colour.rgb * colour.a, colour.a);
    gl_Position = viewProjection * vec4(position, 1.0);
}
