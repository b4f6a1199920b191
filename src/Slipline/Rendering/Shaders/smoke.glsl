// A puff of smoke. Its normal holds the way to the light along its own two axes, and its radius.

passed vec4 bright;   // w: opacity
passed vec4 shaded;   // w: depth of its front, in metres
passed vec4 uvAndSun;
passed float hardness;

#ifdef VERTEX
void main()
{
    vec3 position = vertexPosition - eye.xyz;
    gl_Position = projection * vec4(position, 1.0);

    // Light bounces about inside a cloud, which keeps even its shaded side pale.
    vec3 around = skyLight.rgb * 1.15 + sunLight.rgb * 0.1, direct = sunLight.rgb;
#ifdef SHADOWED
    direct *= 0.25 + 0.75 * sunShareAt((farShadow * vec4(position + vec3(0.0, 1.5, 0.0), 1.0)).xyz);
#endif
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 towards;
        vec3 lamplight = lampLight(lamps[i], position, towards);
        around += lamplight * 0.2;
        direct += lamplight * 0.3;
    }
#endif
    vec3 albedo = vertexColour.rgb * vertexColour.rgb;
    float radius = vertexNormal.z;
    bright = vec4(displayed(albedo * (around * 1.2 + direct * 1.1)), vertexColour.a);
    shaded = vec4(displayed(albedo * (around * 0.55 + direct * 0.05)), gl_Position.w - radius * 0.35);
    uvAndSun = vec4(vertexUv, vertexNormal.xy);
    hardness = 0.8 / radius;
}
#else
uniform sampler2D depth;

// How much of the smoke behind it this puff replaces. Kept apart, so that no number of layers fills more than the pixel's open share.
layout(location = 0, index = 1) out vec4 replaced;

void main()
{
    vec4 behind = texelFetch(depth, ivec2(gl_FragCoord.xy), 0);
    vec4 puff = texture(image, uvAndSun.xy);
    vec4 open = unit((behind - shaded.w) * hardness) * (puff.a * bright.a);
    float lit = unit(0.5 + dot(puff.rg - 0.5, uvAndSun.zw) * 2.1);
    result = vec4(mix(shaded.rgb, bright.rgb, lit), 1.0) * dot(open, vec4(0.25));
    replaced = vec4(max(open.w, peak(open.xyz)));
}
#endif
