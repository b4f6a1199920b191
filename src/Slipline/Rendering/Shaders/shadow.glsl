// Depth as the sun sees it. The projection here starts from the world.

#ifdef CUTOUT
passed vec2 uv;
#endif

void main()
{
#if defined(VERTEX)
    gl_Position = projection * vec4(vec4(vertexPosition, 1.0) * placement, 1.0);
#ifdef CUTOUT
    uv = vertexUv;
#endif
#elif defined(CUTOUT)
    if (texture(image, uv).a < CutoutLevel)
        discard;
#endif
}
