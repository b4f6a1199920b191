// Comes before every shader. One file holds both stages, told apart by VERTEX and FRAGMENT.
// Positions are offsets from the eye. A "light" is linear; a "colour" is as displayed, with a gamma of 2.

struct Lamp
{
    vec4 place; // w: 1 / reach squared
    vec4 beam;  // dot(beam, vec4(direction, 1)) rises from 0 at the cone's edge to 1 in its core
    vec4 light;
};

layout(std140) uniform View
{
    mat4 projection;
    mat4 farShadow;   // into the widest shadow map
    mat4 beamSpace;   // to where the first lamp's cone is |xy| < z, and its reach z = 1
    mat4 sightSpace;  // to where the box round what the view keeps in sight spans -1 to 1
    vec4 sight;       // the eye in that space; w: 1 if the view keeps something in sight
    vec4 eye;         // in the world; w: seconds
    vec4 viewRight;   // to the view's edges, one metre ahead
    vec4 viewUp;
    vec4 viewForward;
    vec4 lens;        // near, far, 1 if alpha carries glow, the angle of a pixel
    vec4 sun;         // towards it; w: strength
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 sunColour;   // w: stars
    vec4 zenith;      // w: cloud cover
    vec4 horizon;     // w: 1 / haze distance
    vec4 ground;
    vec4 shadowScale; // from one shadow map to the next finer; the share of a map in use; the finest texel in metres, and in its map
    vec4 shadowSteps; // the offsets that go with that scale: into the middle map, into the finest
    Lamp lamps[MOST_LAMPS];
};

uniform vec4 settings;
uniform vec4 tint;
uniform sampler2D image;

const float CutoutLevel = 0.45;

#define unit(x) clamp(x, 0.0, 1.0)

float square(float x) { return x * x; }

float fourth(float x) { return square(x * x); }

float peak(vec3 v) { return max(v.r, max(v.g, v.b)); }

// Tone mapping: a slight toe for contrast, a long shoulder, and very bright light burns out to white.
vec3 displayed(vec3 light)
{
    light += max(peak(light) - 1.5, 0.0) * 0.008;
    light *= (light + 0.03) / (light + 0.055) * 1.12;
    return sqrt(light * inversesqrt(1.0 + light * light));
}

vec3 hazeColour(vec3 direction)
{
    float towardsSun = fourth(unit(dot(direction, sun.xyz)));
    return mix(horizon.rgb, sunColour.rgb, towardsSun * 0.4 * min(sun.w, 1.0));
}

// The light of a lamp that arrives at a point, and the way to the lamp.
vec3 lampLight(Lamp lamp, vec3 point, out vec3 towards)
{
    vec3 way = lamp.place.xyz - point;
    float distanceSquared = dot(way, way) + 0.01;
    towards = way * inversesqrt(distanceSquared);
    float spent = distanceSquared * lamp.place.w;
    float beam = unit(lamp.beam.w - dot(lamp.beam.xyz, towards));
    return lamp.light.rgb * (square(unit(1.0 - spent) * beam) / (1.0 + 4.0 * spent));
}

#ifdef SHADOWED
uniform sampler2DArrayShadow shadows;

float extent(vec2 point) { return max(abs(point.x), abs(point.y)); }

// How much of the sun reaches a point of the widest shadow map, read from the finest map that holds it.
float sunShareAt(vec3 inFarMap)
{
    vec2 middle = inFarMap.xy * shadowScale.x + shadowSteps.xy, near = middle * shadowScale.x + shadowSteps.zw;
    vec3 inMap = extent(near) < shadowScale.y ? vec3(near, 0.0) : extent(middle) < shadowScale.y ? vec3(middle, 1.0) : vec3(inFarMap.xy, 2.0);
    vec4 point = vec4(inMap.xy * 0.5 + 0.5, inMap.z, inFarMap.z * 0.5 + 0.5);
#ifdef SOFT
    vec4 a = vec4(vec2(0.7, 0.25) * 0.5 * shadowScale.w, 0.0, 0.0), b = vec4(vec2(-0.25, 0.7) * 0.5 * shadowScale.w, 0.0, 0.0);
    float lit = texture(shadows, point + a) + texture(shadows, point - a) + texture(shadows, point + b) + texture(shadows, point - b);
    lit *= 0.25;
#else
    float lit = texture(shadows, point);
#endif
    return max(lit, unit(peak(abs(inFarMap)) * 5.0 - 3.95));
}
#endif

float hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1371, 0.1193, 0.0917));
    p += dot(p, p.yzx + 27.17);
    return fract((p.x + p.y) * p.z);
}

// The dome's map is stereographic, a little wider than the horizon; the mirrored map holds the whole sphere, by equal areas.
const float DomeSpan = 1.02;

vec2 mirroredPoint(vec3 direction) { return direction.xz * inversesqrt(8.0 * direction.y + 8.01) + 0.5; }

#ifdef VERTEX
#define passed out

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColour;
layout(location = 4) in mat3x4 placement;

// One triangle that covers the region, as far away as can be. Returns the corner, 0 to 1 across the region.
vec2 coverRegion()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
    return corner;
}
#else
#define passed in

layout(location = 0, index = 0) out vec4 result;
#endif
