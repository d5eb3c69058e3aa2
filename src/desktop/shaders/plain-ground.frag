// Ground in its vertex colours, on which shadows fall.
#include "surface.glsl"

void main()
{
    writeGround(lightGround(vertexColor.rgb));
}
