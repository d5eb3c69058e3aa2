// Ground with water, lava, tar or ice in it.
#include "soil.glsl"

uniform vec4 _ShoreFrom;
uniform vec4 _ShoreTo;
uniform vec4 _LiquidFrom;
uniform vec4 _LiquidTo;
uniform vec4 _Foam;
uniform float _Flow;
uniform float _Glow;

const float ShoreWidth = 1.0;

void main()
{
    vec4 fields = readFields();
    vec4 detail = readDetail(vec2(0.0));
    endAtTheBorder(detail);

    // Two copies of the swell slide over each other, so that the ripples change shape as they drift.
    float clock = time * _Flow;
    float drifting = readDetail(vec2(0.37, 0.61) + fract(clock * vec2(0.011, 0.019))).a;
    float swell = drifting * 0.65 + detail.a * 0.35;
    float tide = abs(fract(clock * 0.17 + detail.a * 0.35) * 2.0 - 1.0);
    tide = tide * tide * (3.0 - 2.0 * tide);

    float toLiquid = (fields.g * 2.0 - 1.0) * WaterRange;
    vec3 ground = soil(fields, detail);
    ground = mix(mix(ground, _Wild.rgb, 0.4), ground, beyond(ShoreWidth + 0.16, toLiquid));
    ground = mix(mix(_ShoreFrom.rgb, _ShoreTo.rgb, beyond(0.34, toLiquid)), ground, beyond(ShoreWidth, toLiquid));

    float depth = tide * 0.22 - toLiquid;
    float deepness = smoothstep(0.7, 1.0, depth + swell * 0.4 - 0.2) * 0.5 + smoothstep(1.6, 2.9, depth) * 0.5;
    vec3 liquid = mix(_LiquidFrom.rgb, _LiquidTo.rgb, deepness);
    float rim = 1.0 - beyond(0.17, depth + (drifting - 0.5) * 0.25);
    float wavelet = (1.0 - beyond(0.05, abs(depth - 0.45 - tide * 0.3 - drifting * 0.2))) * smoothstep(0.4, 0.5, drifting);
    float ripples = 1.0 - smoothstep(0.008, 0.02, abs(swell - 0.5));

    // What does not flow is ice, which has straight streaks of sheen in place of ripples.
    float slant = (worldPosition.x - worldPosition.z) * 0.21;
    float sheen = beyond(0.0, (swell - 0.32 - abs(fract(slant) - 0.5) * 1.3) * 3.0);
    float glints = mix(sheen, ripples, sign(_Flow)) * smoothstep(0.8, 1.3, depth);
    liquid = mix(liquid, _Foam.rgb, max(max(rim, wavelet * 0.8), glints * 0.38));

    float wet = beyond(0.0, depth);
    vec3 albedo = mix(ground, liquid, wet);
    writeGround(mix(lightGround(albedo), albedo, _Glow * wet));
}
