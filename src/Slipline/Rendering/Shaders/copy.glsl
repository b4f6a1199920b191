// Stretches a texture over the canvas.

passed vec2 uv;

#ifdef VERTEX
void main() { uv = coverCanvas(); }
#else
void main() { result = texture(image, uv); }
#endif
