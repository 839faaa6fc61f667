// PASS 0 adds the glow to the picture, 1 blurs along one axis, 2 shrinks the picture and keeps what is bright.
// ALIGNED: the picture has the size of the result, so each pixel reads its own texel, unfiltered.
in vec2 vUv;
uniform sampler2D _MainTex;
uniform sampler2D _Bloom;
uniform vec4 _BloomParams; // the width and height of a blur step, intensity, threshold
uniform vec4 _Offsets;

out vec4 result;

vec3 pictureAt(vec2 uv)
{
#ifdef ALIGNED
    return texelFetch(_MainTex, ivec2(uv * vec2(textureSize(_MainTex, 0))), 0).rgb;
#else
    return texture(_MainTex, uv).rgb;
#endif
}

vec3 pairAt(vec2 offset)
{
    return texture(_MainTex, vUv + offset).rgb + texture(_MainTex, vUv - offset).rgb;
}

void main()
{
#if PASS == 0
    // Screened rather than added, so that pale walls keep their colour.
    vec3 picture = min(pictureAt(vUv), 1.0);
    result = vec4(picture + texture(_Bloom, vUv).rgb * _BloomParams.z * (1.0 - picture), 1.0);
#elif PASS == 1
    vec2 stride = _Offsets.xy * _BloomParams.xy;
    result = vec4(texture(_MainTex, vUv).rgb * 0.294 + pairAt(stride * 1.333) * 0.353, 1.0);
#else
    vec3 color = pairAt(_BloomParams.xy) * 0.5;
    float brightness = dot(color, vec3(0.4, 0.45, 0.15));
    result = vec4(color * max(0.0, brightness - _BloomParams.w) / max(brightness, 1e-3), 1.0);
#endif
}
