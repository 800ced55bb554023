const float SHADOW_EDGE = 0.16;
const float SHADOW_SOFTNESS = 0.06;
const float SHADOW_RICHNESS = 0.4;
const float SKY_LIGHT = 0.05;
const float RIM_EDGE = 0.4;
const float RIM_SOFTNESS = 0.14;
const float HIGHLIGHT_EDGE = 0.98;
const float HIGHLIGHT_SOFTNESS = 0.008;

uniform vec4 toLight;
uniform vec4 halfway;
uniform vec4 shadowColour;
uniform vec4 rimColour;
uniform vec4 specularColour;
uniform vec4 overrideColour; // its alpha is how much it overrides
uniform vec4 fogColour;
uniform vec4 topColour;
uniform vec4 bottomColour;
uniform vec4 gradientRange; // the height where it starts, and its growth per unit
uniform vec4 textureBlend;
uniform sampler2D mainTexture;
uniform sampler2D overrideTexture;

in vec4 paint;
centroid in vec4 normalAndFacing;
in vec2 place;
in float fog;

out vec4 pixel;

float above(float value, float edge, float softness)
{
    return clamp((value - edge) * (1.0 / softness) + 0.5, 0.0, 1.0);
}

vec3 toon(vec3 colour)
{
    vec3 normal = normalize(normalAndFacing.xyz);
    float light = dot(normal, toLight.xyz);
    float lit = above(light, SHADOW_EDGE, SHADOW_SOFTNESS);

    // Shade deepens a colour as well as tinting it: merely darkened, yellow would turn to mud.
    vec3 deepened = colour * (1.0 - SHADOW_RICHNESS * (max(colour.r, max(colour.g, colour.b)) - colour));

    // A slope within the lit tone, and a little light from the sky, keep a block's top, front and side apart.
    vec3 sunny = mix(deepened * 0.87, colour * 1.03, clamp(0.05 + 1.2 * light, 0.0, 1.0)) + SKY_LIGHT * max(normal.y, 0.0);
    colour = mix(deepened * shadowColour.rgb, sunny, lit);

    // A flat face would flash its highlight as a whole, and a thin bevel would wear its rim as dashes.
    float curved = step(1e-5, fwidth(light));
    float domed = step(1e-6, abs(dot(cross(dFdx(normal), dFdy(normal)), normal)));
    float rim = 1.0 - above(normalAndFacing.w, RIM_EDGE, RIM_SOFTNESS);
    float highlight = above(dot(normal, halfway.xyz), HIGHLIGHT_EDGE, HIGHLIGHT_SOFTNESS);
    colour = mix(colour, rimColour.rgb, rim * domed * rimColour.a * (0.45 + 0.55 * lit));
    return mix(colour, specularColour.rgb, highlight * curved * specularColour.a);
}

void main()
{
    vec4 colour = paint;
#ifdef GRADIENT
    colour *= mix(bottomColour, topColour, clamp((place.y - gradientRange.x) * gradientRange.y, 0.0, 1.0));
#endif
#ifdef TEXTURED
    // Pictures are premultiplied, with their top row first.
    vec2 inPicture = vec2(place.x, 1.0 - place.y);
    vec4 texel = texture(mainTexture, inPicture);
#ifdef CROSSFADED
    texel = mix(texel, texture(overrideTexture, inPicture), textureBlend.x);
#endif
    colour *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif
#ifdef LIT
    colour.rgb = toon(colour.rgb);
#endif
#ifdef OVERRIDDEN
    colour.rgb = mix(colour.rgb, overrideColour.rgb, overrideColour.a);
#endif
#ifdef FOGGED
    colour.rgb = mix(colour.rgb, fogColour.rgb, clamp(fog, 0.0, 1.0));
#endif
#ifdef TRANSPARENT
    pixel = vec4(colour.rgb * colour.a, colour.a);
#else
    pixel = vec4(colour.rgb, 1.0);
#endif
}
