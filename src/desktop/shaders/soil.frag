#include "soil.glsl"

void main()
{
    vec4 fields = readFields();
    vec4 detail = readDetail(vec2(0.0));
    endAtTheBorder(detail);
    writeGround(lightGround(soil(fields, detail)));
}
