in vec3 worldPosition;
in vec4 vertexColor;

uniform vec4 tint;
uniform vec4 emission;
uniform float gloss;
uniform float fogShare;
uniform float drain;
uniform float dissolve;

// 1 hides what lies behind in proportion to alpha; 0 only adds light to it.
uniform float coverage;

out vec4 result;

#ifdef TEXTURED
in vec2 textureUv;
uniform sampler2D picture;
#endif

#ifdef LIT
in vec3 worldNormal;
uniform sampler2DShadow shadows;

// Each look-up blends 2 x 2 texels. When four pixels here make one of the window's, each takes a different quarter of a grid of
// sixteen look-ups, and shrinking the picture adds them up: a wide blur at the price of a narrow one.
float softShadow(vec3 at)
{
    vec2 quarter = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    vec2 center = at.xy + quarter * (shadowTexel * shadowSharing);
    float reach = shadowTexel * (0.5 + 0.5 * shadowSharing);
    return 0.25 * (
        texture(shadows, vec3(center + vec2(-reach, -reach), at.z)) + texture(shadows, vec3(center + vec2(reach, -reach), at.z))
        + texture(shadows, vec3(center + vec2(-reach, reach), at.z)) + texture(shadows, vec3(center + vec2(reach, reach), at.z)));
}

// 1 in the sun and 0 in full shadow. Shadows fade out with distance and toward the edge of their map.
float sunshine(vec3 normal, float range)
{
    // Looking up a little off the surface keeps it from shadowing itself.
    vec3 at = (worldToShadow * vec4(worldPosition + normal * 0.2, 1.0)).xyz;
    float margin = 0.5 - max(abs(at.x - 0.5), abs(at.y - 0.5));
    float strength = clamp(min((shadowRange - range) * 0.1, margin * 16.0), 0.0, 1.0);
    return mix(1.0, softShadow(at), strength);
}

// Light is added up on the square of the colour, a cheap stand-in for linear light.
vec3 shade(vec3 albedo, float occlusion, vec3 toEye, float range)
{
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    float sun = smoothstep(-0.35, 0.9, dot(normal, toSun)) * mix(0.24, 1.0, sunshine(normal, range));
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
    vec3 light = ambient * occlusion + sunLight * (sun * (0.5 + 0.5 * occlusion));

    float rim = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float highlight = max(dot(normal, normalize(toEye + toSun)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 shine = skyLight * (rim * rim * rim * 0.5 * occlusion) + highlight * highlight * sun * 0.26;
    return sqrt(albedo * albedo * light + shine * gloss);
}
#endif

#ifdef DISSOLVING
// Smooth blotches about half a unit across, from 0 to 1.
float blotches(vec3 at)
{
    vec3 wave = sin(at * 7.9 + 1.4 * sin(at.yzx * 5.3));
    return clamp(0.5 + 0.21 * (wave.x + wave.y + wave.z), 0.0, 1.0);
}
#endif

void main()
{
    vec3 color = vertexColor.rgb;
    float alpha = tint.a;
#ifdef TEXTURED
    vec4 texel = texture(picture, textureUv);
    color *= texel.rgb / max(texel.a, 0.001);
    alpha *= texel.a;
#endif

    vec3 toEye = eye - worldPosition;
    float range = length(toEye);
#ifdef LIT
    color = mix(color, vec3(0.7 + dot(color, vec3(0.3, 0.55, 0.15))), drain);
    color = shade(color * tint.rgb, vertexColor.a, toEye / range, range);
#else
    color *= tint.rgb;
    alpha *= vertexColor.a;
#endif
    color += emission.rgb;

#ifdef DISSOLVING
    float left = blotches(worldPosition) - (dissolve * 1.15 - 0.14);
    if (left < 0.0)
    {
        discard;
    }

    vec3 ember = mix(vec3(1.0, 0.92, 0.35), vec3(1.0, 0.42, 0.1), smoothstep(0.02, 0.08, left));
    color = mix(ember, color, smoothstep(0.08, 0.13, left));
#endif

    float fog = (1.0 - exp(-fogDensity * max(range - fogStart, 0.0))) * fogShare;
    color = mix(color, fogColor.rgb * coverage, fog);
#ifdef BLENDED
    result = vec4(min(color, 1.0), coverage) * alpha;
#else
    result = vec4(color, 1.0);
#endif
}
