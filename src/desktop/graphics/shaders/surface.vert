// Whatever can be worked out for each vertex is: a software rasteriser pays for every uniform that it reads for a pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 placement;
uniform mat4 normalPlacement;
uniform vec4 texturePlacement;
uniform vec4 tint;
uniform float drain;

out vec3 toEye;
out vec4 vertexColor;
#ifdef LIT
out vec3 worldNormal;
out vec3 shadowPosition;
#endif
#ifdef TEXTURED
out vec2 textureUv;
#endif

void main()
{
    vec3 worldPosition = (placement * vec4(position, 1.0)).xyz;
    toEye = eye - worldPosition;
    vertexColor = color;
#ifdef LIT
    vertexColor.rgb = mix(color.rgb, vec3(0.7 + dot(color.rgb, vec3(0.3, 0.55, 0.15))), drain);
    worldNormal = normalize(mat3(normalPlacement) * normal);

    // Looking for shadow a little off the surface keeps it from shadowing itself.
    shadowPosition = (worldToShadow * vec4(worldPosition + worldNormal * 0.2, 1.0)).xyz;
#endif
    vertexColor.rgb *= tint.rgb;
#ifdef TEXTURED
    textureUv = uv * texturePlacement.xy + texturePlacement.zw;
#endif
    gl_Position = worldToClip * vec4(worldPosition, 1.0);
}
