#include "surface.glsl"

void main()
{
    writeSurface(vertexColor, worldNormal, 0.6);
}
