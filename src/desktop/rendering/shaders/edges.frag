// Softens stair steps: a pixel on an edge is blended with its neighbours along that edge. All other pixels are left alone.
const float FAINTEST_EDGE = 0.06;
const float LONGEST_REACH = 2.0;
const vec4 WEIGHTS = vec4(0.45, 0.45, 0.1, 0.0);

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
    vec4 rising = at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5));
    vec4 falling = at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5));
    vec4 inX = rising + falling;
    vec4 inY = rising - falling;
    vec2 slope = vec2(dot(abs(inX), WEIGHTS), dot(abs(inY), WEIGHTS));
    float steepest = max(slope.x, slope.y);
    if (steepest < FAINTEST_EDGE) discard;

    // The nearer an edge is to level or upright, the longer its steps, and the further the blend must reach.
    vec2 along = vec2(slope.y, dot(inX, inY) > 0.0 ? -slope.x : slope.x);
    along *= min(0.6 / (min(slope.x, slope.y) + 0.001), LONGEST_REACH / steepest);
    pixel = (at(along) + at(-along)) * 0.2 + (at(along * 0.33) + at(along * -0.33)) * 0.3;
}
