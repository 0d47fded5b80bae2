uniform sampler2D atlas;
uniform float fieldSlope; // How much a distance field changes over the width of the atlas.

in vec2 uv;
flat in float edge; // For a glyph, the level of its distance field at which it ends. Zero for a sprite.
flat in vec4 tint;

out vec4 pixel;

void main()
{
    vec4 texel = texture(atlas, uv);
    // The field's slope is known, so a pixel's width in it follows from the texture coordinates alone.
    vec2 across = dFdx(uv), up = dFdy(uv);
    float pixelWidth = sqrt(0.5 * (dot(across, across) + dot(up, up))) * fieldSlope;
    float coverage = clamp((texel.a - edge) / max(pixelWidth, 1e-4) + 0.5, 0.0, 1.0);
    pixel = tint * (edge > 0.0 ? vec4(coverage) : texel);
}
