// Shrinks what glows in the picture, where alpha is below 1. settings.xy: the size of one of our texels.

passed vec2 uv;

#ifdef VERTEX
void main() { uv = coverRegion(); }
#else
vec3 glowAt(vec2 offset)
{
    vec4 texel = texture(image, uv + offset * settings.xy);
    return texel.rgb * texel.rgb / max(peak(texel.rgb * texel.rgb), 0.1) * (1.0 - texel.a);
}

void main()
{
    const vec2 a = vec2(0.3, 0.2), b = vec2(-0.2, 0.3);
    result = vec4((glowAt(a) + glowAt(-a) + glowAt(b) + glowAt(-b)) * 0.25, 0.0);
}
#endif
