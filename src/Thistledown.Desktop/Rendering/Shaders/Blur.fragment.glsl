uniform sampler2D picture;
uniform int firstRow;
out vec2 blurred;

#ifdef ACROSS
const ivec2 Step = ivec2(1, 0);
#else
const ivec2 Step = ivec2(0, 1);
#endif

vec2 tap(int steps)
{
    ivec2 texel = ivec2(gl_FragCoord.xy) + ivec2(0, firstRow) + Step * steps;
    return texelFetch(picture, clamp(texel, ivec2(0), textureSize(picture, 0) - 1), 0).rg;
}

void main()
{
    blurred = (tap(0) * 4.0 + (tap(-1) + tap(1)) * 3.0 + (tap(-2) + tap(2)) * 2.0 + tap(-3) + tap(3)) / 16.0;
}
