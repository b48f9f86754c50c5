in vec2 local;
in vec2 uv;
in vec4 color;
in vec4 inMasks;
flat in vec4 shape; // half width, half height, corner radius, rim width
flat in vec4 style; // kind, softness or a glyph's growth, start and sweep of a radial fill in turns

uniform sampler2D sprite;
uniform sampler2D glyphs;
uniform vec4 field; // ems at value 0, ems from 0 to 1, ems across the atlas
uniform sampler2D maskSprite;
uniform vec4 maskUVArea;
uniform vec4 maskShape;
uniform vec4 outerMaskShape;

out vec4 result;

const float SPRITE = 1.0;
const float GLYPH = 2.0;
const float TURN = 6.2831853;

float pixelOf(vec2 measure)
{
    return max(0.7071 * length(vec4(dFdx(measure), dFdy(measure))), 1e-7);
}

float depthInBox(vec2 point, vec4 box)
{
    vec2 beyond = abs(point) - box.xy + box.z;
    return box.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
}

// Square corners are left to multisampling, so that rectangles which touch show no seam.
float shapeCoverage(float pixel)
{
    float depth = depthInBox(local, shape);
    float coverage = style.y > 0.0 ? smoothstep(0.0, style.y, depth) : shape.z > 0.0 ? clamp(depth / pixel, 0.0, 1.0) : 1.0;
    return shape.w > 0.0 ? coverage * clamp((shape.w - depth) / pixel + 1.0, 0.0, 1.0) : coverage;
}

float fillCoverage(float pixel)
{
    float fromMiddle = fract(atan(local.x, local.y) / TURN - style.z - 0.5 * style.w + 0.5) - 0.5;
    return clamp((0.5 * abs(style.w) - abs(fromMiddle)) * TURN * length(local) / pixel + 0.5, 0.0, 1.0);
}

void main()
{
    float pixel = pixelOf(local);
    result = color;
    if (style.x == GLYPH)
    {
        float depth = field.x + field.y * textureLod(glyphs, uv, 0.0).r + style.y;
        result.a *= clamp(depth / min(pixelOf(uv) * field.z, 2.0 * (-field.x - style.y)) + 0.5, 0.0, 1.0);
    }
    else
    {
        if (style.x == SPRITE)
            result *= texture(sprite, uv);

        result.a *= shapeCoverage(pixel);
        if (abs(style.w) < 1.0)
            result.a *= fillCoverage(pixel);
    }

#ifdef MASKED
    result.a *= clamp(depthInBox(inMasks.xy, maskShape) / pixelOf(inMasks.xy) + 0.5, 0.0, 1.0);
    result.a *= clamp(depthInBox(inMasks.zw, outerMaskShape) / pixelOf(inMasks.zw) + 0.5, 0.0, 1.0);
    result.a *= texture(maskSprite, mix(maskUVArea.xy, maskUVArea.zw, 0.5 + 0.5 * inMasks.xy / maskShape.xy)).a;
#endif
}
