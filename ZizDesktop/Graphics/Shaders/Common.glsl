// Colours arrive and leave as they are shown. Light is added up on their squares, which is close to linear and cheap to undo.
vec3 toLinear(vec3 color) { return color * color; }
vec3 toShown(vec3 color) { return sqrt(max(color, 0.0)); }
float luminance(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

uniform vec4 skyTop;
uniform vec4 skyMiddle;
uniform vec4 skyBottom;
uniform vec4 skyRamps;  // how far above and below the horizon a height is, as a share of the way to the top and bottom: xy above, zw below

vec3 skyAt(float height)
{
    float above = clamp(height * skyRamps.x + skyRamps.y, 0.0, 1.0);
    float below = clamp(height * skyRamps.z + skyRamps.w, 0.0, 1.0);
    return mix(mix(skyMiddle.rgb, skyTop.rgb, above), skyBottom.rgb, below);
}
