// Puts a bold dark rim around a portrait that was drawn, at twice the size, on a clear background.
in vec2 uv;
out vec4 result;

uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Width;

const int Directions = 20;

void main()
{
    float covered = 0.0;
    for (int direction = 0; direction < Directions; direction++)
    {
        float angle = 6.2831853 * float(direction) / float(Directions);
        vec2 reach = vec2(cos(angle), sin(angle)) * _Width;
        covered += textureLod(_MainTex, uv + reach, 0.0).a + textureLod(_MainTex, uv + reach * 0.5, 0.0).a;
    }

    vec4 portrait = textureLod(_MainTex, uv, 0.0);
    result = portrait + _Color * min(covered * 0.6, 1.0) * (1.0 - portrait.a);
}
