// Colours arrive and leave as they are shown. Light is added up on their squares, which is close to linear and cheap to undo.
vec3 toLinear(vec3 color) { return color * color; }
vec3 toShown(vec3 color) { return sqrt(max(color, 0.0)); }
float luminance(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

uniform vec4 skyTop;    // a: the horizon's height in the picture, 0 to 1
uniform vec4 skyMiddle;
uniform vec4 skyBottom;

vec3 skyAt(float height)
{
    float above = clamp((height - skyTop.a) / (1.0 - skyTop.a), 0.0, 1.0);
    float below = clamp(1.0 - height / skyTop.a, 0.0, 1.0);
    return mix(mix(skyMiddle.rgb, skyTop.rgb, above), skyBottom.rgb, below);
}
