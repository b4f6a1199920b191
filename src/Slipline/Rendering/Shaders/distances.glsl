// For each pixel of the overlay, how far ahead four of the scene's pixels under it lie: with these, coarse smoke still meets a
// car with a smooth edge. The overlay itself is cleared on the way. settings.xy: the scene's pixels for each of ours.

#ifdef VERTEX
void main() { coverRegion(); }
#else

#ifdef MULTISAMPLED
uniform sampler2DMS depth;
#define SAMPLE(n) n
#else
uniform sampler2D depth;
#define SAMPLE(n) 0
#endif

float storedAt(float x, float y, int n) { return texelFetch(depth, ivec2((gl_FragCoord.xy + vec2(x, y)) * settings.xy), SAMPLE(n)).r; }

layout(location = 1) out vec4 overlay;

void main()
{
    overlay = vec4(0.0);
    vec4 stored = vec4(storedAt(-0.3, -0.3, 0), storedAt(0.3, -0.3, 1), storedAt(-0.3, 0.3, 2), storedAt(0.3, 0.3, 3));
    result = lens.x * lens.y / (lens.y - stored * (lens.y - lens.x));
}
#endif
