// The baked dome, down to the horizon, with the things that must be sharper than its texels: the sun's disc and the stars.
// Below the horizon, where nothing solid is, it is the colour in settings.

passed vec3 ray;

#ifdef VERTEX
void main()
{
    vec2 corner = coverRegion() * 2.0 - 1.0;
    ray = viewForward.xyz + viewRight.xyz * corner.x + viewUp.xyz * corner.y;
}
#else
const float SunRadius = 0.022;

#ifdef STARRY
float star(vec2 point)
{
    const float Cells = 190.0;
    vec2 cell = floor(point * Cells);
    float chance = hash(cell);
    vec2 offset = point * Cells - cell - 0.25 - 0.5 * fract(chance * vec2(37.0, 91.0));
    return unit(1.0 - length(offset) / (lens.w * Cells * 0.62)) * square(unit(chance * 6.0 - 5.0));
}
#endif

void main()
{
    vec3 direction = ray * inversesqrt(dot(ray, ray));
    vec2 point = direction.xz / (1.0 + direction.y) * (0.5 / DomeSpan) + 0.5;
    vec4 dome = texture(image, point);
    float disc = unit((dot(direction, sun.xyz) - cos(SunRadius)) * 12000.0) * dome.a;
    vec3 colour = mix(dome.rgb, sunColour.rgb * 0.5 + 0.6, disc);
#ifdef STARRY
    colour += star(point) * sunColour.w * dome.a * unit(direction.y * 5.0);
#endif
    result = ray.y + 0.01 < 0.0 ? settings : vec4(colour, 1.0 - disc * 0.5);
}
#endif
