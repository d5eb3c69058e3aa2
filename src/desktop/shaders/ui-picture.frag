noperspective in vec2 uv;
noperspective in vec4 fillColor;
flat in vec3 stroke;

uniform sampler2D picture;
// 1 for a picture whose colours are not yet multiplied by their alpha.
uniform float hasStraightAlpha;

out vec4 color;

void main()
{
    vec4 texel = texture(picture, uv);
    texel.rgb *= mix(1.0, texel.a, hasStraightAlpha);
    float saturation = stroke.x;
    color = vec4(mix(vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), texel.rgb, saturation), texel.a) * fillColor;
}
