// Inks the places where distance jumps or a surface creases, in a dark shade of whatever is in front.
#include "normals-packing.glsl"

out vec4 result;

uniform sampler2D _MainTex;
uniform sampler2D _SceneViewSpaceNormals;
uniform vec4 _OutlineColor;
uniform float _OutlineScale;
uniform float _DepthThreshold;
uniform float _RobertsCrossMultiplier;
uniform float _NormalThreshold;
uniform float _SteepAngleThreshold;
uniform float _SteepAngleMultiplier;

const float ReferenceHeight = 720.0;

void main()
{
    ivec2 last = textureSize(_SceneViewSpaceNormals, 0) - 1;
    int width = max(int(_OutlineScale * float(last.y) / ReferenceHeight + 0.4), 1);
    ivec2 here = ivec2(gl_FragCoord.xy);
    ivec2 low = max(here - width, 0);
    ivec2 high = min(here + width, last);

    vec4 center = texelFetch(_SceneViewSpaceNormals, here, 0);
    vec4 left = texelFetch(_SceneViewSpaceNormals, ivec2(low.x, here.y), 0);
    vec4 right = texelFetch(_SceneViewSpaceNormals, ivec2(high.x, here.y), 0);
    vec4 below = texelFetch(_SceneViewSpaceNormals, ivec2(here.x, low.y), 0);
    vec4 above = texelFetch(_SceneViewSpaceNormals, ivec2(here.x, high.y), 0);
    result = texelFetch(_MainTex, here, 0);
    if (center.g + left.g + right.g + below.g + above.g == 0.0)
    {
        return;
    }

    // On a flat slope the two sides cancel; what is left is positive on a near edge and negative just behind one.
    float away = unpackDistance(center);
    vec2 before = vec2(unpackDistance(left), unpackDistance(below));
    vec2 after = vec2(unpackDistance(right), unpackDistance(above));
    vec2 bend = (before + after - 2.0 * away) * _RobertsCrossMultiplier / (away * _DepthThreshold);

    vec3 normal = unpackNormal(center);
    float steepness = 1.0 + smoothstep(_SteepAngleThreshold, 1.0, 1.0 - normal.z) * _SteepAngleMultiplier;
    float nearEdge = smoothstep(2.2, 5.5, max(bend.x, bend.y) / steepness) * 0.75;
    float turn = 1.0 - min(dot(normal, unpackNormal(right)), dot(normal, unpackNormal(above)));
    float crease = smoothstep(_NormalThreshold, _NormalThreshold + 0.4, turn) * 0.4;
    float inside = max(nearEdge, crease) * center.g * center.g;

    bool sideways = bend.x < bend.y;
    bool frontIsBefore = sideways ? before.x < after.x : before.y < after.y;
    vec4 front = sideways ? (frontIsBefore ? left : right) : (frontIsBefore ? below : above);
    ivec2 toward = frontIsBefore ? low : high;
    float outside = smoothstep(1.0, 2.6, -min(bend.x, bend.y)) * front.g;

    ivec2 source = outside <= inside ? here : sideways ? ivec2(toward.x, here.y) : ivec2(here.x, toward.y);
    vec3 inked = texelFetch(_MainTex, source, 0).rgb;
    vec4 line = vec4(_OutlineColor.rgb + inked * inked * vec3(0.2, 0.15, 0.2), 1.0);
    result = mix(result, line, max(inside, outside) * _OutlineColor.a);
}
