in vec2 uv;
out vec4 result;

uniform sampler2D picture;
uniform sampler2D depths;
uniform sampler2D fogTexture;
uniform mat4 clipToWorld;
uniform vec4 eye;           // w: the time
uniform vec4 firstColor;
uniform vec4 secondColor;
uniform vec4 amounts;

vec3 worldPoint()
{
    vec4 point = clipToWorld * vec4(vec3(uv, texture(depths, uv).r) * 2.0 - 1.0, 1.0);
    return point.xyz / point.w;
}

void main()
{
    result = texture(picture, uv);
#if defined(SATURATION)
    result.rgb = mix(vec3(luminance(result.rgb)), result.rgb, amounts.x);
#elif defined(TEXTUREFOG)
    vec3 point = worldPoint();
    float fog = clamp((distance(point, eye.xyz) - amounts.x) / max(amounts.y - amounts.x, 1e-4), 0.0, 1.0);
    vec4 color = mix(firstColor, secondColor, fog) * texture(fogTexture, point.xz * amounts.w);
    result.rgb = mix(result.rgb, color.rgb, fog * color.a * amounts.z);
#elif defined(CAUSTICS)
    vec2 p = worldPoint().xz * 2.0;
    float ripple = 1.0 - abs(sin(p.x + sin(p.y * 1.3 + eye.w)) + sin(p.y + sin(p.x * 1.1 - eye.w))) * 0.5;
    result.rgb += firstColor.rgb * firstColor.a * 0.25 * pow(ripple, 8.0) * step(texture(depths, uv).r, 0.99999);
#elif defined(VISOR)
    vec2 across = uv - 0.5;
    float outward = dot(across, across);
    result = texture(picture, 0.5 + across * (0.9 + 0.2 * outward));
    result.rgb *= firstColor.rgb * (1.0 - 1.4 * outward) * (0.95 + 0.05 * sin(uv.y * 700.0));
#endif
}
