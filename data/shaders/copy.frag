// ALIGNED: the source has the size of the result, so each pixel reads its own texel, unfiltered.
in vec2 vUv;
uniform sampler2D _MainTex;

out vec4 result;

void main()
{
#ifdef ALIGNED
    result = vec4(texelFetch(_MainTex, ivec2(vUv * vec2(textureSize(_MainTex, 0))), 0).rgb, 1.0);
#else
    result = vec4(texture(_MainTex, vUv).rgb, 1.0);
#endif
}
