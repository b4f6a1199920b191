// Stretches a texture over the canvas.

passed vec2 uv;

#ifdef VERTEX
void main() { uv = coverCanvas(); }
#else
void main() { result = textureLod(image, uv, 0.0); }
#endif
