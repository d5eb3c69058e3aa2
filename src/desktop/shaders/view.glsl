// What every shader knows about the picture being drawn. The layout matches ViewBlock.
const int MaxFires = 4;

layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToView;
    vec4 toCamera;
    vec4 sunTint;
    vec4 shadeTint;
    vec4 firePlaces[MaxFires]; // xyz, and 1 / radius squared
    vec4 fireColors[MaxFires];
    vec2 pixelSize;
    float time;
    int fireCount;
};
