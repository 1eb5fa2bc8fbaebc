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

// A solid surface, other than water, takes its haze by the vertex: every pixel costs, and the haze hardly changes across a
// triangle. Its shade comes hazed, or, under a texture, dimmed by the haze with the haze's share in place of the opacity.
#if !defined(WATER) && !defined(FADE) && !defined(ALPHA) && !defined(ADDITIVE)
#define HAZED_BY_VERTEX
#endif

float hazeAt(float range)
{
    float t = clamp((range - hazeStart) * hazePerUnit, 0.0, 1.0);
    return t * (1.5 - 0.5 * t);
}

uniform sampler2D shadowMap;

const float LeastVariance = 0.012;
const float LeakCut = 0.18;

// The map holds the blurred mean and mean square of the casters' heights, so one look-up gives a soft edge.
// Level 1 is the map at half size, for look-ups scattered too widely to find the full map in the processor's cache.
float sunShare(vec3 shadowPoint, float level)
{
    vec2 heights = textureLod(shadowMap, shadowPoint.xy, level).rg;
    float variance = max(heights.y - heights.x * heights.x, LeastVariance);
    float below = max(heights.x - max(shadowPoint.z, 0.0), 0.0);
    return max(variance / (variance + below * below) - LeakCut, 0.0) / (1.0 - LeakCut);
}
