// ALIGNED: the source has the size of the result, so each pixel reads its own texel, unfiltered. SKY_BENEATH: see common.glsl.
in vec2 vUv;
uniform sampler2D _MainTex;

out vec4 result;

void main()
{
#ifdef ALIGNED
    vec4 picture = texelFetch(_MainTex, ivec2(vUv * vec2(textureSize(_MainTex, 0))), 0);
#else
    vec4 picture = texture(_MainTex, vUv);
#endif
    result = vec4(overSky(picture, skyAt(vUv)), 1.0);
}
