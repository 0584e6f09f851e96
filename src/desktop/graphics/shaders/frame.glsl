// Put before every shader. FrameUniforms.cs fills the block and must list the same fields in the same order.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;
    float fogStart;
    vec3 toSun;
    float fogDensity;
    vec4 sunLight;
    vec4 skyLight;
    vec3 groundLight;
    float shadowSharing;
    vec4 fogColor;
    vec4 skyTop;
    vec4 skyMiddle;
    vec4 horizon;
    vec4 viewRight;
    vec4 viewUp;
    vec4 viewForward;
};
