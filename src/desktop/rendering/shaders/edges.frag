// Softens stair steps: a pixel on an edge is blended with its neighbours along that edge.
// Software OpenGL spends over a millisecond a frame on each look into the scene, so this makes do with three.
const float FAINTEST_EDGE = 0.03;
const float LONGEST_REACH = 1.3;
const float DIAGONAL_REACH = 0.5;
const vec4 WEIGHTS = vec4(0.35, 0.5, 0.15, 0.3);

uniform sampler2D scene;
uniform vec4 pixelSize;

in vec2 place;

out vec4 pixel;

vec4 at(vec2 offset)
{
    return texture(scene, place + offset * pixelSize.xy);
}

void main()
{
    // Pixels are shaded in blocks of 2x2. Each looks at the block's corner beside it, and the derivatives pool what they see.
    vec2 side = fract(gl_FragCoord.xy * 0.5);
    vec2 outwards = vec2(dFdx(side.x), dFdy(side.y)) * sign(side - 0.5);
    float corner = dot(at(outwards), WEIGHTS);
    vec2 slope = vec2(dFdx(corner), dFdy(corner));
    slope -= outwards.yx * dFdy(slope.x);
    vec2 steepness = abs(slope) + 0.0001;
    float steepest = max(steepness.x, steepness.y);

    // The nearer an edge is to level or upright, the longer its steps, and the further the blend must reach.
    float reach = min(DIAGONAL_REACH / min(steepness.x, steepness.y), LONGEST_REACH / steepest);
    vec2 along = vec2(slope.y, -slope.x) * reach * step(FAINTEST_EDGE, steepest);
    pixel = (at(along) + at(-along)) * 0.5;
}
