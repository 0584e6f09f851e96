// Whatever can be worked out for each vertex is, and even constants are handed on as flat values: a software rasteriser pays
// dearly for every uniform that it reads for a pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 placement;
uniform mat4 normalPlacement;
uniform vec4 texturePlacement;
uniform vec4 tint;
uniform vec4 emission;
uniform float drain;
uniform float fogShare;

// 1 hides what lies behind in proportion to alpha; 0 only adds light to it.
uniform float coverage;

out vec3 vertexColor;
out float haze;
flat out vec4 fog;
out vec3 shadowPosition;
out float shadowStrength;
flat out float shadowSpread;
#ifdef COARSE
out vec3 darkening;
#else
out vec3 toEye;
out float vertexAlpha;
out vec3 worldNormal;
out vec2 textureUv;
flat out vec4 glowAndOpacity;
flat out float hiding;
#endif

void main()
{
    vec3 worldPosition = (placement * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(normalPlacement) * normal);
    vec3 albedo = color.rgb;
#ifdef LIT
    albedo = mix(albedo, vec3(0.7 + dot(albedo, vec3(0.3, 0.55, 0.15))), drain);
#endif
    albedo *= tint.rgb;
    gl_Position = worldToClip * vec4(worldPosition, 1.0);

    // Haze and shadows go by depth, which unlike distance runs evenly across even the longest triangle.
    haze = fogDensity * (gl_Position.w - fogStart);
    fog = vec4(fogColor.rgb * coverage, fogShare);
    shadowStrength = (SHADOW_RANGE - gl_Position.w) * 0.1;
    shadowSpread = shadowSharing / SHADOW_SIZE;

    // Looking for shadow a little off the surface keeps it from shadowing itself.
    shadowPosition = (worldToShadow * vec4(worldPosition + facing * 0.2, 1.0)).xyz;

#ifdef COARSE
    vec3 view = normalize(eye - worldPosition);
    vec3 sunlit = shade(albedo, color.a, facing, view, 1.0);
    darkening = sunlit - shade(albedo, color.a, facing, view, 0.0);
    vertexColor = sunlit + emission.rgb;
#ifdef FAR
    vertexColor = hazed(vertexColor, fog, haze);
#endif
#else
    vertexColor = albedo;
    vertexAlpha = color.a;
    toEye = eye - worldPosition;
    worldNormal = facing;
    glowAndOpacity = vec4(emission.rgb, tint.a);
    hiding = coverage;
    textureUv = uv * texturePlacement.xy + texturePlacement.zw;
#endif
}
