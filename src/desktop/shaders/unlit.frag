#include "surface.glsl"

uniform sampler2D _MainTex;
uniform vec4 _MultiplierColor;

void main()
{
    vec4 color = vertexColor * texture(_MainTex, uv);
    writeSurface(vec4(color.rgb * _MultiplierColor.rgb, color.a), normalize(worldNormal), ink);
}
