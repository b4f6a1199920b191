// Every mesh. settings: glow, blending (0 solid, 1 translucent, 2 additive), reflectance head-on, metalness.

centroid passed vec4 colour;
passed vec3 position;
#ifdef LIT
centroid passed vec3 normal;
#endif
#ifdef TEXTURED
passed vec2 uv;
#endif
#ifdef SHADOWED
passed vec3 inNearMap;
passed vec3 inFarMap;
#endif

#ifdef VERTEX
void main()
{
    position = vec4(vertexPosition, 1.0) * placement - eye.xyz;
    gl_Position = projection * vec4(position, 1.0);
    colour = vertexColour * tint;
#ifdef TEXTURED
    uv = vertexUv;
#endif
#ifdef LIT
    mat3 axes = mat3(placement);
    vec3 scaleSquared = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    normal = normalize(vertexNormal / scaleSquared * axes + 1e-9);
#endif
#ifdef SHADOWED
    // Looked up a little off the surface on its sunny side, so that it doesn't shade itself.
    vec3 off = normal * sign(dot(normal, sun.xyz)) * 1.2;
    inNearMap = (nearShadow * vec4(position + off * shadowTexel.x, 1.0)).xyz;
    inFarMap = (farShadow * vec4(position + off * shadowTexel.y, 1.0)).xyz;
#endif
}
#else

#ifdef SHADOWED
uniform sampler2DShadow shadows;

float sunShare()
{
    bool isNear = max(abs(inNearMap.x), abs(inNearMap.y)) < shadowTexel.w;
    vec3 point = (isNear ? inNearMap : inFarMap) * vec3(0.25, 0.5, 0.5) + vec3(isNear ? 0.25 : 0.75, 0.5, 0.5);
    vec3 a = vec3(0.35, 0.25, 0.0) * shadowTexel.z, b = vec3(-0.125, 0.7, 0.0) * shadowTexel.z;
    float lit = textureLod(shadows, point + a, 0.0) + textureLod(shadows, point - a, 0.0)
        + textureLod(shadows, point + b, 0.0) + textureLod(shadows, point - b, 0.0);
    return mix(lit * 0.25, 1.0, unit(peak(abs(inFarMap)) * 5.0 - 3.95));
}
#else
float sunShare() { return 1.0; }
#endif

#ifdef MIRRORING
uniform sampler2D mirrored;

// The map's alpha tells how far a light outshines white.
vec3 mirroredLight(vec4 texel) { return texel.rgb * texel.rgb * (1.0 + 9.0 * texel.a); }

const float Roughness = 0.045;
const float Highlight = 0.03;
#else
const float Roughness = 0.42;
const float Highlight = 0.014;
#endif

// A microfacet lobe, from the cosine between the normal and the half-way direction.
float lobe(float alignment, float roughness)
{
    return square(roughness / (alignment * alignment * (roughness * roughness - 1.0) + 1.0));
}

float alignmentOf(vec3 n, vec3 towardsEye, vec3 towardsLight) { return unit(dot(n, normalize(towardsEye + towardsLight))); }

#ifdef RIPPLED
vec3 rippled(vec3 n, float range)
{
    vec2 p = position.xz + eye.xz;
    vec4 phases = p.x * vec4(0.31, -0.83, 1.7, -0.6) + p.y * vec4(0.42, 0.51, -0.9, -2.9) + eye.w * vec4(0.9, 1.3, 1.9, 2.4);
    vec4 waves = sin(phases + 1.3 * sin(phases.yzxx * 0.37));
    return normalize(n + vec3(waves.x + waves.z * 0.7, 0.0, waves.y + waves.w * 0.6) * (0.05 / (1.0 + range * 0.012)));
}
#endif

#ifdef LIT
// The light that the surface scatters, and, apart from it, what its gloss throws at the eye and how much of the rest that hides.
vec3 shade(vec3 albedo, vec3 towardsEye, float range, out vec4 gloss)
{
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
#ifdef RIPPLED
    n = rippled(n, range);
#endif
    vec3 sunshine = sunLight.rgb * (unit(dot(n, sun.xyz)) * sunShare());
    vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) + sunshine;
    gloss = vec4(0.0);

#ifdef SHINY
    float grazing = fourth(1.0 - unit(dot(n, towardsEye)));
    float sunAlignment = alignmentOf(n, towardsEye, sun.xyz);
    gloss.rgb = sunshine * lobe(sunAlignment, Roughness);
#endif

#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        // Wrapped round, since headlights only graze the road.
        vec3 towards;
        vec3 lamplight = lampLight(lamps[i], position, towards);
        float facing = dot(n, towards);
        lamplight *= unit(facing * 0.6 + 0.4) * unit(facing * 8.0 + 1.0);
        light += lamplight;
#ifdef MIRRORING
        gloss.rgb += lamplight * lobe(alignmentOf(n, towardsEye, towards), 2.0 * Roughness);
#endif
    }
#endif

#if defined(MIRRORING)
    vec2 point = mirroredPoint(reflect(-towardsEye, n));
    float fresnel = mix(settings.z, 0.75, grazing);
    gloss = vec4(gloss.rgb * Highlight + mirroredLight(texture(mirrored, point)) * fresnel, fresnel);

    // Metal, and the flakes under a clear coat, mirror a blurred world in their own colour.
    vec3 sheen = mirroredLight(textureLod(mirrored, point, 3.0)) * 1.3 + sunshine * lobe(sunAlignment, 0.3) * 0.3;
    light = mix(light, sheen, settings.w) * (1.0 - fresnel);
#elif defined(SHINY)
    gloss.rgb = gloss.rgb * Highlight * (1.0 + 5.0 * grazing) + horizon.rgb * horizon.rgb * (0.035 * grazing);
#endif
    return albedo * light;
}
#endif

void main()
{
    vec4 base = unit(colour);
#ifdef TEXTURED
    base *= texture(image, uv);
#endif
#ifdef CUTOUT
    if (base.a < 0.45)
        discard;
#endif
    float range = length(position);
    vec3 direction = position / range;
    float clearness = exp2(-range * horizon.w / (1.0 + 0.5 * settings.x));
    bool isSolid = settings.y == 0.0, isAdditive = settings.y == 2.0;
    float opacity = isSolid ? 1.0 : base.a;
    vec3 albedo = base.rgb * base.rgb;

#ifdef LIT
    vec4 gloss;
    vec3 light = (shade(albedo, -direction, range, gloss) + albedo * settings.x) * opacity + gloss.rgb;
    opacity = mix(opacity, 1.0, gloss.a);
    vec3 shown = displayed(light / max(opacity, 0.01));
#else
    vec3 shown = settings.x > 1.0 ? displayed(albedo * settings.x) : base.rgb;
#endif

    shown = mix(isAdditive ? vec3(0.0) : hazeColour(direction), shown, clearness);
    float glow = unit((settings.x * peak(albedo) - 1.0) * 0.3) * clearness * lens.z;
    result = vec4(shown * opacity, isAdditive ? 0.0 : isSolid ? 1.0 - glow : opacity);
}
#endif
