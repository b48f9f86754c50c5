in vec3 position;
in vec3 normal;
flat in vec4 emissionAndGloss;
flat in vec4 rimAndGrey;
out vec4 result;

uniform vec4 eye;           // w: 1 for an orthographic camera
uniform vec4 forward;       // w: one over the target's height
uniform vec4 fogColor;
uniform vec4 fogShape;      // x: start, y: one over the length, z: density, w: 1 to square it
uniform vec4 outlineColor;

// Linear fog comes in gently, so that the middle distance keeps its colour and the far end still meets the sky.
// Linear fog has no density, and is compiled without the exponential: a rasteriser that runs many pixels in step works through
// both sides of a branch.
float fogAt(float depth)
{
    float along = clamp((depth - fogShape.x) * fogShape.y, 0.0, 1.0);
#ifdef THICK_FOG
    float thickness = depth * fogShape.z;
    thickness *= mix(1.0, thickness, fogShape.w);
    return max(along * along, 1.0 - exp(-thickness));
#else
    return along * along;
#endif
}

void main()
{
    float depth = dot(position - eye.xyz, forward.xyz);
    float shine;
    vec4 color = pattern(shine);
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
#endif

    vec3 emission = emissionAndGloss.rgb;
#ifdef EMISSION_MAP
    emission *= second().rgb;
#endif

#if defined(OUTLINE)
    color.rgb = outlineColor.rgb;
#elif defined(LIT)
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    vec3 towardsEye = normalize(mix(eye.xyz - position, -forward.xyz, eye.w));
    vec3 lit = shade(toLinear(color.rgb), position, facing, towardsEye, depth, emissionAndGloss.a * shine, toLinear(rimAndGrey.rgb));
    color.rgb = toShown(lit + toLinear(emission));
#else
    color.rgb += emission;
#endif
    color.rgb = mix(color.rgb, vec3(luminance(color.rgb)), rimAndGrey.a);

#ifdef FOGGED
    float fog = fogAt(max(depth, 0.0));
    #ifdef ADDITIVE
    color.a *= 1.0 - fog;
    #else
    color.rgb = mix(color.rgb, mix(fogColor.rgb, skyAt(gl_FragCoord.y * forward.w), fog), fog);
    #endif
#endif

#ifndef SEE_THROUGH
    color.a = 1.0;
#endif
    result = color;
}
