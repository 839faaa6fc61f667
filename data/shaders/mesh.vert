// Variants: UNLIT, PIXEL_LIT, OUTLINE (else lit per vertex); TEXTURED; ONE_COPY.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec2 aFinish; // glow, gloss

// For each of 32 copies: three rows of its model-to-view matrix, its tint, its texture's scale and offset.
uniform vec4 uInstances[160];

out vec4 vColor;
#if defined(PIXEL_LIT) || defined(TEXTURED)
out vec4 vFog;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef PIXEL_LIT
out vec3 vNormal;
out vec3 vToEye;
out vec2 vFinish;
#endif

// Where half the picture spans more metres than this, an outline thins like the figure it surrounds.
const float OUTLINE_REACH = 3.5;

void main()
{
#ifdef ONE_COPY
    // Fixed indices read the uniforms once; a software rasteriser fetches indexed ones vertex by vertex.
    const int first = 0;
#else
    int first = gl_InstanceID * 5;
#endif
    vec4 x = uInstances[first], y = uInstances[first + 1], z = uInstances[first + 2];
    vec4 local = vec4(aPosition, 1.0);
    vec3 position = bend(vec3(dot(x, local), dot(y, local), dot(z, local)));
    vec3 toEye = normalize(mix(vec3(0.0, 0.0, -1.0), -position, PERSPECTIVE));
    vec4 color = aColor * uInstances[first + 3];

    // The cofactors keep normals true under uneven scale.
    vec3 cofactor = cross(y.xyz, z.xyz);
    vec3 normal = aNormal * mat3(cofactor, cross(z.xyz, x.xyz), cross(x.xyz, y.xyz));
    normal *= inversesqrt(max(dot(normal, normal), 1e-30)) * (dot(x.xyz, cofactor) < 0.0 ? -1.0 : 1.0);

#if defined(OUTLINE)
    float width = OUTLINE_WIDTH * 0.002 * mix(HALF_SIZE.y, min(position.z * HALF_SIZE.y, OUTLINE_REACH), PERSPECTIVE);
    position += (normal - toEye) * width;
    color.rgb = mix(INK * 0.7, color.rgb, 0.14);
#elif defined(PIXEL_LIT)
    vNormal = normal;
    vToEye = toEye;
    vFinish = aFinish;
#elif !defined(UNLIT)
    color.rgb = lit(color.rgb, normal, 0.3, aFinish.x) + 0.5 * aFinish.y * highlightOn(normal, toEye);
#endif

    // Things fade into the sky that is behind them; light that only adds fades to nothing.
    float fog = fogAt(position.z);
    color.rgb *= 1.0 - fog;
    vec3 haze = skyColor(-toEye) * fog * COVERS;
#if defined(PIXEL_LIT) || defined(TEXTURED)
    vColor = color;
    vFog = vec4(haze, 1.0 - fog);
#else
    vColor = vec4(color.rgb + haze, COVERS) * color.a;
#endif
#ifdef TEXTURED
    vec4 window = uInstances[first + 4];
    vUv = aUv * window.xy + window.zw;
#endif
    gl_Position = PROJECTION * vec4(position, 1.0);
}
