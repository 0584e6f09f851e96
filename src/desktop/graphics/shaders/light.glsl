// Put before every shader: how surfaces take light and haze, which some work out for each pixel and some for each vertex.
uniform float gloss;

// Light is added up on the square of the colour, a cheap stand-in for linear light. Sunshine is 0 in full shadow.
vec3 shade(vec3 albedo, float occlusion, vec3 normal, vec3 view, float sunshine)
{
    float sun = smoothstep(-0.35, 0.9, dot(normal, toSun)) * mix(0.24, 1.0, sunshine);
    vec3 ambient = mix(groundLight, skyLight.rgb, normal.y * 0.5 + 0.5);
    vec3 light = ambient * occlusion + sunLight.rgb * (sun * (0.5 + 0.5 * occlusion));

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

// The fog's alpha is the share of the haze that the surface takes.
vec3 hazed(vec3 color, vec4 fog, float haze)
{
    return mix(color, fog.rgb, (1.0 - exp(-max(haze, 0.0))) * fog.a);
}
