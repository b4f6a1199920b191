// Stretches a texture over the region.

passed vec2 uv;

#ifdef VERTEX
void main() { uv = coverRegion(); }
#else
void main() { result = texture(image, uv); }
#endif
