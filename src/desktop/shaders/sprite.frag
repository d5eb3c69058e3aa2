// A picture whose colours are premultiplied by their alpha, as those of icons are.
#include "surface.glsl"

uniform sampler2D _MainTex;
uniform vec4 _UVOffset; // the picture's corners within the texture: u min, v min, u max, v max

void main()
{
    vec4 texel = texture(_MainTex, mix(_UVOffset.xy, _UVOffset.zw, uv));
    writeSurface(vertexColor * vec4(texel.rgb / max(texel.a, 0.004), texel.a), worldNormal, 0.0);
}
