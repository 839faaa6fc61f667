// A block-printed cloth of flowers and dots, darker beside the picture.
uniform vec4 uPicture; // its centre and half size, in pixels

out vec4 result;

const vec3 CLOTH = vec3(0.184, 0.31, 0.769);

void main()
{
    vec2 fromCentre = gl_FragCoord.xy - uPicture.xy;
    vec2 grid = fromCentre / (uPicture.w * 0.2);
    vec2 cell = fract(grid) - 0.5, corner = fract(grid + 0.5) - 0.5;
    float radius = length(cell);
    float petals = 0.2 + 0.1 * abs(cos(4.0 * atan(cell.y, cell.x + 1e-5)));
    float edge = min(max(radius - petals, 0.07 - radius), abs(corner.x) + abs(corner.y) - 0.09);
    float printed = smoothstep(-0.012, 0.012, -edge);

    float away = length(max(abs(fromCentre) - uPicture.zw, 0.0)) / uPicture.w;
    vec3 cloth = mix(CLOTH, vec3(0.6, 0.86, 1.0), 0.13 * printed);
    result = vec4(mix(INK, cloth, 0.35 + 0.5 * smoothstep(0.0, 0.1, away)), 1.0);
}
