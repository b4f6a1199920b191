// The interface's shapes, letters and pictures, in straight alpha. Positions are in pixels from the top left corner;
// settings.xy: two over the window's size.

passed vec2 uv;
passed vec4 colour;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(vertexPosition.xy * settings.xy * vec2(1.0, -1.0) + vec2(-1.0, 1.0), 0.0, 1.0);
    uv = vertexUv;
    colour = vertexColour;
}
#else
void main() { result = texture(image, uv) * colour; }
#endif
