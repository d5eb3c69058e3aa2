// Places a mesh in the world. SKINNED bends it by bones, FLATTENED lays it on the ground, HULL swells it into a rim.
#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // ink, glow, sway, the second bone's weight
layout(location = 4) in vec4 markingFields;
layout(location = 5) in vec4 uvAndBones;
layout(location = 6) in mat3x4 instanceTransform;
layout(location = 9) in vec4 instanceTint;

uniform vec4 _Color;
uniform float _Ink;
uniform float _SpotFrequency;

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 vertexColor;
out vec2 uv;
out float ink;
out float glow;
out vec3 firelight;
out vec4 markings;
out vec3 spotSpace;

// How far a shadow reaches along x and z for each unit of height. Shadows.Footprint must agree.
const vec2 ShadowReach = vec2(0.5, 0.1);

#ifdef SKINNED
uniform mat3x4 bones[64];

mat3x4 modelToWorld()
{
    return bones[int(uvAndBones.z)] * (1.0 - finish.w) + bones[int(uvAndBones.w)] * finish.w;
}
#else
mat3x4 modelToWorld()
{
    return instanceTransform;
}
#endif

// A smooth wave between -1 and 1 with a period of 1; much cheaper than a sine without a graphics card.
vec2 wave(vec2 phase)
{
    vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec3 wind(vec3 place)
{
    vec2 gust = wave(time * vec2(0.29, 0.47) + (place.x + place.z * 0.6) * vec2(0.07, 0.13));
    return vec3(gust.x, gust.y * 0.35, gust.y * 0.6);
}

void main()
{
    mat3x4 transform = modelToWorld();
    worldPosition = vec4(position, 1.0) * transform;

#ifdef FLATTENED
    vec2 onGround = worldPosition.xz + ShadowReach * max(worldPosition.y, 0.0);
    gl_Position = viewProjection * vec4(onGround.x, 0.0, onGround.y, 1.0);
#else
#ifndef SKINNED
    worldPosition += wind(worldPosition) * finish.z;
#endif
    worldNormal = normalize(vec4(normal, 0.0) * transform);
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
    vertexColor = color * instanceTint * _Color;
    uv = uvAndBones.xy;
    ink = finish.x * _Ink;
    glow = finish.y;
    firelight = firelightAt(worldPosition);
    markings = markingFields;
    spotSpace = position * _SpotFrequency;
#endif

#ifdef HULL
    // The tint carries the rim's colour, and in its alpha the width as a share of the picture's height.
    vec2 outward = (mat3(worldToView) * worldNormal).xy * vec2(pixelSize.x / pixelSize.y, 1.0);
    gl_Position.xy += outward * instanceTint.a * 2.0 * gl_Position.w;

    // Set back from the camera, so that it shows round the silhouette and not between the model's own parts.
    const float SetBack = 0.2;
    vec4 behind = viewProjection * vec4(worldPosition - toCamera.xyz * SetBack, 1.0);
    gl_Position.z = behind.z / behind.w * gl_Position.w;
    vertexColor = vec4(instanceTint.rgb, 1.0);
#endif
}
