// Puts the picture on its region, under its smoke and halos. settings.xy: the size of its texel; z: 1 for a photograph.

passed vec2 uv;

#ifdef VERTEX
void main()
{
    uv = coverRegion();
    uv.y = mix(uv.y, 1.0 - uv.y, settings.z);
}
#else
uniform sampler2D overlay;

vec4 pictureAt(vec2 texels) { return texture(image, uv + texels * settings.xy); }

#ifdef SMOOTHED
float brightnessAt(float x, float y) { return dot(pictureAt(vec2(x, y)).rg, vec2(0.4, 0.6)); }

// Blends along an edge and never across it. Its direction comes from the brightness at the pixel's four corners.
vec4 picture()
{
    vec4 corners = vec4(brightnessAt(-0.5, -0.5), brightnessAt(0.5, -0.5), brightnessAt(-0.5, 0.5), brightnessAt(0.5, 0.5));
    vec2 along = vec2(dot(corners, vec4(1, 1, -1, -1)), dot(corners, vec4(-1, 1, -1, 1)));
    vec2 steepness = abs(along);
    along *= unit(max(steepness.x, steepness.y) * 12.0 - 0.5) / (min(steepness.x, steepness.y) + 0.02);
    along = clamp(along * 0.4, -1.2, 1.2);
    return (pictureAt(along) + pictureAt(-along)) * 0.5;
}
#elif defined(SHRUNK)
vec4 picture() { return (pictureAt(vec2(0.36, 0.3)) + pictureAt(vec2(-0.36, -0.3))) * 0.5; }
#elif defined(EXACT)
vec4 picture() { return texelFetch(image, ivec2(uv / settings.xy), 0); }
#else
vec4 picture() { return pictureAt(vec2(0.0)); }
#endif

void main()
{
    result = picture();
#ifdef OVERLAID
    vec4 over = texture(overlay, uv);
    result = result * (1.0 - over.a) + over;
#endif
#ifdef TRANSPARENT
    result.rgb /= mix(1.0, max(result.a, 0.004), settings.z);
#else
    vec2 offCentre = uv - 0.5;
    result = vec4(result.rgb * (1.0 - 0.7 * square(dot(offCentre, offCentre))), 1.0);
#endif
}
#endif
