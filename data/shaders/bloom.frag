// PASS 0 adds the glow to the picture, 1 blurs along one axis, 2 shrinks the picture, keeps what is bright and blurs it
// along both. A software rasteriser waits for each pass to end before the next begins, so there are few of them.
// ALIGNED: the picture has the size of the result, so each pixel reads its own texel, unfiltered. SKY_BENEATH: see common.glsl.
in vec2 vUv;
uniform sampler2D _MainTex;
uniform sampler2D _Bloom;
uniform vec4 _BloomParams; // the width and height of a blur step, intensity, threshold
uniform vec4 _Offsets;

out vec4 result;

// The blur's five taps weigh what two rounds of a three-tap blur (0.294, and 0.353 on either side) would give.
const float Centre = 0.294, Side = 0.353;
const vec3 Weights = vec3(Centre * Centre + 2.0 * Side * Side, 2.0 * Centre * Side, Side * Side);

vec3 pictureAt(vec2 uv)
{
#ifdef ALIGNED
    vec4 picture = texelFetch(_MainTex, ivec2(uv * vec2(textureSize(_MainTex, 0))), 0);
#else
    vec4 picture = texture(_MainTex, uv);
#endif
    return overSky(picture, skyAt(uv));
}

vec3 pairAt(vec2 uv, vec2 offset)
{
    return texture(_MainTex, uv + offset).rgb + texture(_MainTex, uv - offset).rgb;
}

// One filtered read, which averages four texels: a software rasteriser spends most of this pass on reads. The sky beneath
// is a gentle gradient, so that of the middle tap stands for all of them.
vec3 brightAt(vec2 uv, vec3 sky)
{
    vec3 color = overSky(texture(_MainTex, uv), sky);
    float brightness = dot(color, vec3(0.4, 0.45, 0.15));
    return color * max(0.0, brightness - _BloomParams.w) / max(brightness, 1e-3);
}

void main()
{
    vec2 stride = _Offsets.xy * _BloomParams.xy * 1.333;
#if PASS == 0
    // Screened rather than added, so that pale walls keep their colour.
    vec3 picture = min(pictureAt(vUv), 1.0);
    result = vec4(picture + texture(_Bloom, vUv).rgb * _BloomParams.z * (1.0 - picture), 1.0);
#elif PASS == 1
    vec3 near = pairAt(vUv, stride), far = pairAt(vUv, stride * 2.0);
    result = vec4(texture(_MainTex, vUv).rgb * Weights.x + near * Weights.y + far * Weights.z, 1.0);
#else
    // The product of the five-tap blur across and the one up and down, which is what the two in turn would give.
    float taps[3] = float[3](Weights.x, Weights.y, Weights.z);
    vec3 glow = vec3(0.0);
    vec3 sky = skyAt(vUv);
    for (int row = -2; row <= 2; row++)
        for (int column = -2; column <= 2; column++)
            glow += brightAt(vUv + stride * vec2(column, row), sky) * (taps[abs(column)] * taps[abs(row)]);
    result = vec4(glow, 1.0);
#endif
}
