in vec4 tint;
in vec2 textureUv;

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = texture(picture, textureUv) * tint;
}
