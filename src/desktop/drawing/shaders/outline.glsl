// The back faces of a slightly swollen copy, which show only around the silhouette.

uniform vec4 _Outline, _OutlineColor;
uniform vec4 minOutline;

VARYING vec4 vInk; // a: the depth

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    float depth = depthOf(world);
    // Far away it stays wide enough not to break up; close by it does not grow into a smear.
    float pixel = ahead.w * mix(1.0, depth, eye.w);
    float width = max(min(_Outline.x, _Outline.x * mix(1.0, depth / 2.0, eye.w)), min(0.8 * pixel, 3.0 * _Outline.x));
    width = max(width, minOutline.x);
    // Set back a little, it leaves shallow creases alone.
    world += worldNormal(hullNormal) * width - normalize(towardsEye(world)) * width;

    vec3 base = (color * _Color * _Tint).rgb;
    vInk = vec4(mix(base * base * 0.45, _OutlineColor.rgb, _OutlineColor.a), depth);
    gl_Position = worldToClip * vec4(world, 1.0);
}
#else
void main() { pixel = finish(vInk.rgb, 1.0, vInk.a); }
#endif
