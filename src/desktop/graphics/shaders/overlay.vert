layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform vec2 screenSize;

out vec4 tint;
out vec2 textureUv;

void main()
{
    tint = vec4(color.rgb * color.a, color.a);
    textureUv = uv;
    gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
