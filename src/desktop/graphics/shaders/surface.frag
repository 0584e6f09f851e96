in vec3 toEye;
in vec4 vertexColor;

uniform vec4 tint;
uniform vec4 emission;
uniform float gloss;
uniform float fogShare;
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
in vec3 shadowPosition;
uniform sampler2DShadow shadows;

// Each look-up blends 2 x 2 texels. When four pixels here make one of the window's, each takes a different quarter of a grid of
// sixteen look-ups, and shrinking the picture adds them up: a wide blur at the price of a narrow one.
float softShadow(vec3 at)
{
    vec2 quarter = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    vec2 center = at.xy + quarter * (shadowSharing / SHADOW_SIZE);
    float reach = (0.5 + 0.5 * shadowSharing) / SHADOW_SIZE;
    return 0.25 * (
        texture(shadows, vec3(center + vec2(-reach, -reach), at.z)) + texture(shadows, vec3(center + vec2(reach, -reach), at.z))
        + texture(shadows, vec3(center + vec2(-reach, reach), at.z)) + texture(shadows, vec3(center + vec2(reach, reach), at.z)));
}

// 1 in the sun and 0 in full shadow. Shadows fade out with distance and toward the edge of their map.
float sunshine(vec3 at, float range)
{
    float margin = 0.5 - max(abs(at.x - 0.5), abs(at.y - 0.5));
    float strength = clamp(min((SHADOW_RANGE - range) * 0.1, margin * 16.0), 0.0, 1.0);
    return mix(1.0, softShadow(at), strength);
}

// Light is added up on the square of the colour, a cheap stand-in for linear light.
vec3 shade(vec3 albedo, float occlusion, float range)
{
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    float sun = smoothstep(-0.35, 0.9, dot(normal, toSun)) * mix(0.24, 1.0, sunshine(shadowPosition, range));
    vec3 ambient = mix(groundLight, skyLight.rgb, normal.y * 0.5 + 0.5);
    vec3 light = ambient * occlusion + sunLight.rgb * (sun * (0.5 + 0.5 * occlusion));

    vec3 view = toEye / range;
    float rim = 1.0 - clamp(dot(normal, view), 0.0, 1.0);
    float highlight = max(dot(normal, normalize(view + toSun)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 shine = skyLight.rgb * (rim * rim * rim * 0.5 * occlusion) + highlight * highlight * sun * 0.26;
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

    float range = length(toEye);
#ifdef LIT
    color = shade(color, vertexColor.a, range);
#else
    alpha *= vertexColor.a;
#endif
    color += emission.rgb;

#ifdef DISSOLVING
    float left = blotches(eye - toEye) - (dissolve * 1.15 - 0.14);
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
