layout(location = 0) in vec2 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

uniform vec2 screenSize;

out vec2 uv;
out vec4 color;

void main()
{
    uv = vertexUv;
    color = vertexColor;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
