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
};

vec3 lightOfFire(int fire, vec3 place)
{
    vec3 away = place - firePlaces[fire].xyz;
    float reach = max(1.0 - dot(away, away) * firePlaces[fire].w, 0.0);
    return fireColors[fire].rgb * reach * reach;
}

// Written out, since a loop is slow without a graphics card. An unused fire is black.
vec3 firelightAt(vec3 place)
{
    return lightOfFire(0, place) + lightOfFire(1, place) + lightOfFire(2, place) + lightOfFire(3, place);
}
