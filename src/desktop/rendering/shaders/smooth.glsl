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

// How far the search along an edge looks, in pixels: finely near, coarsely far, up to 18 pixels each way.
const int Steps = 6;
const float Reach[Steps] = float[](1.0, 2.5, 4.5, 6.5, 10.5, 18.5);

float brightness(vec3 colour) {
    return dot(colour, vec3(0.3, 0.59, 0.11));
}

// Only whole pixels are read, which a software renderer does many times faster than reading between them: a mix of
// neighbours is worked out here instead.
vec3 colourOf(ivec2 pixel, ivec2 last) {
    return texelFetch(picture, clamp(pixel, ivec2(0), last), 0).rgb;
}

// Halfway between a pixel on the edge and its neighbour across, a distance along the edge, in pixels.
float brightnessOnEdge(ivec2 at, ivec2 across, ivec2 along, float distance, ivec2 last) {
    float whole = floor(distance);
    ivec2 near = at + along * int(whole);
    float here = brightness(colourOf(near, last)) + brightness(colourOf(near + across, last));
    float next = brightness(colourOf(near + along, last)) + brightness(colourOf(near + along + across, last));
    return 0.5 * mix(here, next, distance - whole);
}

// Where a walk along the edge first finds the mix changed, and by how much. Every step is taken, and the nearest that
// found a change is kept: a software renderer would take the longest walk of any pixel it shades together anyway.
void walk(ivec2 at, ivec2 across, ivec2 along, float edge, float enough, ivec2 last, out float to, out float delta) {
    to = Reach[Steps - 1];
    delta = brightnessOnEdge(at, across, along, Reach[Steps - 1], last) - edge;
    for (int i = Steps - 2; i >= 0; i--) {
        float here = brightnessOnEdge(at, across, along, Reach[i], last) - edge;
        bool changed = abs(here) >= enough;
        to = changed ? Reach[i] : to;
        delta = changed ? here : delta;
    }
}

void main() {
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 at = ivec2(vAt / texel);
    vec3 centre = texelFetch(picture, at, 0).rgb;
    vec3 north = colourOf(at + ivec2(0, 1), last), south = colourOf(at + ivec2(0, -1), last);
    vec3 east = colourOf(at + ivec2(1, 0), last), west = colourOf(at + ivec2(-1, 0), last);
    float middle = brightness(centre);
    float n = brightness(north), s = brightness(south), e = brightness(east), w = brightness(west);
    float low = min(middle, min(min(n, s), min(e, w)));
    float high = max(middle, max(max(n, s), max(e, w)));
    bool isFlat = high - low < max(0.04, high * 0.12);
#ifdef FLAT
    // The first of two passes copies the pixels that are not on an edge, and leaves the rest to the second.
    if (!isFlat)
        discard;

    result = vec4(centre, 1.0);
}
#else
    if (isFlat) {
        result = vec4(centre, 1.0);
        return;
    }

    float ne = brightness(colourOf(at + ivec2(1, 1), last)), nw = brightness(colourOf(at + ivec2(-1, 1), last));
    float se = brightness(colourOf(at + ivec2(1, -1), last)), sw = brightness(colourOf(at + ivec2(-1, -1), last));

    // An edge that runs across changes most from row to row.
    float acrossRows = abs(n + s - 2.0 * middle) * 2.0 + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float acrossColumns = abs(e + w - 2.0 * middle) * 2.0 + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool isLevel = acrossRows >= acrossColumns;

    // The neighbour on the other side of the edge is the one that differs more.
    float before = isLevel ? s : w, after = isLevel ? n : e;
    bool towardsAfter = abs(after - middle) >= abs(before - middle);
    float other = towardsAfter ? after : before;
    vec3 otherColour = towardsAfter ? (isLevel ? north : east) : (isLevel ? south : west);
    ivec2 across = (isLevel ? ivec2(0, 1) : ivec2(1, 0)) * (towardsAfter ? 1 : -1);
    ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);

    // Look halfway across, where the two sides mix, and walk until that mix changes: there the edge ends or bends.
    float edge = 0.5 * (middle + other);
    float enough = abs(other - middle) * 0.25;
    float toBack, toAhead, backDelta, aheadDelta;
    walk(at, across, -along, edge, enough, last, toBack, backDelta);
    walk(at, across, along, edge, enough, last, toAhead, aheadDelta);

    // Only the end that turns away from this pixel's side draws the other side over it.
    float nearDelta = toBack < toAhead ? backDelta : aheadDelta;
    bool turnsAway = (nearDelta < 0.0) != (middle - edge < 0.0);
    float share = turnsAway ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;

    // A speck smaller than a pixel has no edge to follow; it is softened by how much it stands out from around it.
    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float speck = clamp(abs(around - middle) / (high - low), 0.0, 1.0);
    speck = speck * speck * (3.0 - 2.0 * speck);
    share = max(share, speck * speck * 0.375);

    result = vec4(mix(centre, otherColour, share), 1.0);
}
#endif
#endif
