// The baked dome, with the things that must be sharper than its texels: the sun's disc and the stars.

passed vec3 ray;

#ifdef VERTEX
void main()
{
    vec2 corner = coverCanvas() * 2.0 - 1.0;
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
    vec3 direction = normalize(ray);
    vec2 point = domePoint(normalize(vec3(ray.x, max(ray.y, 0.0), ray.z) + 1e-6));
    vec4 dome = textureLod(image, point, 0.0);
    float clear = dome.a * unit(direction.y * 30.0);
    float disc = unit((SunRadius - distance(direction, sun.xyz)) * 300.0) * clear;
    vec3 colour = mix(dome.rgb, sunColour.rgb * 0.5 + 0.6, disc);
#ifdef STARRY
    colour += star(point) * sunColour.w * clear * unit(direction.y * 5.0);
#endif
    result = vec4(colour, 1.0 - disc * 0.5);
}
#endif
