// Put before every shader. Positions and directions are in view space: +x right, +y up, +z ahead.

// Filled by SceneUniforms.cs, in this order.
uniform vec4 uScene[16];
#define PROJECTION mat4(uScene[0], uScene[1], uScene[2], uScene[3])
#define NEAR_CURVE uScene[4]
#define FAR_CURVE uScene[5]
#define HALF_SIZE uScene[6].xy
#define PERSPECTIVE uScene[6].z
#define HORIZON_DIP uScene[6].w
#define FOG_START uScene[7].x
#define FOG_DEPTH uScene[7].y
#define UP uScene[8].xyz
#define TO_SUN uScene[9].xyz
#define SUNLIGHT uScene[10].rgb
#define SKYLIGHT uScene[11].rgb
#define BOUNCE uScene[12].rgb
#define ZENITH uScene[13].rgb
#define SKY uScene[14].rgb
#define HORIZON uScene[15].rgb

uniform vec4 uMaterial[2];
#define CURVED uMaterial[0].x
#define FOGGED uMaterial[0].y
#define COVERS uMaterial[0].z
#define RIM uMaterial[1].x
#define OUTLINE_WIDTH uMaterial[1].y
#define CUTOFF uMaterial[1].z

const vec3 INK = vec3(0.106, 0.122, 0.294);

vec3 bend(vec3 position)
{
    float reach = max(0.0, position.z - NEAR_CURVE.z) / 100.0;
    float squared = reach * reach;
    return position + vec3((NEAR_CURVE.xy + FAR_CURVE.xy * squared) * squared * CURVED, 0.0);
}

// The gradient is tight because a camera that looks down the road sees only the lowest sky.
vec3 skyColor(vec3 direction)
{
    float height = dot(direction, UP) + HORIZON_DIP;
    return mix(mix(HORIZON, SKY, smoothstep(-0.02, 0.13, height)), ZENITH, smoothstep(0.06, 0.5, height));
}

// The sky at a point of the picture, from (0, 0) at its bottom left to (1, 1) at its top right.
vec3 skyAt(vec2 uv)
{
    return skyColor(normalize(vec3((uv * 2.0 - 1.0) * HALF_SIZE, 1.0)));
}

// SKY_BENEATH: the picture was painted without its sky, over nothing, so its alpha says how much of each pixel the world
// covers, and the sky is laid beneath it as it is read. Colours are premultiplied by their opacity, so this gives what
// painting the sky first would have given. Otherwise the sky is not read, and costs nothing.
vec3 overSky(vec4 picture, vec3 sky)
{
#ifdef SKY_BENEATH
    return picture.rgb + (1.0 - picture.a) * sky;
#else
    return picture.rgb;
#endif
}

float fogAt(float depth)
{
    return smoothstep(0.0, 1.0, (depth - FOG_START) / FOG_DEPTH) * FOGGED * PERSPECTIVE;
}

// Cool shade and warm sun, parted by an edge of the given softness. Shade deepens a colour, as a painter would, instead of greying it.
vec3 lit(vec3 color, vec3 normal, float softness, float glow)
{
    vec3 hue = color / max(max(color.r, color.g), max(color.b, 1e-3));
    vec3 shade = mix(BOUNCE, SKYLIGHT, dot(normal, UP) * 0.5 + 0.5) * (0.82 + 0.26 * hue * hue);
    float facing = dot(normal, TO_SUN);
    float sun = smoothstep(0.1 - softness, 0.1 + softness, facing) * (0.58 + 0.5 * facing);
    return color * mix(mix(shade, SUNLIGHT, sun), vec3(1.15), glow);
}

float highlightOn(vec3 normal, vec3 toEye)
{
    float aligned = dot(normal, normalize(TO_SUN + toEye));
    return 0.55 * smoothstep(0.955, 0.975, aligned) + 0.2 * smoothstep(0.6, 1.0, aligned);
}
