in vec4 lit;

out vec4 pixel;

void main()
{
    pixel = lit;
}
