// The light on the ground, at half the picture's size: sun in red, half the firelight in the other channels.
#include "view.glsl"

in vec3 worldPosition;
out vec4 light;

uniform sampler2D _MainTex; // the scenery's shadows, which wrap around every _Span units
uniform float _Span;
uniform sampler2D _MovingShadows;

void main()
{
    float still = smoothstep(0.05, 0.95, textureLod(_MainTex, worldPosition.xz / _Span, 0.0).r);
    float moving = textureLod(_MovingShadows, gl_FragCoord.xy * 2.0 * pixelSize, 0.0).r;
    light = vec4(min(still, moving), firelightAt(worldPosition) * 0.5);
}
