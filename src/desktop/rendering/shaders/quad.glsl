// Sprites, letters, particles and ribbons: unlit, with premultiplied colours.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
layout(location = 3) in float edge;

uniform mat4 viewProjection;

out vec2 vUv;
flat out vec4 vColour;
flat out float vEdge;

void main() {
    vUv = uv;
    vColour = colour;
    vEdge = edge;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
flat in vec4 vColour;
flat in float vEdge; // for a letter, the value of its distance field at which the ink ends; else 0

uniform sampler2D picture;
uniform vec2 fieldPerUv;

out vec4 result;

void main() {
    vec4 texel = texture(picture, vUv);
    vec2 across = dFdx(vUv) * fieldPerUv, up = dFdy(vUv) * fieldPerUv;
    float pixelsPerField = inversesqrt(max(0.5 * (dot(across, across) + dot(up, up)), 1e-8));
    float ink = clamp((texel.a - vEdge) * pixelsPerField + 0.5, 0.0, 1.0) * min(texel.a * 16.0, 1.0);
    result = vColour * (vEdge > 0.0 ? vec4(ink) : texel);
}
#endif
