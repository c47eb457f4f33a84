// Light is added up in linear space. Squaring and the square root stand in for the sRGB curve: they are close to it,
// and far cheaper where the picture is drawn in software.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 glossAndGlow;
layout(location = 4) in vec2 uv;
layout(location = 5) in int bone;

uniform mat4 viewProjection, toShadowMap;
uniform vec3 eye;
uniform vec4 tint, textureScaleAndOffset;
uniform vec2 shadowTexel; // in the map, and in the world
#ifdef JOINTED
uniform mat4 poses[32];
#else
uniform mat4 poses[1];
#endif

out vec3 vNormal, vToEye, vInShadowMap;
out vec4 vColour;
out vec2 vFinish, vUv;

void main() {
#ifdef JOINTED
    mat4 pose = poses[bone];
#else
    mat4 pose = poses[0];
#endif
    vec4 world = pose * vec4(position, 1.0);

    // Dividing by the squared scales keeps the normals of a stretched model upright.
    mat3 axes = mat3(pose);
    vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vNormal = normalize(axes * (normal / max(scales, 1e-10)));
    vToEye = eye - world.xyz;

    // Looked up a little off the surface, which would otherwise shade itself in stripes.
    vInShadowMap = (toShadowMap * vec4(world.xyz + vNormal * shadowTexel.y * 1.8, 1.0)).xyz * 0.5 + 0.5;
    vColour = colour * tint;
    vColour.rgb *= vColour.rgb;
    vFinish = glossAndGlow;
    vUv = (uv * textureScaleAndOffset.xy + textureScaleAndOffset.zw) * vec2(1.0, -1.0);
    gl_Position = viewProjection * world;
}
#endif

#ifdef FRAGMENT
in vec3 vNormal, vToEye, vInShadowMap;
in vec4 vColour;
in vec2 vFinish, vUv;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 toSun, sunlight, skyLight, groundLight, zenith, horizon;
uniform vec2 shadowTexel;
uniform vec2 haze;     // where it starts, and one over its depth
uniform vec4 hole;     // centre, inner and outer radius, in pixels
uniform vec2 blending; // whether the alpha counts, and whether what is behind is covered

out vec4 result;

float sunShare() {
    vec3 at = vec3(vInShadowMap.xy, min(vInShadowMap.z, 1.0));
    vec2 reach = vec2(0.8, 0.35) * shadowTexel.x;
    return 0.25 * (textureLod(shadowMap, at + vec3(reach, 0.0), 0.0) + textureLod(shadowMap, at - vec3(reach, 0.0), 0.0)
        + textureLod(shadowMap, at + vec3(-reach.y, reach.x, 0.0), 0.0) + textureLod(shadowMap, at + vec3(reach.y, -reach.x, 0.0), 0.0));
}

void main() {
    vec4 paint = vColour;
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
    texel.rgb /= max(texel.a, 0.004);
    paint *= vec4(texel.rgb * texel.rgb, texel.a);
#endif
    float gloss = vFinish.x;
    float range = length(vToEye);
    vec3 view = vToEye / range;
    vec3 normal = normalize(vNormal);
    float facing = clamp(dot(normal, view), 0.0, 1.0);

    float sunAngle = max(dot(normal, toSun), 0.0);
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunShare();
#endif

    // A little of the ambient light comes from the viewer, so that shapes in the shade stay round.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (0.96 + 0.24 * facing);
    vec3 lit = paint.rgb * (ambient + sunlight * sunAngle * sun);

    // The mirrored world: dark ground, a sharp bright horizon, blue above.
    vec3 mirrored = 2.0 * facing * normal - view;
    float aboveHorizon = clamp(mirrored.y * 14.0 + 0.5, 0.0, 1.0);
    float height = clamp(mirrored.y * 1.5, 0.0, 1.0);
    vec3 world = mix(groundLight * (0.3 - 0.6 * mirrored.y), mix(horizon * 1.25, mix(zenith, horizon, 0.3), height), aboveHorizon);
    float grazing = (1.0 - facing) * (1.0 - facing);
    float fresnel = gloss * (0.028 + 0.5 * grazing * grazing);
    lit *= 1.0 + gloss * gloss * (world.g * 0.36 - 0.12);

    float highlight = max(dot(mirrored, toSun) * 9.0 - 8.0, 0.0);
    highlight *= highlight;
    highlight *= (0.1 + 1.7 * highlight * highlight * highlight) * gloss * gloss * sun;

    lit = mix(mix(lit, world, fresnel) + sunlight * highlight, paint.rgb, vFinish.y);
    float hazy = clamp((range - haze.x) * haze.y, 0.0, 1.0);
    lit = mix(lit, horizon * blending.y, hazy);

    // Glass is as solid as what it mirrors is bright.
    float alpha = mix(1.0, min(paint.a + (fresnel + highlight) * min(paint.a * 4.0, 0.7), 1.0), blending.x);
#ifdef HOLED
    alpha *= smoothstep(hole.z, hole.w, distance(gl_FragCoord.xy, hole.xy));
    if (alpha < 0.02)
        discard;
#endif
    result = vec4(sqrt(clamp(lit, 0.0, 1.0)), blending.y) * alpha;
}
#endif
