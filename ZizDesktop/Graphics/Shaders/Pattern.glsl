in vec4 uvs;
in vec4 paint;
flat in vec4 tint;

uniform sampler2D mainTexture;
uniform sampler2D secondTexture;
uniform sampler2D thirdTexture;
uniform sampler2D maskTexture;
uniform sampler2D shineTexture;
uniform vec4 secondTiling;
uniform vec4 firstColor;
uniform vec4 secondColor;
uniform vec4 thirdColor;
uniform vec4 amounts;

vec4 second() { return texture(secondTexture, uvs.zw * secondTiling.xy + secondTiling.zw); }

float maskAt(sampler2D mask)
{
    vec4 texel = texture(mask, uvs.zw);
    return texel.r * texel.a;
}

// The surface's own colour. Shine scales the highlight.
vec4 pattern(out float shine)
{
    shine = 1.0;
    vec4 color = tint;
#ifdef TEXTURED
    color *= texture(mainTexture, uvs.xy);
#endif

#if defined(CROSSFADE)
    color = mix(color, second() * secondColor, amounts.x);
#elif defined(PAINTED)
    vec4 coat = texture(maskTexture, uvs.zw);
    color = mix(color, vec4(coat.rgb, 1.0), coat.a * amounts.x);
#elif defined(MASKED)
    color = mix(color, second() * secondColor, maskAt(maskTexture) * amounts.x);
#elif defined(DIRTY)
    float cleaned = maskAt(maskTexture) * amounts.x * 2.0;
    vec4 film = texture(thirdTexture, uvs.xy), crust = texture(secondTexture, uvs.xy);
    color.rgb = mix(color.rgb, film.rgb, film.a * amounts.z * clamp(2.0 - cleaned, 0.0, 1.0));
    color.rgb = mix(color.rgb, crust.rgb, crust.a * amounts.y * clamp(1.0 - cleaned, 0.0, 1.0));
    float polished = maskAt(shineTexture) * amounts.w;
    shine = mix(1.0, polished, amounts.w);
    color.rgb *= 1.0 + 0.22 * polished;
#elif defined(GRADIENT)
    color *= mix(mix(firstColor, secondColor, clamp(uvs.y * 2.0, 0.0, 1.0)), thirdColor, clamp(uvs.y * 2.0 - 1.0, 0.0, 1.0));
#elif defined(FLOW)
    color = uvs.z > amounts.x && uvs.z < amounts.y ? secondColor : color;
#endif
    return color * paint;
}
