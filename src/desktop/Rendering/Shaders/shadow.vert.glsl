layout(location = 0) in vec3 position;

uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - 1.0;
}
