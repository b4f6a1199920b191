// Turns blurred glow from light into colour, short of the full gamma, which would show the steps of its faintest values.

passed vec2 uv;

#ifdef VERTEX
void main() { uv = coverRegion(); }
#else
void main()
{
    vec3 light = texture(image, uv).rgb;
    vec3 colour = light * inversesqrt(peak(light) + 0.05) * 0.7;
    result = vec4(colour, peak(colour) * 0.45);
}
#endif
