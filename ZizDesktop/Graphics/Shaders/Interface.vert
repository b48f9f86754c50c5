// One instance is one UIQuad; its four corners come from the vertex number.
layout(location = 0) in vec3 origin;
layout(location = 1) in vec3 right;
layout(location = 2) in vec3 up;
layout(location = 3) in vec4 area;
layout(location = 4) in vec4 uvArea;
layout(location = 5) in vec4 topColor;
layout(location = 6) in vec4 bottomColor;
layout(location = 7) in vec4 shapeIn;
layout(location = 8) in vec4 styleIn;

uniform mat4 viewProjection;
uniform mat4 worldToMask;
uniform mat4 worldToOuterMask;

out vec2 local;
out vec2 uv;
out vec4 color;
out vec4 inMasks;
flat out vec4 shape;
flat out vec4 style;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    local = mix(area.xy, area.zw, corner);
    uv = mix(uvArea.xy, uvArea.zw, corner);
    color = mix(bottomColor, topColor, clamp(0.5 + 0.5 * local.y / max(shapeIn.y, 1e-6), 0.0, 1.0));
    shape = shapeIn;
    style = styleIn;

    vec4 world = vec4(origin + right * local.x + up * local.y, 1.0);
    inMasks = vec4((worldToMask * world).xy, (worldToOuterMask * world).xy);
    gl_Position = viewProjection * world;
}
