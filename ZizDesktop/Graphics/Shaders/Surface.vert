layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUV;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 instanceColor;
layout(location = 8) in vec4 instanceEmissionAndGloss;
layout(location = 9) in vec4 instanceRimAndGrey;
layout(location = 10) in vec4 instanceTiling;

uniform mat4 viewProjection;
uniform float outlineWidth;

out vec3 position;
out vec3 normal;
out vec4 uvs;           // xy: tiled for the main texture, zw: the mesh's own
out vec4 paint;
flat out vec4 tint;
flat out vec4 emissionAndGloss;
flat out vec4 rimAndGrey;

void main()
{
    vec4 local = vec4(vertexPosition, 1.0);
    position = vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));

    // The cofactors turn normals rightly under any scale, and need no inverse.
    vec3 x = cross(toWorldY.xyz, toWorldZ.xyz), y = cross(toWorldZ.xyz, toWorldX.xyz), z = cross(toWorldX.xyz, toWorldY.xyz);
    normal = vec3(dot(x, vertexNormal), dot(y, vertexNormal), dot(z, vertexNormal));
    normal *= inversesqrt(max(dot(normal, normal), 1e-30)) * (dot(x, toWorldX.xyz) < 0.0 ? -1.0 : 1.0);
#ifdef OUTLINE
    position += normal * outlineWidth;
#endif

    uvs = vec4(vertexUV * instanceTiling.xy + instanceTiling.zw, vertexUV);
    paint = vertexColor;
    tint = instanceColor;
    emissionAndGloss = instanceEmissionAndGloss;
    rimAndGrey = instanceRimAndGrey;
    gl_Position = viewProjection * vec4(position, 1.0);
}
