out vec3 direction;
flat out vec3 top, middle, low, haze;

// One triangle that covers the screen, behind everything else.
void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    direction = viewForward.xyz + viewRight.xyz * corner.x + viewUp.xyz * corner.y;
    top = skyTop.rgb;
    middle = skyMiddle.rgb;
    low = horizon.rgb;
    haze = fogColor.rgb;
    gl_Position = vec4(corner, 1.0, 1.0);
}
