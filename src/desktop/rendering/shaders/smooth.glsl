// Softens the stairs along edges in a picture drawn with one sample to a pixel. A pixel on an edge looks along it both
// ways for where the edge ends, and takes a share of its neighbour across the edge that grows towards the end it is
// nearer: so a long, nearly level edge gets a smooth ramp over each of its steps, as a picture with many samples would.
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

// How far the search along an edge steps each time, in pixels: finely near, coarsely far, up to 18 pixels each way.
const int Steps = 6;
const float Stride[Steps] = float[](1.0, 1.5, 2.0, 2.0, 4.0, 8.0);

float brightness(vec3 colour) {
    return dot(colour, vec3(0.3, 0.59, 0.11));
}

// Whole pixels are read as they are, which costs less than reading between them.
float brightnessOf(ivec2 pixel, ivec2 last) {
    return brightness(texelFetch(picture, clamp(pixel, ivec2(0), last), 0).rgb);
}

void main() {
    vec3 centre = textureLod(picture, vAt, 0.0).rgb;
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 at = ivec2(vAt / texel);
    float middle = brightness(centre);
    float n = brightnessOf(at + ivec2(0, 1), last), s = brightnessOf(at + ivec2(0, -1), last);
    float e = brightnessOf(at + ivec2(1, 0), last), w = brightnessOf(at + ivec2(-1, 0), last);
    float low = min(middle, min(min(n, s), min(e, w)));
    float high = max(middle, max(max(n, s), max(e, w)));
    if (high - low < max(0.04, high * 0.12)) {
        result = vec4(centre, 1.0);
        return;
    }

    float ne = brightnessOf(at + ivec2(1, 1), last), nw = brightnessOf(at + ivec2(-1, 1), last);
    float se = brightnessOf(at + ivec2(1, -1), last), sw = brightnessOf(at + ivec2(-1, -1), last);

    // An edge that runs across changes most from row to row.
    float acrossRows = abs(n + s - 2.0 * middle) * 2.0 + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float acrossColumns = abs(e + w - 2.0 * middle) * 2.0 + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool isLevel = acrossRows >= acrossColumns;

    // The neighbour on the other side of the edge is the one that differs more.
    float before = isLevel ? s : w, after = isLevel ? n : e;
    bool towardsAfter = abs(after - middle) >= abs(before - middle);
    float other = towardsAfter ? after : before;
    vec2 across = (isLevel ? vec2(0.0, texel.y) : vec2(texel.x, 0.0)) * (towardsAfter ? 1.0 : -1.0);
    vec2 along = isLevel ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);

    // Read halfway across, where the two sides mix, and walk until that mix changes: there the edge ends or bends.
    vec2 onEdge = (vec2(at) + 0.5) * texel + across * 0.5;
    float edge = 0.5 * (middle + other);
    float enough = abs(other - middle) * 0.25;
    float toBack = 0.0, toAhead = 0.0, backDelta = 0.0, aheadDelta = 0.0;
    bool backDone = false, aheadDone = false;
    for (int i = 0; i < Steps && !(backDone && aheadDone); i++) {
        if (!backDone) {
            toBack += Stride[i];
            backDelta = brightness(textureLod(picture, onEdge - along * toBack, 0.0).rgb) - edge;
            backDone = abs(backDelta) >= enough;
        }
        if (!aheadDone) {
            toAhead += Stride[i];
            aheadDelta = brightness(textureLod(picture, onEdge + along * toAhead, 0.0).rgb) - edge;
            aheadDone = abs(aheadDelta) >= enough;
        }
    }

    // Only the end that turns away from this pixel's side draws the other side over it.
    float nearDelta = toBack < toAhead ? backDelta : aheadDelta;
    bool turnsAway = (nearDelta < 0.0) != (middle - edge < 0.0);
    float share = turnsAway ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;

    // A speck smaller than a pixel has no edge to follow; it is softened by how much it stands out from around it.
    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float speck = clamp(abs(around - middle) / (high - low), 0.0, 1.0);
    speck = speck * speck * (3.0 - 2.0 * speck);
    share = max(share, speck * speck * 0.375);

    result = vec4(textureLod(picture, vAt + across * share, 0.0).rgb, 1.0);
}
#endif
