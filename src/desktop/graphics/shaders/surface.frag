in vec3 vertexColor;
in float haze;
flat in vec4 fog;
in vec3 shadowPosition;
in float shadowStrength;
flat in float shadowSpread;

uniform sampler2DShadow shadows;

out vec4 result;

// Each look-up blends 2 x 2 texels. When four pixels here make one of the window's, each looks at a different quarter of the
// neighbourhood, and shrinking the picture adds them up: a wide blur at the price of a narrow one.
float softShadow(vec3 at)
{
    vec2 quarter = (fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0) * shadowSpread;
#ifdef THRIFTY
    return texture(shadows, vec3(at.xy + quarter * 1.6 + vec2(-quarter.y, quarter.x) * 0.6, at.z));
#else
    vec2 center = at.xy + quarter;
    float reach = 0.5 / SHADOW_SIZE + 0.5 * shadowSpread;
    return 0.25 * (
        texture(shadows, vec3(center + vec2(-reach, -reach), at.z)) + texture(shadows, vec3(center + vec2(reach, -reach), at.z))
        + texture(shadows, vec3(center + vec2(-reach, reach), at.z)) + texture(shadows, vec3(center + vec2(reach, reach), at.z)));
#endif
}

// 1 in the sun and 0 in full shadow. Shadows fade out with distance and toward the edge of their map.
float sunshine()
{
    float margin = 0.5 - max(abs(shadowPosition.x - 0.5), abs(shadowPosition.y - 0.5));
    return mix(1.0, softShadow(shadowPosition), clamp(min(shadowStrength, margin * 16.0), 0.0, 1.0));
}

#if defined(FAR)
void main()
{
    result = vec4(vertexColor, 1.0);
}
#elif defined(COARSE)
in vec3 darkening;

void main()
{
    result = vec4(hazed(vertexColor - darkening * (1.0 - sunshine()), fog, haze), 1.0);
}
#else
in vec3 toEye;
in float vertexAlpha;
in vec3 worldNormal;
in vec2 textureUv;
flat in vec4 glowAndOpacity;
flat in float hiding;

uniform float dissolve;
uniform sampler2D picture;

// Smooth blotches about half a unit across, from 0 to 1.
float blotches(vec3 at)
{
    vec3 wave = sin(at * 7.9 + 1.4 * sin(at.yzx * 5.3));
    return clamp(0.5 + 0.21 * (wave.x + wave.y + wave.z), 0.0, 1.0);
}

void main()
{
    vec3 color = vertexColor;
    float alpha = glowAndOpacity.a;
#ifdef TEXTURED
    vec4 texel = texture(picture, textureUv);
    color *= texel.rgb / max(texel.a, 0.001);
    alpha *= texel.a;
#endif

#ifdef LIT
    color = shade(color, vertexAlpha, normalize(gl_FrontFacing ? worldNormal : -worldNormal), normalize(toEye), sunshine());
#else
    alpha *= vertexAlpha;
#endif
    color += glowAndOpacity.rgb;

#ifdef DISSOLVING
    float left = blotches(eye - toEye) - (dissolve * 1.15 - 0.14);
    if (left < 0.0)
    {
        discard;
    }

    vec3 ember = mix(vec3(1.0, 0.92, 0.35), vec3(1.0, 0.42, 0.1), smoothstep(0.02, 0.08, left));
    color = mix(ember, color, smoothstep(0.08, 0.13, left));
#endif

    color = hazed(color, fog, haze);
#ifdef BLENDED
    result = vec4(min(color, 1.0), hiding) * alpha;
#else
    result = vec4(color, 1.0);
#endif
}
#endif
