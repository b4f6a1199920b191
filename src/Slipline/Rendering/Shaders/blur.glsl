// Blurs along one axis, with a bright core and a long tail. settings.xy: one texel along that axis.

passed vec2 uv;

#ifdef VERTEX
void main() { uv = coverRegion(); }
#else
vec4 pairAt(float texels) { return texture(image, uv + texels * settings.xy) + texture(image, uv - texels * settings.xy); }

void main() { result = (pairAt(0.6) * 0.25 + pairAt(2.4) * 0.14 + pairAt(4.4) * 0.075 + pairAt(6.3) * 0.035) * 1.75; }
#endif
