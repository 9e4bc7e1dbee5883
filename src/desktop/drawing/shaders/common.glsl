// Comes before every scene shader. Colours stay in sRGB throughout, and leave with premultiplied alpha.

uniform mat4 toWorld;
uniform mat4 worldToClip;
uniform vec4 eye;      // xyz: the camera; w: 1 with perspective, 0 without
uniform vec4 ahead;    // xyz: the way it looks; w: the metres a pixel covers at a depth of 1
uniform vec4 surface;  // 1 or 0 each: is opaque, is additive, is fogged
uniform vec4 fogColor; // a: 0 without fog
uniform vec4 fogShape; // start, 1 / length, mode
uniform vec4 _Color, _Tint;

float depthOf(vec3 world) { return dot(world - eye.xyz, ahead.xyz); }

vec3 towardsEye(vec3 world) { return mix(-ahead.xyz, eye.xyz - world, eye.w); }

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 hullNormal;

// Every pass must place a vertex alike, or a second material would flicker against the first.
invariant gl_Position;

vec3 worldPosition() { return (toWorld * vec4(position, 1.0)).xyz; }

// Dividing by the squared scales keeps normals upright on a stretched object.
vec3 worldNormal(vec3 local) {
    mat3 axes = mat3(toWorld);
    vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 world = axes * (local / max(squares, 1e-12));
    return world * inversesqrt(max(dot(world, world), 1e-20));
}
#else
#define VARYING in
out vec4 pixel;

float fogAt(float depth) {
    float t = max(depth - fogShape.x, 0.0) * fogShape.y;
    float thickness = fogShape.z < 0.5 ? min(t, 1.0) : 1.0 - exp2(-5.0 * (fogShape.z < 1.5 ? t : t * t));
    return thickness * fogColor.a * surface.z;
}

// Fog hides additive light instead of colouring it, and that light covers nothing behind it.
vec4 finish(vec3 rgb, float alpha, float depth) {
    alpha = max(alpha, surface.x);
    rgb = mix(rgb, fogColor.rgb * (1.0 - surface.y), fogAt(depth));
    return vec4(rgb * alpha, alpha * (1.0 - surface.y));
}

// A texture's colour with straight alpha. An opaque surface shows its own colour through the texture's holes.
vec4 paint(sampler2D picture, vec2 at) {
    vec4 texel = texture(picture, at);
    return surface.x > 0.5 ? vec4(texel.rgb + 1.0 - texel.a, 1.0) : vec4(texel.rgb / max(texel.a, 0.004), texel.a);
}
#endif
