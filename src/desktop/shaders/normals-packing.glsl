// The normals texture holds all that the outline needs in one read:
// red is the view-space normal's x and y in four bits each, green the outline's strength, blue and alpha the nearness.
const float FarthestDistance = 255.0;

vec4 packSurface(vec2 viewNormal, float outlineStrength, float distanceFromCamera)
{
    vec2 steps = floor(viewNormal * 7.0 + 7.5);
    float nearness = max(FarthestDistance - distanceFromCamera, 0.0);
    return vec4((steps.x * 16.0 + steps.y) / 255.0, outlineStrength, floor(nearness) / 255.0, fract(nearness));
}

float unpackDistance(vec4 surface)
{
    return FarthestDistance - surface.b * 255.0 - surface.a;
}

vec3 unpackNormal(vec4 surface)
{
    float sixteenths = (surface.r * 255.0 + 0.01) / 16.0;
    vec2 across = vec2(floor(sixteenths), fract(sixteenths) * 16.0) / 7.0 - 1.0;
    return vec3(across, sqrt(max(1.0 - dot(across, across), 0.0)));
}
