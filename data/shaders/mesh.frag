// Variants: those of mesh.vert, and CUTOUT. Textures and the result are premultiplied.
in vec4 vColor;
#if defined(PIXEL_LIT) || defined(TEXTURED)
in vec4 vFog;
#endif
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D _MainTex;
#endif
#ifdef PIXEL_LIT
in vec3 vNormal;
in vec3 vToEye;
in vec2 vFinish;
#endif

out vec4 result;

void main()
{
#if defined(PIXEL_LIT) || defined(TEXTURED)
    vec4 surface = vec4(vColor.rgb, 1.0);
    float opacity = vColor.a;
#ifdef TEXTURED
    surface *= texture(_MainTex, vUv);
#endif
#ifdef CUTOUT
    if (surface.a < CUTOFF) discard;
    surface /= surface.a;
#endif
#ifdef PIXEL_LIT
    vec3 normal = normalize(vNormal);
    float rim = RIM * smoothstep(0.5, 0.9, 1.0 - abs(dot(normal, vToEye)));
    float shine = vFinish.y * highlightOn(normal, vToEye);
    vec3 rimLight = (surface.rgb * 0.5 + 0.35 * vFog.a) * rim * (0.65 + 0.35 * dot(normal, UP));
    surface.rgb = lit(surface.rgb, normal, 0.07, vFinish.x) + (rimLight + shine * vFog.a) * surface.a;

    // Glass is clear in the middle and shows at its edge.
    opacity = min(1.0, opacity * (1.0 + 3.0 * (rim + shine)));
#endif
    result = vec4(surface.rgb + vFog.rgb * surface.a, surface.a * COVERS) * opacity;
#else
    result = vColor;
#endif
}
