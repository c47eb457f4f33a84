// One triangle behind everything, cut off at the horizon: the view is cleared to the colour below it.
#ifdef VERTEX
uniform mat4 toWorld;

out vec3 vRay;

void main() {
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 4.0 - 1.0;
    vec4 near = toWorld * vec4(corner, -1.0, 1.0);
    vec4 further = toWorld * vec4(corner, 0.9, 1.0);
    vRay = further.xyz / further.w - near.xyz / near.w;
    gl_ClipDistance[0] = vRay.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec3 vRay;

uniform vec4 zenith, horizon;

out vec4 result;

void main() {
    float low = 1.0 - clamp(normalize(vRay).y * 1.6, 0.0, 1.0);
    result = vec4(mix(zenith.rgb, horizon.rgb, low * low * low), 1.0);
}
#endif
