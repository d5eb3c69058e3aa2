// Boxes, letters and shapes share this shader, so that a whole card is one batch.
noperspective in vec2 uv;
noperspective in vec4 fillColor;
flat in vec4 edgeColor;
flat in vec4 figure;
flat in vec3 stroke;

uniform sampler2D atlas;

out vec4 color;

float distanceToBox(vec2 point, vec2 halfSize, float radius)
{
    vec2 beyond = abs(point) - halfSize + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

void main()
{
    float swell = stroke.x, edgeWidth = stroke.y, sharpness = stroke.z, fieldSpan = figure.w;
    float outside = fieldSpan > 0.0
        ? (0.5 - textureLod(atlas, uv, 0.0).r) * fieldSpan - swell
        : distanceToBox(uv, figure.xy, figure.z);
    float coverage = clamp(0.5 - outside * sharpness, 0.0, 1.0);
    float core = clamp(0.5 - (outside + edgeWidth) * sharpness, 0.0, 1.0);
    color = fillColor * core + edgeColor * (coverage - core);
}
