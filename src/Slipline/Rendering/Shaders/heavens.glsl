// Bakes a sky. settings.x: 0 for the dome, whose alpha is the clear sky's share; 1 for the mirrored map, whose alpha is extra brightness.

passed vec2 point;

#ifdef VERTEX
void main() { point = coverRegion() * 2.0 - 1.0; }
#else

vec3 mirroredDirection()
{
    float spread = min(dot(point, point), 1.0);
    vec2 level = point * 2.0 * sqrt(1.0 - spread);
    return vec3(level.x, 1.0 - 2.0 * spread, level.y);
}

#ifdef INDOORS
float band(float offset, float halfWidth, float softness) { return 1.0 - smoothstep(halfWidth, halfWidth + softness, abs(offset)); }

// A dim hall with rows of strip lights overhead and light panels along its walls.
void main()
{
    vec3 direction = mirroredDirection();
    vec3 hall = mix(mix(horizon.rgb, zenith.rgb, sqrt(unit(direction.y))), ground.rgb, unit(-direction.y * 12.0));
    vec2 ceiling = direction.xz / max(direction.y, 0.01);
    float strips = band(fract(ceiling.x * 0.9) - 0.5, 0.09, 0.03) * band(ceiling.x, 2.2, 0.1) * band(ceiling.y, 2.4, 0.3);
    float panels = band(direction.y - 0.17, 0.045, 0.03) * band(sin(atan(direction.x, direction.z) * 2.0 + 0.6), 0.85, 0.12);
    result = vec4(mix(hall, mix(sunColour.rgb, vec3(1.0), 0.5), max(strips, panels * 0.9)), max(strips * 0.6, panels * 0.25));
}
#else

float noise(vec2 p)
{
    vec2 cell = floor(p), f = p - cell;
    f = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), f.x), f.y);
}

// x: in full detail; y: the broad shapes only.
vec2 billows(vec2 p)
{
    const mat2 turn = mat2(1.62, 1.24, -1.24, 1.62);
    float broad = noise(p) * 0.5;
    p = turn * p + 17.0;
    broad += noise(p) * 0.26;
    float fine = 0.0;
    for (float weight = 0.13; weight > 0.015; weight *= 0.52)
        fine += (noise(p = turn * p + 17.0) - 0.5) * weight;
    return vec2(broad + fine, broad) + 0.12;
}

vec3 clearSky(vec3 direction)
{
    float height = 1.0 - exp2(-5.5 * max(direction.y, 0.0));
    float nearSun = unit(dot(direction, sun.xyz));
    vec3 colour = mix(hazeColour(direction), zenith.rgb, height);
    return mix(colour, sunColour.rgb, (pow(nearSun, 14.0) * 0.22 * height + pow(nearSun, 220.0) * 0.5) * min(sun.w + 0.15, 1.0));
}

// A layer of cumulus, bright where it thins towards the sun and grey where it is thick. Alpha is its opacity.
vec4 clouds(vec3 direction)
{
    float above = max(direction.y, 0.0);
    vec2 p = direction.xz / (above + 0.22) * 1.7 + zenith.rg * 90.0;
    float edge = mix(0.78, 0.26, zenith.w);
    vec2 here = billows(p);
    vec2 towardsLight = normalize(sun.xz * 0.6 - direction.xz + 1e-4);
    float lit = unit(0.62 + (here.x * 0.6 + here.y * 0.4 - billows(p + towardsLight * 0.16).y) * 3.4 - (here.y - edge) * 1.1);

    float day = unit(sun.w * 1.3);
    vec3 shaded = mix(horizon.rgb, zenith.rgb, 0.3) * 0.72 + peak(horizon.rgb) * 0.12;
    vec3 bright = mix(horizon.rgb * 1.15, mix(sunColour.rgb, vec3(1.0), 0.7 * unit(sun.y * 2.0)), day * day);
    float opacity = smoothstep(edge, edge + 0.11, here.x) * smoothstep(0.0, 0.16, above) * unit(zenith.w * 20.0);
    return vec4(mix(shaded, bright, lit), opacity * 0.96);
}

void main()
{
    bool isMirrored = settings.x > 0.5;
    vec2 p = point * DomeSpan;
    vec3 direction = isMirrored ? mirroredDirection() : vec3(2.0 * p.x, 1.0 - dot(p, p), 2.0 * p.y) / (1.0 + dot(p, p));
    vec4 cloud = clouds(direction);
    vec3 colour = mix(clearSky(direction), cloud.rgb, cloud.a);

    // A dark skyline draws the line along a car's flank that makes it look polished.
    vec2 bearing = normalize(direction.xz + 1e-5);
    float skyline = 0.06 * noise(bearing * 2.0 + 5.0) - 0.03;
    float land = smoothstep(-0.015, 0.015, skyline - direction.y);
    vec3 earth = ground.rgb * sqrt(skyLight.rgb + sunLight.rgb * max(sun.y, 0.0)) * mix(0.6, 1.0, unit(-direction.y * 2.5));

    float grain = (hash(gl_FragCoord.xy) - 0.5) / 255.0;
    result = isMirrored ? vec4(mix(colour, earth, land), 0.1 * (1.0 - land)) : vec4(colour + grain, 1.0 - cloud.a);
}
#endif
#endif
