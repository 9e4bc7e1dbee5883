// Copies a finished picture, softening the stair-steps of its edges: where the brightness steps sharply, it blends
// along the edge, never across it. Flat and gently shaded areas come through untouched.

uniform sampler2D picture;
uniform vec4 texel; // xy: one texel of the picture

VARYING vec2 vAt;

#ifdef VERTEX
void main() {
    vAt = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
const vec3 LUMA = vec3(0.299, 0.587, 0.114);
// Less contrast than either, across the corners, is no edge.
const float FAINTEST = 1.0 / 24.0;
const float RELATIVE = 1.0 / 8.0;
// How far along an edge the blend may reach, in texels, either way.
const float REACH = 1.0;

// Whole texels are fetched as they are, which costs a software renderer far less than a filtered look-up.
float brightness(ivec2 at) { return dot(texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb, LUMA); }

void main() {
    ivec2 at = ivec2(vAt / texel.xy);
#if SCALED
    // Filtered, for a window that shows the picture larger or smaller than it is.
    vec3 middle = texture(picture, vAt).rgb;
#else
    vec3 middle = texelFetch(picture, at, 0).rgb;
#endif
    float m = dot(middle, LUMA);
    float nw = brightness(at + ivec2(-1, 1));
    float ne = brightness(at + ivec2(1, 1));
    float sw = brightness(at + ivec2(-1, -1));
    float se = brightness(at + ivec2(1, -1));
    float lo = min(m, min(min(nw, ne), min(sw, se)));
    float hi = max(m, max(max(nw, ne), max(sw, se)));

    // Along the edge: square to the way the brightness climbs.
    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float damping = max((nw + ne + sw + se) * (0.25 / 8.0), 1.0 / 128.0);
    along = clamp(along / (6.0 * (min(abs(along.x), abs(along.y)) + damping)), -REACH, REACH) * texel.xy;

    // Two filtered look-ups a little way along the edge blend the texels on either side of it.
    vec3 smoothed = 0.5 * (texture(picture, vAt - along).rgb + texture(picture, vAt + along).rgb);
    pixel = vec4(hi - lo < max(FAINTEST, hi * RELATIVE) ? middle : smoothed, 1.0);
}
#endif
