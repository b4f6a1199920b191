// Shrinks what glows in the picture, where alpha is below 1. settings.xy: the size of one of our texels.

passed vec2 uv;

#ifdef VERTEX
void main() { uv = coverRegion(); }
#else
vec3 glowAt(vec2 offset)
{
    vec4 texel = textureLod(image, uv + offset * settings.xy, 0.0);
    return texel.rgb * texel.rgb / max(peak(texel.rgb * texel.rgb), 0.1) * (1.0 - texel.a);
}

void main()
{
    // Each look takes in four pixels, and there are enough that no small lamp twinkles by falling between them.
    int looks = max(1, int(float(textureSize(image, 0).y) * settings.y * 0.4 + 0.5));
    vec3 sum = vec3(0.0);
    for (int row = 0; row < looks; row++)
    {
        for (int column = 0; column < looks; column++)
            sum += glowAt((vec2(column, row) + 0.5) / float(looks) - 0.5);
    }
    result = vec4(sum / float(looks * looks), 0.0);
}
#endif
