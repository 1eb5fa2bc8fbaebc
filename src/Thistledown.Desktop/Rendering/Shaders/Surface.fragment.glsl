in vec4 shade;
#if !defined(HAZED_BY_VERTEX) || defined(SHADOWS)
in vec4 sun;
#endif
out vec4 pixel; // premultiplied

#ifdef TEXTURE
uniform sampler2D picture;
in vec2 texel;
#endif

#ifdef SHADOWS
in vec3 shadowPoint;
#endif

#ifdef WATER
in vec3 fromEye;

// A cheap stand-in for a sine, with a period of 1.
vec2 wave(vec2 phase)
{
    vec2 x = fract(phase) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

vec3 shimmer(vec3 water, float range)
{
    vec2 at = fromEye.xz + eye.xz;
    at += wave(at.yx * vec2(0.071, 0.053) + time * vec2(0.06, -0.05)) * 1.5;
    vec2 swell = wave(vec2(dot(at, vec2(0.05, 0.13)), dot(at, vec2(-0.11, 0.06))) + time * vec2(0.11, 0.08));
    vec2 ripple = wave(vec2(dot(at, vec2(0.09, 0.43)), dot(at, vec2(0.23, -0.17))) - time * vec2(0.21, 0.16));
    float nearness = 1.0 / (1.0 + range * range * 0.0001);
    float crest = smoothstep(1.75, 2.5, swell.x + swell.y * 0.6 + ripple.x + ripple.y * 0.5);
    float grazing = 1.0 - abs(fromEye.y) / range;
    grazing *= grazing; grazing *= grazing; grazing *= grazing;

    water *= 1.0 + (swell.x + swell.y + ripple.x * 0.5) * 0.022 * nearness;
    return mix(water, hazeColor, grazing * 0.25) + sunlight * (crest * nearness * 0.3);
}
#endif

void main()
{
#ifdef HAZED_BY_VERTEX
    vec3 color = shade.rgb;
#ifdef SHADOWS
    color += sun.rgb * sunShare(shadowPoint, 0.0);
#endif
#ifdef TEXTURE
    color = color * texture(picture, texel).rgb + hazeColor * shade.a;
#endif
    pixel = vec4(color, 1.0);
#else
    vec4 color = shade;
    float haze = sun.a;
#ifdef SHADOWS
    color.rgb += sun.rgb * sunShare(shadowPoint, 0.0);
#endif
#ifdef TEXTURE
    color *= texture(picture, texel);
#endif
#ifdef WATER
    // A sea's triangles are too large for haze by the vertex.
    float range = length(fromEye);
    color.rgb = shimmer(color.rgb, range);
    haze = hazeAt(range);
#endif

#if defined(ADDITIVE)
    pixel = vec4(color.rgb * (color.a * (1.0 - haze)), 0.0);
#elif defined(ALPHA)
    pixel = vec4(mix(color.rgb, hazeColor, haze), 1.0) * color.a;
#elif defined(FADE)
    pixel = vec4(mix(color.rgb, hazeColor, haze), shade.a); // the share of the samples that it covers
#else
    pixel = vec4(mix(color.rgb, hazeColor, haze), 1.0);
#endif
#endif
}
