in vec2 vUv;
uniform sampler2D _MainTex;

out vec4 result;

void main()
{
    result = vec4(texture(_MainTex, vUv).rgb, 1.0);
}
