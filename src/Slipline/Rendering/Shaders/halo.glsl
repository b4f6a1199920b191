// Turns blurred glow from light into colour, short of the full gamma, which would show the steps of its faintest values.

passed vec2 uv;

#ifdef VERTEX
void main() { uv = coverRegion(); }
#else
void main()
{
    vec3 light = texture(image, uv).rgb;
    result = vec4(light * inversesqrt(peak(light) + 0.07) * 0.72, 0.0);
}
#endif
