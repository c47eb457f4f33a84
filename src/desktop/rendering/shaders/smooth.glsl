// Softens the stairs along edges in a picture drawn with one sample to a pixel.
#ifdef VERTEX
out vec2 vAt;

void main() {
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 4.0 - 1.0;
    vAt = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec2 texel;

in vec2 vAt;

out vec4 result;

float brightness(vec3 colour) {
    return dot(colour, vec3(0.3, 0.59, 0.11));
}

vec3 at(vec2 offset) {
    return textureLod(picture, vAt + offset, 0.0).rgb;
}

void main() {
    vec3 centre = at(vec2(0.0));
    // Each corner is read between four pixels, and so averages them.
    float nw = brightness(at(vec2(-0.5, 0.5) * texel)), ne = brightness(at(vec2(0.5, 0.5) * texel));
    float sw = brightness(at(vec2(-0.5, -0.5) * texel)), se = brightness(at(vec2(0.5, -0.5) * texel));
    float middle = brightness(centre);
    float low = min(middle, min(min(nw, ne), min(sw, se)));
    float high = max(middle, max(max(nw, ne), max(sw, se)));
    if (high - low < max(0.04, high * 0.12)) {
        result = vec4(centre, 1.0);
        return;
    }

    // Across the edge is where brightness changes most; it is blurred along it.
    vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
    float least = max((nw + ne + sw + se) * 0.03, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + least), -8.0, 8.0) * texel;
    vec3 near = 0.5 * (at(along * (1.0 / 3.0 - 0.5)) + at(along * (2.0 / 3.0 - 0.5)));
    vec3 far = near * 0.5 + 0.25 * (at(along * -0.5) + at(along * 0.5));
    float farBrightness = brightness(far);
    result = vec4(farBrightness < low || farBrightness > high ? near : far, 1.0);
}
#endif
