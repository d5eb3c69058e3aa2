// Paints a stage's ground by cutting its coarse fields at crisp thresholds.
#include "surface.glsl"

uniform sampler2D _Fields; // distance to a path, distance to liquid, patchiness, wildness
uniform vec4 _FieldsPlace; // the texture's south-west corner, and one over its size
uniform sampler2D _Detail; // marks, pebbles, fraying, swell
uniform float _DetailScale;
uniform vec4 _GroundFrom;
uniform vec4 _GroundTo;
uniform vec4 _PathFrom;
uniform vec4 _PathTo;
uniform vec4 _Wild;
uniform vec4 _Marks;
uniform vec4 _GlobalParam_SpitalOffset; // where the camera is looking

const float PathRange = 1.5;
const float WaterRange = 3.0;
const float BorderClaim = 11.0;
const vec3 TroddenEarth = vec3(0.76, 0.63, 0.49);

// 0 below a distance and 1 above it, blended across about a pixel and a half of the game's camera.
float beyond(float limit, float units)
{
    return clamp((units - limit) * 24.0 + 0.5, 0.0, 1.0);
}

vec4 readFields()
{
    return textureLod(_Fields, (worldPosition.xz - _FieldsPlace.xy) * _FieldsPlace.zw, 0.0);
}

vec4 readDetail(vec2 drift)
{
    return textureLod(_Detail, worldPosition.xz * _DetailScale + drift, 0.0);
}

// Neighbouring grounds overlap; each ends in a ragged edge just past where its claim does.
void endAtTheBorder(vec4 detail)
{
    if (uv.x + detail.a * 2.2 + detail.b * 0.5 < 0.0)
    {
        discard;
    }
}

vec3 soil(vec4 fields, vec4 detail)
{
    float fraying = detail.b - 0.5;
    float patches = fields.b + fraying * 0.07;
    vec3 ground = mix(
        _GroundFrom.rgb, _GroundTo.rgb, (smoothstep(0.33, 0.37, patches) + smoothstep(0.66, 0.70, patches)) * 0.5);

    // The ground dims a little away from the middle of the picture, which draws the eye to the player.
    vec2 away = (worldPosition.xz - _GlobalParam_SpitalOffset.xz) * vec2(0.04, 0.052);
    ground = mix(ground, _Wild.rgb, min(fields.a * 0.8 + min(dot(away, away), 1.0) * 0.3, 1.0));
    ground = mix(ground, _Marks.rgb, beyond(0.25, detail.r * 0.5) * _Marks.a * (1.15 - fields.b * 0.7));

    float toPath = (fields.r * 2.0 - 1.0) * PathRange + fraying * 0.14;
    vec3 path = mix(
        _PathTo.rgb, _PathFrom.rgb,
        beyond(-0.14, toPath) * 0.75 + beyond(-0.62, toPath + (patches - 0.5) * 0.6) * 0.25);
    path = mix(path, _PathFrom.rgb * 0.95, beyond(0.25, detail.g * 0.5) * 0.8);
    ground = mix(mix(ground, _Wild.rgb, 0.5), ground, beyond(0.17, toPath));

    // Toward a border, neighbours fade into the colour that their vertices share, and their paths into plain earth.
    float border = clamp(1.0 - uv.x / BorderClaim * (0.6 + patches), 0.0, 0.94);
    ground = mix(ground, vertexColor.rgb, border);
    path = mix(path, TroddenEarth * (0.9 + 0.1 * beyond(0.14, -toPath)), border);
    return mix(path, ground, beyond(0.0, toPath));
}
