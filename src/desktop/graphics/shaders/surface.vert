layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 placement;
uniform mat4 normalPlacement;
uniform vec4 texturePlacement;

out vec3 worldPosition;
out vec4 vertexColor;
#ifdef LIT
out vec3 worldNormal;
#endif
#ifdef TEXTURED
out vec2 textureUv;
#endif

void main()
{
    worldPosition = (placement * vec4(position, 1.0)).xyz;
    vertexColor = color;
#ifdef LIT
    worldNormal = mat3(normalPlacement) * normal;
#endif
#ifdef TEXTURED
    textureUv = uv * texturePlacement.xy + texturePlacement.zw;
#endif
    gl_Position = worldToClip * vec4(worldPosition, 1.0);
}
