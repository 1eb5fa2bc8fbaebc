in float height;
out vec2 heights;

void main()
{
    float above = max(height, 0.0);
    heights = vec2(above, above * above);
}
