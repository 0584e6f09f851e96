in vec3 direction;
flat in vec3 top, middle, low, haze;

out vec4 result;

void main()
{
    float height = normalize(direction).y;
    vec3 color = mix(low, middle, smoothstep(-0.07, 0.1, height));
    color = mix(color, top, smoothstep(0.04, 0.29, height));

    // Below the horizon the sky is the haze itself, so that far ground fades into it without an edge.
    result = vec4(mix(haze, color, smoothstep(-0.03, 0.03, height)), 1.0);
}
