// Surfaces lit at every pixel: paint, glass, metal and water, and everything else too where that can be afforded.
#include surface

centroid passed vec4 colour;
centroid passed vec3 normal;
passed vec3 position;

#ifdef VERTEX
void main()
{
    place(position, normal);
    colour = vertexColour * tint;
}
#else

#ifdef MIRRORING
uniform sampler2D mirrored;

const float CoatRoughness = 0.028;

// The map's alpha tells how far a light outshines white.
vec3 mirroredLight(vec4 found) { return found.rgb * found.rgb * (1.0 + 9.0 * found.a); }

// A car is lit neither by its own headlights nor by distant lamps.
const int FirstLamp = 1, EndOfLamps = min(LAMPS, 4);
#else
const int FirstLamp = 0, EndOfLamps = LAMPS;
#endif

#ifdef RIPPLED
vec3 rippled(vec3 n)
{
    vec2 p = position.xz + eye.xz;
    vec4 phases = p.x * vec4(0.31, -0.83, 1.7, -0.6) + p.y * vec4(0.42, 0.51, -0.9, -2.9) + eye.w * vec4(0.9, 1.3, 1.9, 2.4);
    vec4 waves = abs(fract((phases + 3.0 * abs(fract(phases.yzxx * 0.06) - 0.5)) / 6.2832) - 0.5) * 4.0 - 1.0;
    float calming = square(gl_FragCoord.w / (gl_FragCoord.w + 0.008));
    return normalize(n + vec3(waves.x + waves.z * 0.7, 0.0, waves.y + waves.w * 0.6) * 0.06 * calming);
}
#endif

// The light that falls on the surface; and what its gloss throws at the eye, with the share of the surface that this hides.
vec3 shade(vec3 albedo, vec3 towardsEye, out vec4 gloss)
{
    vec3 n = normalize(gl_FrontFacing ? normal : -normal), towards;
#ifdef RIPPLED
    n = rippled(n);
#endif
    vec3 sunshine = sunLight.rgb * (unit(dot(n, sun.xyz)) * sunShare());
    vec3 light = ambient(n) + sunshine;
    gloss = vec4(0.0);
    for (int i = FirstLamp; i < EndOfLamps; i++)
    {
        vec3 lamplight = lampLight(lamps[i], position, towards);
        lamplight *= lampShare(dot(n, towards));
        light += lamplight;
#ifdef MIRRORING
        gloss.rgb += lamplight * lobe(alignmentOf(n, towardsEye, towards), 2.5 * CoatRoughness);
#endif
    }

#ifdef MIRRORING
    float alignment = alignmentOf(n, towardsEye, sun.xyz), fresnel = mix(settings.z, 0.6, grazingOf(n, towardsEye));
    vec3 bounced = reflect(-towardsEye, n);
#ifdef RIPPLED
    // Waves tilt towards the eye, and so show the sky above the skyline.
    bounced = normalize(vec3(bounced.x, abs(bounced.y) + 0.14, bounced.z));
#endif
    vec3 world = mirroredLight(texture(mirrored, mirroredPoint(bounced)));

    // A coat takes on some of the colour below it, or a blue sky would turn red paint pink.
    vec3 hue = mix(vec3(1.0), (albedo + 0.02) / (peak(albedo) + 0.02), min(settings.w * 2.0, 0.7));
    gloss = vec4((gloss.rgb + sunshine * lobe(alignment, CoatRoughness)) * 0.016 + world * hue * fresnel, fresnel);

    // Metal, and the flakes under a clear coat, mirror the world's brightness in their own colour.
    vec3 sheen = mix(world, vec3(peak(world)), 0.6) + sunshine * lobe(alignment, 0.3) * 0.3;
    return mix(light, sheen, settings.w) * (1.0 - fresnel);
#else
    vec2 shares = satin(n, towardsEye);
    gloss.rgb = sunshine * shares.x + horizon.rgb * horizon.rgb * shares.y;
    return light;
#endif
}

void main()
{
#ifdef GIVESWAY
    if (givesWay())
        discard;
#endif
    vec4 base = unit(colour) * texel(), gloss;
    vec3 albedo = base.rgb * base.rgb, direction = normalize(position);
    float opacity = settings.y == 0.0 ? 1.0 : base.a;
    vec3 light = albedo * (shade(albedo, -direction, gloss) + settings.x) * opacity + gloss.rgb;
    opacity = mix(opacity, 1.0, gloss.a);
    vec3 shown = mix(settings.y == 2.0 ? vec3(0.0) : hazeColour(direction), displayed(light / max(opacity, 0.01)), clearness());
    result = vec4(shown * opacity, alphaOf(albedo, opacity));
}
#endif
