// A gradient behind everything, which melts into the fog at the horizon.

uniform vec4 _ZenithColor, _HorizonColor, _GroundColor;
uniform vec4 skyRight, skyUp;

VARYING vec3 vSight;

#ifdef VERTEX
void main() {
    vSight = ahead.xyz + skyRight.xyz * position.x + skyUp.xyz * position.y;
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
#else
void main() {
    float up = normalize(vSight).y;
    float rise = 1.0 - clamp(up * 1.5, 0.0, 1.0);
    vec3 rgb = mix(_ZenithColor.rgb, _HorizonColor.rgb, rise * rise);
    rgb = mix(rgb, _GroundColor.rgb, smoothstep(0.0, 0.25, -up));
    rgb = mix(rgb, fogColor.rgb, fogColor.a * (1.0 - smoothstep(0.0, 0.14, abs(up))));
    // A little noise hides the bands of so slow a gradient.
    float grain = fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584))));
    pixel = vec4(rgb + (grain - 0.5) / 255.0, 1.0);
}
#endif
