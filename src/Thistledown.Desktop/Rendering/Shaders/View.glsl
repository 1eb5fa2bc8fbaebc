// What all draws of one camera share. Mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    vec3 eye;
    float time;
    vec3 toSun;
    float hazeStart;
    vec3 hazeColor;
    float hazePerUnit;
    vec3 sunlight;
    float shadowFloor;
    vec3 skyLight;
    float snow;
    vec3 groundLight;
    mat4 worldToShadow;
};

float hazeAt(float range)
{
    float t = clamp((range - hazeStart) * hazePerUnit, 0.0, 1.0);
    return t * (1.5 - 0.5 * t);
}
