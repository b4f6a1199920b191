// What the two shaders for meshes share. tint: the material's colour.
// settings: glow, blending (0 solid, 1 translucent, 2 additive), reflectance head-on, metalness.

#ifdef TEXTURED
passed vec2 uv;
#endif
#ifdef SHADOWED
passed vec3 inFarMap;
#endif
#ifdef GIVESWAY
passed vec3 inSight; // in the space of the box round what the view keeps in sight
#endif

const float SatinRoughness = 0.42;

// A microfacet lobe, from the cosine between the normal and the half-way direction.
float lobe(float alignment, float roughness)
{
    return square(roughness / (alignment * alignment * (roughness * roughness - 1.0) + 1.0));
}

float alignmentOf(vec3 n, vec3 towardsEye, vec3 towardsLight) { return unit(dot(n, normalize(towardsEye + towardsLight))); }

float grazingOf(vec3 n, vec3 towardsEye) { return fourth(1.0 - unit(dot(n, towardsEye))); }

vec3 ambient(vec3 n) { return mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5); }

// Wrapped round, since headlights only graze the road.
float lampShare(float facing) { return unit(facing * 0.6 + 0.4) * unit(facing * 8.0 + 1.0); }

// What a satin surface throws at the eye: x of the sunshine on it, y of the horizon's light.
vec2 satin(vec3 n, vec3 towardsEye)
{
    float grazing = grazingOf(n, towardsEye);
    return vec2(lobe(alignmentOf(n, towardsEye, sun.xyz), SatinRoughness) * (0.35 + 1.6 * grazing), 0.7 * grazing) * settings.z;
}

// The alpha of a pixel: it covers what is behind, or, where solid, tells of its glow.
float alphaOf(vec3 albedo, float opacity)
{
    return settings.y == 0.0 ? 1.0 - unit((settings.x * peak(albedo) - 1.0) * 0.3) * lens.z : settings.y == 1.0 ? opacity : 0.0;
}

#ifdef VERTEX
void place(out vec3 position, out vec3 normal)
{
    position = vec4(vertexPosition, 1.0) * placement - eye.xyz;
    gl_Position = projection * vec4(position, 1.0);
#ifdef GIVESWAY
    inSight = (sightSpace * vec4(position, 1.0)).xyz;
#endif
    mat3 axes = mat3(placement);
    vec3 scaleSquared = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    normal = normalize(vertexNormal / scaleSquared * axes + 1e-9);
#ifdef TEXTURED
    uv = vertexUv;
#endif
#ifdef SHADOWED
    // Looked up about a texel off the surface on its sunny side, so that it doesn't shade itself.
    float offset = shadowScale.z * clamp(length(position) * 0.35, 1.5, 18.0);
    inFarMap = (farShadow * vec4(position + normal * sign(dot(normal, sun.xyz)) * offset, 1.0)).xyz;
#endif
}
#else

// The share of a colour that comes through the haze: a half at the haze's distance.
float clearness() { return fourth(gl_FragCoord.w / (gl_FragCoord.w + horizon.w * 0.189)); }

vec4 texel()
{
#ifdef TEXTURED
    vec4 found = texture(image, uv);
#ifdef CUTOUT
    if (found.a < CutoutLevel)
        discard;
#endif
    return found;
#else
    return vec4(1.0);
#endif
}

#ifdef GIVESWAY
// Whether a pixel stands between the eye and what the view keeps in sight: the line from the eye through it meets the box
// round that only beyond it. Such pixels are left out in a fine pattern, so that what they belong to shows as a veil.
bool givesWay()
{
    if (sight.w == 0.0 || ((int(gl_FragCoord.x) | int(gl_FragCoord.y)) & 1) == 0)
        return false;
    vec3 inverse = 1.0 / (inSight - sight.xyz), a = (-1.0 - sight.xyz) * inverse, b = (1.0 - sight.xyz) * inverse;
    vec3 entries = min(a, b), exits = max(a, b);
    float entry = max(entries.x, max(entries.y, entries.z)), exit = min(exits.x, min(exits.y, exits.z));
    return entry > 1.0 && entry < exit;
}
#endif

#ifdef SHADOWED
float sunShare() { return sunShareAt(inFarMap); }
#else
float sunShare() { return 1.0; }
#endif
#endif
