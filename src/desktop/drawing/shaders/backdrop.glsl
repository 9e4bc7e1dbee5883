// Fills the bars beside the portrait picture with a soft, dimmed copy of it, stretched to cover the window.

uniform sampler2D picture;
uniform vec4 texel; // xy: one texel of the small copy; zw: the share of it that the window shows across and down

VARYING vec2 vAt;

#ifdef VERTEX
void main() {
    vAt = 0.5 + position.xy * 0.5 * texel.zw;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
const vec3 LUMA = vec3(0.299, 0.587, 0.114);

void main() {
    // Sixteen filtered look-ups two texels apart, weighted 1, 2, 2, 1 each way, blur the small copy smooth.
    vec3 sum = vec3(0.0);
    for (int y = -1; y <= 2; y++)
        for (int x = -1; x <= 2; x++) {
            vec2 offset = vec2(float(x) - 0.5, float(y) - 0.5);
            float weight = (2.5 - abs(offset.x)) * (2.5 - abs(offset.y));
            sum += weight * texture(picture, vAt + 2.0 * offset * texel.xy).rgb;
        }
    vec3 soft = sum / 36.0;
    // Darker and a little greyer than the picture, so that the picture stays what the eye goes to.
    pixel = vec4(mix(vec3(dot(soft, LUMA)), soft, 0.7) * 0.55, 1.0);
}
#endif
