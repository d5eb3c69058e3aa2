// Fast approximate anti-aliasing: blurs along the edge that the brightness around a pixel reveals.
in vec2 uv;
out vec4 result;

uniform sampler2D _MainTex;

float brightness(vec2 place)
{
    return dot(textureLod(_MainTex, place, 0.0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    vec2 halfPixel = 0.5 / vec2(textureSize(_MainTex, 0));
    float rising = brightness(uv + halfPixel) - brightness(uv - halfPixel);
    vec2 across = vec2(halfPixel.x, -halfPixel.y);
    float falling = brightness(uv - across) - brightness(uv + across);

    vec2 along = vec2(falling + rising, falling - rising);
    along *= halfPixel / (max(abs(along.x), abs(along.y)) + 0.12);
    result = (textureLod(_MainTex, uv + along, 0.0) + textureLod(_MainTex, uv - along, 0.0)) * 0.5;
}
