// Colour and texture as they are: lamps, decals, lines and particles.

uniform vec4 _Tiling, _Emission, _Distance;

VARYING vec4 vColor;
VARYING vec2 vUv;
VARYING float vDepth;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    vColor = color * _Color * _Tint;
    vUv = uv;
    vDepth = depthOf(world);
    gl_Position = worldToClip * vec4(world, 1.0);
}
#else
uniform sampler2D picture;

void main() {
    vec4 base = vColor;
#if TEXTURED
    base *= paint(picture, vUv * _Tiling.xy + _Tiling.zw);
#endif
    pixel = finish(base.rgb + _Emission.rgb, vUv.x <= _Distance.x ? base.a : 0.0, vDepth);
}
#endif
