// Surfaces that mirror nothing, which are most of the picture. They are lit at their corners, with and without the sun and
// the beam, so that a pixel only has to choose between finished colours.
#include surface

passed vec4 sunlit;
passed vec3 haze;
#ifdef SHADOWED
passed vec3 shaded;
#endif
#ifdef BEAMED
passed vec3 beamGain;
passed vec3 inBeam;
#endif

#ifdef VERTEX
void main()
{
    vec3 position, n;
    place(position, n);
    vec4 base = vertexColour * tint;
    vec3 albedo = base.rgb * base.rgb, towardsEye = -normalize(position);
    haze = settings.y == 2.0 ? vec3(0.0) : hazeColour(-towardsEye);
    sunlit.a = settings.y == 0.0 ? alphaOf(albedo, 1.0) : base.a;

#ifdef LIT
    vec3 light = ambient(n) + settings.x, towards;
    for (int i = 1; i < LAMPS; i++)
    {
        vec3 lamplight = lampLight(lamps[i], position, towards);
        light += lamplight * lampShare(dot(n, towards));
    }

    vec2 gloss = satin(n, towardsEye);
    vec3 withoutSun = albedo * light + horizon.rgb * horizon.rgb * gloss.y;
    vec3 withSun = withoutSun + sunLight.rgb * unit(dot(n, sun.xyz)) * (albedo + gloss.x);
    sunlit.rgb = displayed(withSun);
#ifdef SHADOWED
    shaded = displayed(withoutSun);
#endif
#ifdef BEAMED
    float facing = dot(n, normalize(lamps[0].place.xyz - position));
    beamGain = displayed(withSun + albedo * lamps[0].light.rgb * lampShare(facing)) - sunlit.rgb;
    inBeam = (beamSpace * vec4(position, 1.0)).xyz;
#endif
#else
    sunlit.rgb = settings.x > 1.0 ? displayed(albedo * settings.x) : base.rgb;
#endif
}
#else
void main()
{
#ifdef GIVESWAY
    if (givesWay())
        discard;
#endif
    vec3 shown = sunlit.rgb;
#ifdef SHADOWED
    shown = mix(shaded, shown, sunShare());
#endif
#ifdef BEAMED
    // As lampLight has it: even across the core with a soft edge, and fading with the square of the distance.
    float ahead = max(inBeam.z, 0.001), spent = ahead * ahead;
    float across = unit(2.0 * (1.0 - dot(inBeam.xy, inBeam.xy) / spent));
    shown += beamGain * (across * square(unit(1.0 - spent)) / (1.0 + 4.0 * spent));
#endif
    vec4 found = texel();
    shown = mix(haze, shown * found.rgb, clearness());
#ifdef BLENDED
    float opacity = unit(sunlit.a * found.a);
    result = vec4(shown * opacity, alphaOf(shown, opacity));
#else
    result = vec4(shown, sunlit.a);
#endif
}
#endif
