// Picture-book shading: warm light and cool shade in two steps, a highlight and a thin rim.
#include "surface.glsl"

uniform vec4 _MultiplierColor;

#ifdef MARKED
in vec4 markings; // belly, stripe phase, stripe width, spot size
in vec3 spotSpace;

uniform vec4 _BellyColor;
uniform vec4 _StripeColor;
uniform vec4 _SpotColor;

// Positive inside a spot: one ball in each cell of a lattice, nudged and sized by the cell.
float spotField()
{
    vec3 cell = floor(spotSpace);
    vec3 chance = fract(cell.yzx * 0.618 + cell.zxy * cell.yzx * 0.377 + cell * 0.271);
    vec3 fromCenter = fract(spotSpace) - 0.4 - chance * 0.2;
    return markings.w * (0.3 + 0.1 * chance.x) - length(fromCenter);
}

vec3 paint()
{
    float stripe = edge(markings.z - abs(fract(markings.y) - 0.5) * 2.0) * step(0.01, markings.z);
    vec3 skin = mix(vertexColor.rgb, _StripeColor.rgb, stripe * _StripeColor.a);
    skin = mix(skin, _SpotColor.rgb, edge(spotField()) * step(0.01, markings.w) * _SpotColor.a);
    // A belly is mostly in the shade, so it is lifted a little.
    return mix(skin, _BellyColor.rgb * vec3(1.08, 1.06, 0.98), edge(markings.x - 1e-4) * _BellyColor.a);
}
#else
vec3 paint()
{
    return vertexColor.rgb;
}
#endif

void main()
{
    vec3 albedo = paint();
    vec3 normal = normalize(worldNormal);
    float facingSun = dot(normal, ToSun);

    vec3 bounce = mix(vec3(0.80, 0.68, 0.74), vec3(0.68, 0.70, 0.90), normal.y * 0.5 + 0.5);
    vec3 shade = bounce * (0.8 + 0.28 * albedo) * shadeTint.rgb;
    vec3 sun = vec3(1.04, 1.0, 0.92) * (0.84 + 0.18 * facingSun) * sunTint.rgb;
    vec3 color = albedo * mix(shade, sun, smoothstep(0.2, 0.32, facingSun));

    float highlight = smoothstep(0.78, 0.84, facingSun);
    float rim = smoothstep(0.56, 0.72, 1.0 - dot(normal, toCamera.xyz))
        * smoothstep(-0.1, 0.5, dot(normal, vec3(0.5, 0.6, 0.62)));
    color += (highlight * (albedo * 0.06 + vec3(0.05, 0.045, 0.015)) + rim * (albedo * 0.16 + 0.125)) * sunTint.rgb;
    color = mix(addFirelight(color, albedo, firelight), albedo, glow);

    // A multiplier above 1 also lifts the darks, so that a flash whitens the whole body.
    color = color * _MultiplierColor.rgb + max(_MultiplierColor.rgb - 1.0, 0.0) * 0.25;
    writeSurface(vec4(color, vertexColor.a), normal, ink);
}
