// What the fragment shader of a mesh starts from.
#include "view.glsl"

in vec3 worldPosition;
in vec3 worldNormal;
in vec4 vertexColor;
in vec2 uv;
in float ink;
in float glow;
in vec3 firelight;

layout(location = 0) out vec4 surfaceColor;

// The light on the ground, for each pixel of the picture: red is the sun, the rest half the firelight.
uniform sampler2D sunMask;

const vec3 ToSun = vec3(-0.473, 0.788, -0.394);

// 0 where the field is negative and 1 where it is positive, blended across one pixel.
float edge(float field)
{
    return clamp(field / max(fwidth(field), 1e-5) + 0.5, 0.0, 1.0);
}

// Fire adds most where the place is dark, so that it warms a sunny meadow without bleaching it.
vec3 addFirelight(vec3 lit, vec3 albedo, vec3 fire)
{
    return lit + fire * mix(albedo * 0.75 + 0.25, (1.0 - lit) * 0.75 * fire, sunTint.g * sunTint.g);
}

#ifdef NORMALS
void writeNormals(vec3 normal, float outlineStrength);
#endif

void writeSurface(vec4 color, vec3 normal, float outlineStrength)
{
    surfaceColor = color;
#ifdef NORMALS
    writeNormals(normal, outlineStrength);
#endif
}

vec3 lightGround(vec3 albedo)
{
    vec4 light = textureLod(sunMask, gl_FragCoord.xy * pixelSize, 0.0);
    // Grass turns blue in the shade, sand mauve.
    vec3 shade = mix(vec3(0.52, 0.62, 0.86), vec3(0.84, 0.76, 0.80), albedo.r * albedo.r) * shadeTint.rgb;
    return addFirelight(albedo * mix(shade, vec3(1.02, 1.0, 0.95) * sunTint.rgb, light.r), albedo, light.gba * 2.0);
}

void writeGround(vec3 color)
{
    writeSurface(vec4(color, vertexColor.a), vec3(0.0, 1.0, 0.0), 0.0);
}
