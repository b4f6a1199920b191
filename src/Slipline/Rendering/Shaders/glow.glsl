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
    vec2 looks = ceil(vec2(textureSize(image, 0)) * settings.xy * 0.29);
    vec3 sum = vec3(0.0);
    for (float row = 0.5; row < looks.y; row++)
    {
        for (float column = 0.5; column < looks.x; column++)
            sum += glowAt(vec2(column, row) / looks - 0.5);
    }
    result = vec4(sum / (looks.x * looks.y), 0.0);
}
#endif
