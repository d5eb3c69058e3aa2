// A corner of a UI quad; see UiVertex for what the attributes hold.
layout(location = 0) in vec2 cornerPixel;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerFill;
layout(location = 3) in vec4 cornerEdge;
layout(location = 4) in vec4 cornerFigure;
layout(location = 5) in vec3 cornerStroke;

uniform vec2 screenSize;

noperspective out vec2 uv;
noperspective out vec4 fillColor;
flat out vec4 edgeColor;
flat out vec4 figure;
flat out vec3 stroke;

void main()
{
    uv = cornerUv;
    fillColor = cornerFill;
    edgeColor = cornerEdge;
    figure = cornerFigure;
    stroke = cornerStroke;
    gl_Position = vec4(cornerPixel / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
