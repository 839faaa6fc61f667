in vec2 vUv;

out vec4 result;

void main()
{
    result = vec4(skyColor(normalize(vec3((vUv * 2.0 - 1.0) * HALF_SIZE, 1.0))), 1.0);
}
