in vec2 vUv;
in vec4 vColor;
uniform sampler2D _MainTex;

out vec4 result;

void main()
{
    result = texture(_MainTex, vUv) * vColor;
}
