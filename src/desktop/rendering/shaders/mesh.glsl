// Light is added up in linear space. Squaring and the square root stand in for the sRGB curve: they are close to it,
// and far cheaper where the picture is drawn in software. For the same reason, all that can be is worked out for each
// vertex instead of each pixel.
uniform sampler2DShadow shadowMap;
uniform vec3 toSun, sunlight, skyLight, groundLight, zenith, horizon;
uniform vec2 shadowTexel; // in the map, and in the world

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 glossAndGlow;
layout(location = 4) in vec2 uv;
layout(location = 5) in int bone;

uniform mat4 viewProjection, toShadowMap;
uniform vec3 eye, backward;
uniform vec4 tint, textureScaleAndOffset;
uniform vec2 haze; // where it starts, and one over its depth
#ifdef JOINTED
uniform mat4 poses[32];
#else
uniform mat4 poses[1];
#endif

// A ghost's depth and its colours are drawn by different programs, which must agree.
invariant gl_Position;

#define PASSED out
#else
#define PASSED in
#endif

PASSED vec4 vInShade;     // the colour without the sun, and the alpha
PASSED vec4 vFromSun;     // what the sun adds, and the haze
PASSED vec4 vNormal;      // and the gloss
PASSED vec3 vToEye, vInShadowMap;
PASSED vec2 vUv;

#ifdef VERTEX
void main() {
#ifdef JOINTED
    mat4 pose = poses[bone];
#else
    mat4 pose = poses[0];
#endif
    vec4 world = pose * vec4(position, 1.0);
    gl_Position = viewProjection * world;

    // Dividing by the squared scales keeps the normals of a stretched model upright.
    mat3 axes = mat3(pose);
    vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 outward = normalize(axes * (normal / max(scales, 1e-10)));

    // A little of the ambient light comes from the viewer, so that shapes in the shade stay round.
    vec3 ambient = mix(groundLight, skyLight, outward.y * 0.5 + 0.5) * (0.97 + 0.24 * max(dot(outward, backward), 0.0));
    vec4 paint = colour * tint;
    paint.rgb *= paint.rgb;
    float glow = glossAndGlow.y;
    vInShade = vec4(paint.rgb * mix(ambient, vec3(1.0), glow), paint.a);
    vFromSun = vec4(paint.rgb * sunlight * max(dot(outward, toSun), 0.0) * (1.0 - glow), (gl_Position.w - haze.x) * haze.y);
    vNormal = vec4(outward, glossAndGlow.x * (1.0 - glow));
    vToEye = eye - world.xyz;
    vUv = (uv * textureScaleAndOffset.xy + textureScaleAndOffset.zw) * vec2(1.0, -1.0);

    // Looked up a little off the surface, which would otherwise shade itself in stripes.
    vInShadowMap = (toShadowMap * vec4(world.xyz + outward * shadowTexel.y * 1.8, 1.0)).xyz * 0.5 + 0.5;
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec4 hole;     // centre, inner and outer radius, in pixels
uniform float holeDepth; // how far from the camera it reaches: a wall behind the player stays whole
uniform float holePart;  // 0 for all of it, 1 for only where it is whole, 2 for only the rim of the hole
uniform vec2 blending; // whether the alpha counts, and whether what is behind is covered

out vec4 result;

float sunShare() {
    vec3 at = vec3(vInShadowMap.xy, min(vInShadowMap.z, 1.0));
#if defined(SUNLIT)
    return 1.0;
#elif defined(SOFTENED)
    vec3 along = vec3(0.6, 0.25, 0.0) * shadowTexel.x;
    return 0.5 * (textureLod(shadowMap, at + along, 0.0) + textureLod(shadowMap, at - along, 0.0));
#else
    return textureLod(shadowMap, at, 0.0);
#endif
}

void main() {
    float sun = sunShare();
    vec4 lit = vec4(vInShade.rgb + vFromSun.rgb * sun, vInShade.a);
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
    texel.rgb /= max(texel.a, 0.004);
    lit *= vec4(texel.rgb * texel.rgb, texel.a);
#endif

#ifdef GLOSSY
    float gloss = vNormal.w;
    vec3 view = normalize(vToEye), normal = normalize(vNormal.xyz);

    // Never quite edge-on, where a smoothed normal would mirror the ground on top of a roof.
    float facing = clamp(dot(normal, view), 0.2, 1.0);

    // The mirrored world: dark ground, a sharp bright horizon, blue above, and a band of cloud that draws streaks on paint.
    vec3 mirrored = 2.0 * facing * normal - view;
    float cloud = clamp(2.2 - abs(mirrored.y + 0.18 * mirrored.x - 0.7) * 22.0, 0.0, 1.0);
    vec3 above = mix(horizon * 1.45, zenith, clamp(mirrored.y * 2.2, 0.0, 0.85)) + cloud * 1.1;
    vec3 world = mix(groundLight * (0.12 - 0.9 * mirrored.y), above, clamp(mirrored.y * 14.0 + 0.5, 0.0, 1.0));
    float grazing = (1.0 - facing) * (1.0 - facing);
    float fresnel = gloss * (0.03 * gloss + 0.5 * grazing * grazing);

    float highlight = max(dot(mirrored, toSun) * 9.0 - 8.0, 0.0);
    highlight *= highlight;
    highlight *= (0.1 + 1.7 * highlight * highlight * highlight) * gloss * gloss * sun;
    lit.rgb = mix(lit.rgb * (1.0 + gloss * gloss * (min(world.g, 1.0) * 0.36 - 0.15)), world, fresnel) + sunlight * highlight;

    // Glass is as solid as what it mirrors is bright.
    lit.a += (fresnel + highlight) * min(lit.a * 4.0, 0.7);
#endif

    lit = clamp(vec4(mix(lit.rgb, horizon * blending.y, clamp(vFromSun.w, 0.0, 1.0)), lit.a), 0.0, 1.0);
    float alpha = mix(1.0, lit.a, blending.x);
#ifdef HOLED
    // The hole widens towards the camera: a wall just in front of it would otherwise fill the picture.
    float nearness = holeDepth * gl_FragCoord.w;
    float widening = max(1.0, 0.25 * nearness * nearness * nearness);
    alpha *= max(smoothstep(hole.z, hole.w, distance(gl_FragCoord.xy, hole.xy) - hole.z * (widening - 1.0)), step(nearness, 1.0));
    if (alpha < 0.02 || (holePart == 1.0 && alpha < 1.0) || (holePart == 2.0 && alpha >= 1.0))
        discard;
#endif
    result = vec4(sqrt(lit.rgb), blending.y) * alpha;
}
#endif
