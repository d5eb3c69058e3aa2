// Starts the sun mask from the kept shadows of the scenery, which wrap around their texture.
#include "view.glsl"

in vec3 worldPosition;
out float sunlight;

uniform sampler2D _MainTex;
uniform float _Span;

void main()
{
    sunlight = smoothstep(0.15, 0.85, textureLod(_MainTex, worldPosition.xz / _Span, 0.0).r);
}
