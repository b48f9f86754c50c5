in vec2 uv;
out vec4 result;

#ifdef WEATHER
uniform mat4 viewportToDirection;
uniform vec4 towardsSun;
uniform vec4 sunGlow;
uniform vec4 clouds;
uniform float time;
#endif

void main()
{
    vec3 color = skyAt(uv.y);
#ifdef WEATHER
    vec3 direction = normalize((viewportToDirection * vec4(uv * 2.0 - 1.0, 1.0, 0.0)).xyz);
    float nearSun = max(dot(direction, towardsSun.xyz), 0.0);
    color = mix(color, sunGlow.rgb, sunGlow.a * max(0.5 * pow(nearSun, 40.0), smoothstep(0.9985, 0.999, nearSun)));

    vec2 p = direction.xz / (max(direction.y, 0.0) + 0.2) * 2.0 + time * 0.03;
    float puff = sin(p.x * 1.3 + sin(p.y * 1.7)) * sin(p.y * 1.1 + sin(p.x * 1.9)) + 0.2 * sin(p.x * 5.3) * sin(p.y * 4.7);
    color = mix(color, clouds.rgb, clouds.a * smoothstep(0.35, 0.8, puff) * smoothstep(0.0, 0.15, direction.y));
#endif
    result = vec4(color, 1.0);
}
