// All light is worked out here, per vertex: without a graphics card, pixels are what costs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits; // bone, sway, gloss, glow
#ifdef BAKED
layout(location = 5) in vec4 bakedShade; // the light without the sun, and the share of the sun that gets through
layout(location = 6) in vec3 bakedSun;   // what the sun adds
#endif

#ifdef BONES
uniform mat4 model[16];
#else
uniform mat4 model[1];
#endif
uniform vec4 tint;
#ifdef DYE
uniform vec4 dye[2];
#endif
#ifdef FADE
uniform vec3 fade; // where fading starts and ends, and the opacity before that
#endif

out vec4 shade; // the colour, and the opacity
out vec4 sun;   // what the sun adds where shadows are by the pixel, and the haze
#ifdef TEXTURE
out vec2 texel;
#endif
#ifdef SHADOWS
out vec3 shadowPoint;
#endif
#ifdef WATER
out vec3 fromEye;
#endif
#ifdef BAKE
out vec4 bakedShade;
out vec3 bakedSun;
#endif

const float SkyDepth = 0.999999;
const float SunWrap = 0.3;
const float ShadeRichness = 0.22;
const vec3 ShadeCoolness = vec3(0.0, 0.0, 0.09);
const vec3 WarmShade = vec3(1.06, 0.98, 1.02);
const vec3 UprightBounce = vec3(0.1, 0.03, 0.03);
const vec3 SnowColor = vec3(0.98, 1.03, 1.14);
const float ShadowNormalOffset = 0.2;

vec3 breeze(vec3 at)
{
    float gust = sin(time * 1.3 + at.x * 0.11 + at.z * 0.07);
    float rustle = sin(time * 2.7 + at.x * 0.53 - at.z * 0.61);
    return vec3(0.7, 0.0, 0.35) * gust + vec3(0.2, 0.1, -0.3) * rustle;
}

// Shade deepens a colour instead of greying it: greens turn towards blue, and warm colours, which blue would dull, towards rose.
vec3 inShade(vec3 paint, vec3 n)
{
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5) * 0.95 + sunlight * UprightBounce * (1.0 - n.y * n.y);
    ambient = mix(ambient, ambient.g * WarmShade, smoothstep(-0.03, 0.06, paint.r - paint.g) * 0.8);
    vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
    return ambient * (paint * mix(vec3(1.0), hue, ShadeRichness) + ShadeCoolness * paint.g);
}

// Snow lies in drifts on what faces up, and melts off what shines.
float snowOn(vec3 at, vec3 n)
{
    float drift = sin(at.x * 0.31 + sin(at.z * 0.23) * 2.0) * sin(at.z * 0.27 + at.x * 0.09);
    return snow * smoothstep(0.25, 0.6, n.y) * (0.78 + 0.15 * drift) * (1.0 - traits.w * traits.w) * (1.0 - traits.z);
}

vec3 inShadowMap(vec3 at, vec3 n)
{
    vec3 lifted = at + n * ShadowNormalOffset;
    return vec3((worldToShadow * vec4(lifted, 1.0)).xy * 0.5 + 0.5, lifted.y - shadowFloor);
}

void main()
{
#ifdef BONES
    mat4 toWorld = model[int(traits.x * 255.0 + 0.5)];
#else
    mat4 toWorld = model[0];
#endif
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vec4 paint = color * tint;
#ifdef DYE
    paint = mix(dye[0], dye[1], smoothstep(0.38, 0.82, dot(color.rgb, vec3(0.4, 0.5, 0.1)))) * tint;
#endif
#ifdef TEXTURE
    texel = uv;
#endif

#ifdef SKY
    gl_Position = viewProjection * vec4(world, 0.0);
    gl_Position.z = gl_Position.w * SkyDepth;
    shade = paint;
    sun = vec4(0.0);
#else
#ifdef SWAY
    gl_Position = viewProjection * vec4(world + breeze(world) * traits.y, 1.0);
#else
    gl_Position = viewProjection * vec4(world, 1.0);
#endif
    float range = distance(eye, world);
    shade = paint;
    sun = vec4(0.0, 0.0, 0.0, hazeAt(range));
#endif
#ifdef FADE
    shade.a *= clamp((fade.y - range) / (fade.y - fade.x), 0.0, 1.0) * fade.z;
#endif

#ifdef LIT
#if !defined(BAKED) || defined(GLOSS) || defined(SHADOWS)
    vec3 n = normalize(mat3(toWorld) * normal);
#endif
#ifdef BAKED
    shade.rgb = bakedShade.rgb;
    sun.rgb = bakedSun;
#else
#ifdef SNOW
    paint.rgb = mix(paint.rgb, SnowColor, snowOn(world, n));
#endif

    vec3 shaded = inShade(paint.rgb, n);
    vec3 sunny = paint.rgb * (sunlight * 0.85 + skyLight * 0.26);
    float facing = max(dot(n, toSun) + SunWrap, 0.0) / (0.8 + SunWrap);
    sun.rgb = (sunny - shaded) * (facing * (1.0 - traits.w));
    shade.rgb = mix(shaded, paint.rgb, traits.w);
#endif
#ifdef GLOSS
    vec3 toEye = (eye - world) / range;
    float glint = max(dot(n, normalize(toSun + toEye)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float rim = 1.0 - abs(dot(n, toEye));
    shade.rgb += skyLight * (traits.z * rim * rim * 0.25 * (1.0 - traits.w));
    sun.rgb += sunlight * (traits.z * glint * glint * 0.7);
#endif
#ifdef BAKE
    bakedShade = vec4(shade.rgb, 1.0);
    bakedSun = sun.rgb;
#ifdef VERTEXSHADOWS
    bakedShade.a = sunShare(inShadowMap(world, n), 1.0);
#endif
#elif defined(SHADOWS)
    shadowPoint = inShadowMap(world, n);
#elif defined(VERTEXSHADOWS) && defined(BAKED)
    shade.rgb += sun.rgb * bakedShade.a;
#elif defined(VERTEXSHADOWS)
    shade.rgb += sun.rgb * sunShare(inShadowMap(world, n), 1.0);
#else
    shade.rgb += sun.rgb;
#endif
#ifdef WATER
    fromEye = world - eye;
#endif
#endif
#ifdef HAZED_BY_VERTEX
    float clear = 1.0 - sun.a;
    sun.rgb *= clear;
#ifdef TEXTURE
    shade = vec4(shade.rgb * clear, sun.a);
#else
    shade.rgb = shade.rgb * clear + hazeColor * sun.a;
#endif
#endif
}
