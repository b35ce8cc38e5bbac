in vec2 uv;
in vec4 color;

uniform sampler2D picture;
uniform sampler2D mask;

out vec4 result;

void main()
{
    result = texture(picture, uv) * color;
#ifdef MASKED
    result *= texelFetch(mask, ivec2(gl_FragCoord.xy), 0).a;
#endif
}
