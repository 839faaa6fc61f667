// Particles, trails, shadows and widgets. Colours arrive premultiplied.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = aColor * (1.0 - fogAt(aPosition.z));
    gl_Position = PROJECTION * vec4(bend(aPosition), 1.0);
}
