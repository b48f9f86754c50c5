uniform vec4 towardsSun;    // w: the strength of its shadows
uniform vec4 sunColor;
uniform vec4 ambientSky;
uniform vec4 ambientEquator;
uniform vec4 ambientGround;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
uniform mat4 worldToShadow;
uniform vec4 shadowFit;     // x: offset along the normal, y: filter radius, z: reach

float sunlightAt(vec3 point, vec3 normal, float depth)
{
    vec3 p = (worldToShadow * vec4(point + normal * shadowFit.x, 1.0)).xyz;
    float edge = max(abs(p.x), abs(p.y));
    float strength = towardsSun.w * clamp(5.0 - 5.0 * depth / shadowFit.z, 0.0, 1.0) * step(edge, 1.0);
    p = p * 0.5 + 0.5;
    vec2 r = vec2(1.0, 0.4) * shadowFit.y;
    float lit = texture(shadowMap, p + vec3(r.x, r.y, 0.0)) + texture(shadowMap, p + vec3(-r.y, r.x, 0.0))
        + texture(shadowMap, p + vec3(-r.x, -r.y, 0.0)) + texture(shadowMap, p + vec3(r.y, -r.x, 0.0));
    return 1.0 - strength * (1.0 - smoothstep(0.0, 4.0, lit));
}
#else
float sunlightAt(vec3 point, vec3 normal, float depth) { return 1.0; }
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
    float sunlight = sunlightAt(point, normal, depth);

    // A quarter of the sun wraps round and passes shadows, so that shapes in the shade keep their form.
    float wrapped = facing * 0.5 + 0.5;
    float diffuse = 0.8 * max(facing, 0.0) * sunlight + 0.25 * wrapped * wrapped;
    vec3 ambient = mix(ambientEquator.rgb, normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(normal.y));
    vec3 color = albedo * (ambient + sunColor.rgb * diffuse + lamplightAt(point, normal));

    // A rational stand-in for raising to the power of the sharpness.
    float aligned = max(dot(normal, normalize(towardsEye + towardsSun.xyz)), 0.0);
    float sharpness = 12.0 + 130.0 * gloss * gloss;
    float highlight = aligned / (sharpness - sharpness * aligned + aligned);
    color += sunColor.rgb * (highlight * highlight * gloss * 0.75 * sunlight * clamp(facing * 4.0, 0.0, 1.0));

    // Floors are seen at a glancing angle all over, so the default rim leaves out what faces straight up.
    float rim = 1.0 - clamp(dot(normal, towardsEye), 0.0, 1.0);
    vec3 sheen = (albedo * 0.22 + 0.05) * ambientSky.rgb * (1.0 - normal.y * normal.y) * 2.0;
    return color + rim * rim * (rimColor + sheen * rim);
}
