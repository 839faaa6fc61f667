in vec2 vUv;

out vec4 result;

void main()
{
    result = vec4(skyAt(vUv), 1.0);
}
