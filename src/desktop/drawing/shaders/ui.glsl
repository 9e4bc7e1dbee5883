// Sprites, plain rectangles and glyphs alike, so that they can share a draw call. UiVertex describes the inputs.

VARYING vec2 pictureUv;
VARYING vec2 screenUv;
VARYING vec4 toEdges;
VARYING vec3 toSector;
flat VARYING vec4 tint;
flat VARYING vec3 cut;

#ifdef VERTEX
layout(location = 5) in vec4 edges;
layout(location = 6) in vec3 sector;
layout(location = 7) in vec3 field;
uniform vec4 screenSize;

void main() {
    pictureUv = uv;
    screenUv = position.xy / screenSize.xy;
    toEdges = edges;
    toSector = sector;
    tint = color;
    cut = field;
    gl_Position = vec4(screenUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D shape;

void main() {
    vec4 texel = texture(picture, pictureUv);
    texel = mix(texel, vec4(clamp(dot(texel, vec4(0.25)) * cut.x + cut.y, 0.0, 1.0)), cut.z);

    vec4 within = clamp(toEdges + 0.5, 0.0, 1.0);
    vec2 across = within.xy + within.zw - 1.0;
    vec2 sides = clamp(toSector.xy + 0.5, 0.0, 1.0);
    float coverage = across.x * across.y * clamp(sides.x + sides.y - toSector.z, 0.0, 1.0);
#if defined(INSIDE_SHAPE)
    coverage *= texture(shape, screenUv).a;
#elif defined(OUTSIDE_SHAPE)
    coverage *= 1.0 - texture(shape, screenUv).a;
#endif
    pixel = texel * tint * coverage;
#if defined(SHAPE)
    // Into a texture of one channel, which keeps red and is read as alpha.
    pixel = vec4(pixel.a);
#endif
}
#endif
