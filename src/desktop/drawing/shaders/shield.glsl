// An energy skin: a lattice that shines at the silhouette, burns away, is swept by a band and ripples where it is hit.

uniform vec4 _Dissolve, _Glow, _Recharge, _Reflectivity;
uniform vec4 _Hit0, _Hit1, _Hit2, _Hit3, _Hit4, _Hit5, _Hit6, _Hit7, _Hit8, _Hit9;
uniform vec4 clock;

VARYING vec3 vWorld;
VARYING vec3 vNormal;

#ifdef VERTEX
void main() {
    vNormal = worldNormal(normal);
    // Clear of the surface that it may be laid over.
    vWorld = worldPosition() + vNormal * 0.012;
    gl_Position = worldToClip * vec4(vWorld, 1.0);
}
#else
float ripple(vec4 hit) {
    float t = distance(vWorld, hit.xyz) / max(hit.w, 1e-4);
    return (0.25 + smoothstep(0.55, 0.9, t)) * (1.0 - smoothstep(0.9, 1.0, t));
}

// 1 on the lines of a honeycomb, 0 inside its cells.
float honeycomb(vec2 at) {
    const vec2 CELL = vec2(1.0, 1.732);
    vec2 a = mod(at, CELL) - CELL * 0.5;
    vec2 b = mod(at + CELL * 0.5, CELL) - CELL * 0.5;
    vec2 inCell = abs(dot(a, a) < dot(b, b) ? a : b);
    return smoothstep(0.41, 0.49, max(inCell.x, dot(inCell, CELL * 0.5)));
}

void main() {
    vec3 n = normalize(vNormal);
    float edge = 1.0 - abs(dot(n, normalize(towardsEye(vWorld))));
    vec3 at = vWorld * 7.0;
    vec3 side = pow(abs(n), vec3(12.0));
    float lattice = dot(side, vec3(honeycomb(at.zy), honeycomb(at.xz), honeycomb(at.xy))) / dot(side, vec3(1.0));

    float ragged = sin(at.x * 1.3 + sin(at.z * 1.7)) * sin(at.y * 1.1 + sin(at.x * 0.9));
    float left = _Dissolve.x * 1.12 - (n.y * 0.75 + ragged * 0.2);
    float burn = 1.0 - smoothstep(0.0, 0.14, left);
    float sweep = (1.0 - smoothstep(0.0, 0.3, abs(n.y - _Recharge.x * 1.3)));
    float hits = ripple(_Hit0) + ripple(_Hit1) + ripple(_Hit2) + ripple(_Hit3) + ripple(_Hit4)
        + ripple(_Hit5) + ripple(_Hit6) + ripple(_Hit7) + ripple(_Hit8) + ripple(_Hit9);

    float pulse = 0.75 + 0.25 * sin(at.y * 0.6 - clock.x * 3.0);
    float calm = 0.06 + edge * edge * 0.8 * _Reflectivity.x + lattice * pulse * (0.14 + 0.4 * edge);
    float shine = calm * (1.0 + 0.35 * log2(max(_Glow.x, 1.0))) + burn + (sweep + hits) * (0.55 + 0.6 * lattice);
    vec4 tint = _Color * _Tint;
    vec3 rgb = tint.rgb * shine + max(shine - 0.8, 0.0) * 0.5;
    pixel = vec4(rgb * tint.a * step(0.0, left) * (1.0 - fogAt(depthOf(vWorld))), 0.0);
}
#endif
