// Lit surfaces: a soft two-tone ramp over ambient light, with a highlight, a rim and mirrored surroundings.

uniform vec4 _Tiling, _Gloss, _Metal, _Rim, _Emission;
uniform vec4 toLight, lightColor, shadowColor;
uniform vec4 ambientAbove, ambientAround, ambientBelow;
uniform vec4 mirrorAbove, mirrorAround, mirrorBelow;

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec4 vColor;
#if TEXTURED
VARYING vec2 vUv;
uniform sampler2D picture;
#endif
#if SHADOWED
VARYING vec3 vShadow;
uniform mat4 worldToShadow;
uniform vec4 shadowTexel; // its size in the map, and in metres
uniform vec4 shadowReach; // strength, distance
uniform sampler2DShadow shadowMap;
#endif
#if FLAT
VARYING vec3 vInShade;
VARYING vec4 vBySun; // a: how squarely it faces the sun
#endif

const float SUN_SHARE = 0.42;

vec3 surroundings(float up, vec4 above, vec4 around, vec4 below) {
    return mix(around.rgb, up > 0.0 ? above.rgb : below.rgb, abs(up));
}

vec3 hueOf(vec3 rgb) { return rgb / max(max(rgb.r, rgb.g), max(rgb.b, 0.01)); }

float sunRamp(float sunward) { return 0.72 * smoothstep(0.0, 0.3, sunward) + 0.28 * max(sunward, 0.0); }

// The colour in shade, and what full sun adds to it. Shade leans to the shadow colour and deepens the surface's own
// hue, so that it never turns grey.
void light(vec3 base, vec3 hue, vec3 n, float facing, out vec3 inShade, out vec3 bySun) {
    vec3 shade = mix(vec3(1.0), shadowColor.rgb * 1.8, 0.4) * mix(vec3(1.0), hue, 0.22);
    vec3 ambient = surroundings(n.y, ambientAbove, ambientAround, ambientBelow) * (0.9 + 0.16 * facing);
    inShade = base * ambient * shade;
    bySun = base * (ambient * (1.0 - shade) + lightColor.rgb * SUN_SHARE);
}

#ifdef VERTEX
void main() {
    vWorld = worldPosition();
    vNormal = worldNormal(normal);
    vColor = color * _Color * _Tint;
#if FLAT
    float sunward = dot(vNormal, toLight.xyz);
    float facing = max(dot(vNormal, normalize(towardsEye(vWorld))), 0.0);
    light(vColor.rgb, hueOf(vColor.rgb), vNormal, facing, vInShade, vBySun.rgb);
    vBySun = vec4(vBySun.rgb * sunRamp(sunward), sunward);
#endif
#if TEXTURED
    vUv = uv * _Tiling.xy + _Tiling.zw;
#endif
#if SHADOWED
    // Looking the shadow up a little off the surface keeps it from shading itself.
    vec3 lifted = vWorld + (vNormal * 1.9 + toLight.xyz * 1.2) * shadowTexel.y;
    vShadow = (worldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#endif
    gl_Position = worldToClip * vec4(vWorld, 1.0);
}
#else
const vec3 RIM_COLOR = vec3(0.62, 0.78, 1.0);

#if SHADOWED
float litAt(vec2 texels) { return textureLod(shadowMap, vShadow + vec3(texels * shadowTexel.x, 0.0), 0.0); }

// Two filtered look-ups half a texel apart on a diagonal soften an edge over three texels; more look the same.
float sunlight(float depth, float sunward) {
    vec2 fromMiddle = abs(vShadow.xy - 0.5);
    if (sunward <= 0.0 || depth >= shadowReach.y || max(fromMiddle.x, fromMiddle.y) >= 0.5)
        return 1.0;

    float lit = (litAt(vec2(0.5)) + litAt(vec2(-0.5))) * 0.5;
    return mix(1.0, lit, shadowReach.x * min((1.0 - depth / shadowReach.y) * 6.0, 1.0));
}
#else
float sunlight(float depth, float sunward) { return 1.0; }
#endif

#if METAL
// A bright band above a dark horizon is what makes metal read as metal. Its darks deepen, or gold would turn olive.
vec3 metal(vec3 base, vec3 hue, float up, float lit) {
    float band = 0.72 + 0.55 * smoothstep(-0.25, 0.05, up) - 0.25 * smoothstep(0.35, 0.75, abs(up + 0.1)) * sign(up);
    vec3 light = mix(surroundings(up, mirrorAbove, mirrorAround, mirrorBelow), vec3(0.75), 0.6) * band;
    light += lightColor.rgb * (0.32 * lit);
    return base * light * mix(hue, vec3(1.0), min(light.g * light.g, 1.0)) + max(light - 1.0, 0.0) * 0.5;
}
#endif

#if GLOSSY
vec3 highlight(vec3 n, vec3 v, vec3 base, float lit) {
    float gloss = _Gloss.x;
    float aligned = dot(n, normalize(toLight.xyz + v));
    float spot = smoothstep(mix(0.82, 0.972, sqrt(gloss)), mix(1.0, 0.984, gloss), aligned);
    return lightColor.rgb * mix(vec3(1.0), 0.4 + base, _Metal.x) * (spot * lit * gloss * 0.62);
}
#endif

#if FLAT
// The highlight moves with the eye, so it alone is worked out at every pixel.
void main() {
    float depth = depthOf(vWorld);
    float sun = sunlight(depth, vBySun.a);
    vec3 rgb = vInShade + vBySun.rgb * sun;
#if GLOSSY
    rgb += highlight(vNormal, normalize(towardsEye(vWorld)), vColor.rgb, sunRamp(vBySun.a) * sun);
#endif
    pixel = finish(rgb + _Emission.rgb, vColor.a, depth);
}
#else
void main() {
    vec4 base = vColor;
#if TEXTURED
    base *= paint(picture, vUv);
#endif
    vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 v = normalize(towardsEye(vWorld));
    float depth = depthOf(vWorld);
    float facing = max(dot(n, v), 0.0);
    float sunward = dot(n, toLight.xyz);
    float lit = sunRamp(sunward) * sunlight(depth, sunward);

    vec3 hue = hueOf(base.rgb);
    vec3 inShade, bySun;
    light(base.rgb, hue, n, facing, inShade, bySun);
    vec3 rgb = inShade + bySun * lit;

#if METAL
    rgb = mix(rgb, metal(base.rgb, hue, 2.0 * facing * n.y - v.y, lit), _Metal.x * 0.85);
#endif

#if GLOSSY
    rgb += highlight(n, v, base.rgb, lit);
#endif

#if RIMMED
    float edge = smoothstep(0.55, 0.9, 1.0 - facing) * (0.75 + 0.25 * n.y) * (1.0 - 0.55 * lit);
    rgb += RIM_COLOR * (0.45 + 0.55 * base.rgb) * (edge * _Rim.x * 0.42);
#endif

    pixel = finish(rgb + _Emission.rgb, base.a, depth);
}
#endif
#endif
