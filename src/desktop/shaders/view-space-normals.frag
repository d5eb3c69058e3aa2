// Appended to a surface's shader, so that the normals are written in the same pass as the colours.
#include "normals-packing.glsl"

layout(location = 1) out vec4 surfaceNormal;

void writeNormals(vec3 normal, float outlineStrength)
{
    surfaceNormal = packSurface((mat3(worldToView) * normal).xy, outlineStrength, 1.0 / gl_FragCoord.w);
}
