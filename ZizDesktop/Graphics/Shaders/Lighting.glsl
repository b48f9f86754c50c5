uniform vec4 towardsSun;    // w: the strength of its shadows
uniform vec4 sunColor;
uniform vec4 ambientSky;
uniform vec4 shadeLevel;    // the equator's ambient light as shade deepens it
uniform vec4 shadeUp;       // from it to the sky's, likewise
uniform vec4 shadeDown;     // from the ground's to it, likewise

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
uniform mat4 worldToShadow;
uniform vec4 shadowFit;     // x: offset along the normal, y: filter radius, z: reach

// Where the sun cannot reach anyway, or no shadow falls, the taps are spared. A rasteriser that runs many pixels in step works
// through both sides of a branch, but leaves a loop as soon as all of them are done: so it is there that the taps are spared.
float sunlightAt(vec3 point, vec3 normal, float depth, float facing)
{
    vec3 p = (worldToShadow * vec4(point + normal * shadowFit.x, 1.0)).xyz;
    float edge = max(abs(p.x), abs(p.y));
    float strength = towardsSun.w * clamp(5.0 - 5.0 * depth / shadowFit.z, 0.0, 1.0) * step(edge, 1.0);
    bool isSpared = strength <= 0.0 || facing <= -0.3;

    p = p * 0.5 + 0.5;
    float lit = 0.0;
#ifdef FEW_SHADOW_TAPS
    // Four filtered taps half a texel either way of the middle make an edge three texels wide. Two at opposite corners come first:
    // where both see all sun or all shade, only the two far corner texels are unseen, and they weigh too little to show, so the other
    // two taps are spared. A rasteriser that runs many pixels in step leaves the loop as soon as all of them are done.
    for (int i = 0; i < 4; i++)
    {
        vec2 corner = i < 2 ? vec2(i) : vec2(i - 2, 3 - i);
        lit += texture(shadowMap, p + vec3(corner - 0.5, 0.0) * shadowFit.y);
        if (isSpared)
            break;
        if (i == 1 && (lit == 0.0 || lit == 2.0))
        {
            lit *= 2.0;
            break;
        }
    }
    return isSpared ? 1.0 : 1.0 - strength * (1.0 - smoothstep(0.0, 4.0, lit));
#else
    // Nine filtered taps a texel apart make a tent four texels wide, with no seams between the taps.
    for (int i = 0; i < 9 && !isSpared; i++)
        lit += texture(shadowMap, p + vec3(vec2(i % 3 - 1, i / 3 - 1) * shadowFit.y, 0.0));
    return isSpared ? 1.0 : 1.0 - strength * (1.0 - smoothstep(0.0, 9.0, lit));
#endif
}
#else
float sunlightAt(vec3 point, vec3 normal, float depth, float facing) { return 1.0; }
#endif

#ifdef LAMPS
uniform int lampCount;
uniform vec4 lamps[24];     // three to a lamp: position and range; colour; direction and the cosine of half the cone

vec3 lamplightAt(vec3 point, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < 3 * lampCount; i += 3)
    {
        vec3 towards = lamps[i].xyz - point;
        float gap = max(length(towards), 1e-4);
        towards /= gap;
        float reach = max(1.0 - gap / lamps[i].w, 0.0);
        float cone = smoothstep(lamps[i + 2].w, mix(lamps[i + 2].w, 1.0, 0.3), -dot(towards, lamps[i + 2].xyz));
        light += lamps[i + 1].rgb * reach * cone * clamp(dot(normal, towards) * 0.8 + 0.2, 0.0, 1.0);
    }
    return light;
}
#else
vec3 lamplightAt(vec3 point, vec3 normal) { return vec3(0.0); }
#endif

// Takes and gives linear colours.
vec3 shade(vec3 albedo, vec3 point, vec3 normal, vec3 towardsEye, float depth, float gloss, vec3 rimColor)
{
    float facing = dot(normal, towardsSun.xyz);
    float sunlight = sunlightAt(point, normal, depth, facing);

    // The sun wraps a little past the edge of the lit side, so that rounded shapes turn softly into the shade.
    float direct = clamp((facing + 0.3) / 1.3, 0.0, 1.0) * sunlight;

    // Shade deepens a colour instead of greying it: the sky's tint counts for half, and what is dim is made richer. The ambient
    // light is a blend of the equator's with the sky's or the ground's, and so is its deepened form: the uniforms are deepened.
    vec3 ambient = shadeLevel.rgb + normal.y * (normal.y > 0.0 ? shadeUp.rgb : shadeDown.rgb);
    vec3 light = ambient + sunColor.rgb * direct + lamplightAt(point, normal);
    vec3 color = albedo * light;
    color = max(mix(vec3(luminance(color)), color, 1.0 + 0.4 * clamp(1.0 - luminance(light), 0.0, 1.0)), 0.0);

    // A whole thing has one gloss, so where it has none the rasteriser skips the power for all its pixels at once.
    if (gloss != 0.0 && facing > 0.0)
    {
        float aligned = max(dot(normal, normalize(towardsEye + towardsSun.xyz)), 0.0);
        float highlight = pow(aligned, 5.0 + 80.0 * gloss * gloss) * gloss * 1.1 * sunlight * clamp(facing * 4.0, 0.0, 1.0);
        color += sunColor.rgb * highlight;
    }

    // A rim of sky light on what turns away from the eye; floors, seen at a glancing angle all over, are left out.
    float rim = 1.0 - clamp(dot(normal, towardsEye), 0.0, 1.0);
    vec3 sheen = (albedo * 0.3 + 0.06) * ambientSky.rgb * (1.0 - normal.y * normal.y);
    return color + rim * rim * rim * (rimColor + sheen);
}
