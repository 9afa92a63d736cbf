// Every mesh. Light and haze are worked out at the vertices, so that most pixels cost next to nothing.
#include air.glsl

#if defined(FACETED) && !defined(WATER)
#define ACROSS flat
#else
#define ACROSS
#endif

ACROSS PASSED vec4 shade; // premultiplied
#if defined(TEXTURED) || defined(WATER)
ACROSS PASSED vec4 veil; // the haze's premultiplied colour
#endif
#ifdef TEXTURED
PASSED vec2 inPicture;
#endif
#if defined(WATER) || defined(DAPPLED)
PASSED vec3 fromEye;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 binding; // two bones, the second one's share, and the sway
#ifdef SCATTERED
layout(location = 5) in vec3 copyPosition;
layout(location = 6) in vec4 copyShape; // its facing, width and height
layout(location = 7) in vec4 copyTint;
#else
uniform mat4 toWorld;
#endif
#ifdef SKINNED
uniform mat4 bones[MOST_BONES];
#endif
uniform vec4 tint;
uniform vec4 surface; // softness, shine, haze, sway
uniform float lit, covers;

// Lights add up as squares, which is near enough to how they do on a screen.
vec3 lightOn(vec3 place, vec3 facing) {
    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
    float sunny = max((dot(facing, towardSun) + surface.x) / (1.0 + surface.x), 0.0);
    vec3 light = ambient * ambient + sunlight * sunlight * sunny;
#ifdef LAMPS
    for (int lamp = 0; lamp < 4; lamp++) {
        vec3 toLamp = lampPlaces[lamp].xyz - place;
        float near = max(1.0 - length(toLamp) / max(lampPlaces[lamp].w, 0.001), 0.0);
        float turned = max(dot(facing, normalize(toLamp)) * 0.75 + 0.25, 0.0);
        light += lampColors[lamp].rgb * lampColors[lamp].rgb * near * near * turned;
    }
#endif
    return sqrt(light);
}

void main() {
    vec3 place = position;
    vec3 facing = normal;
    vec4 paint = color * tint;
#ifdef SKINNED
    mat4 bone = bones[int(binding.x * 255.0 + 0.5)] * (1.0 - binding.z) + bones[int(binding.y * 255.0 + 0.5)] * binding.z;
    place = (bone * vec4(place, 1.0)).xyz;
    facing = mat3(bone) * facing;
#endif
#ifdef SCATTERED
    mat2 turn = mat2(copyShape.y, -copyShape.x, copyShape.x, copyShape.y);
    place *= copyShape.zwz;
    place.xz = turn * place.xz;
    facing.xz = turn * facing.xz;
    place += copyPosition - eye;
    paint *= copyTint;
    float size = copyShape.w;
#else
    place = (toWorld * vec4(place, 1.0)).xyz;
    facing = normalize(mat3(toWorld) * facing + 1e-9);
    float size = 1.0;
#endif
#ifdef SWAYING
    float gust = sin(seconds * 1.3 + dot(place.xz + eye.xz, vec2(0.11, 0.07)));
    place.xz += vec2(gust, gust * gust - 0.5) * (binding.w * surface.w * size);
#endif
    gl_Position = toClip * vec4(place, 1.0);

    float range = length(place);
    vec3 ray = place / range;
    vec3 lighted = paint.rgb * mix(vec3(1.0), lightOn(place, facing), lit);
#ifdef SHINY
    vec3 mirrored = reflect(ray, facing);
    float glint = pow(max(dot(mirrored, towardSun), 0.0), 12.0);
    lighted += surface.y * (sunlight * glint * 0.6 + skyLight * max(mirrored.y, 0.0) * 0.25);
#endif
    float thickness = 1.0 + mist * exp2(min(mistLevel - place.y - eye.y, 0.0) / 16.0) * min(range / 350.0, 1.0);
    float haze = (1.0 - exp2(-range * hazePerUnit * thickness)) * surface.z;
    vec4 hazed = vec4(skyAt(ray) * covers, 1.0) * haze * paint.a;
    shade = vec4(lighted * (1.0 - haze), covers) * paint.a;
#if defined(TEXTURED) || defined(WATER)
    veil = hazed;
#else
    shade.rgb += hazed.rgb;
#endif
#ifdef TEXTURED
    inPicture = uv;
#endif
#if defined(WATER) || defined(DAPPLED)
    fromEye = place;
#endif
}
#endif

#ifdef FRAGMENT
out vec4 pixel;
#if defined(TEXTURED) || defined(WATER)
uniform sampler2D picture; // for water, the frame so far
#endif

#ifdef DAPPLED
// Cuts the land into small uneven triangles, and gives each the picture's colour at its own middle.
vec4 dappled() {
    const float perUnit = 1.1;
    vec2 place = fromEye.xz + eye.xz;
    vec2 at = place * perUnit;
    at += abs(fract(at.yx * vec2(0.23, 0.19) + at * 0.07) - 0.5) * 2.6;
    vec2 cell = floor(at);
    vec2 within = at - cell;
    float chance = fract(dot(fract(cell * 0.1031) * 31.7 + 3.0, fract(cell.yx * 0.0973) * 17.3 + 5.0));
    float turned = chance < 0.5 ? 1.0 : -1.0;
    float side = (within.x - 0.5) * turned > within.y - 0.5 ? 1.0 : -1.0;
    vec2 toMiddle = (0.5 + vec2(turned, -1.0) * side / 6.0 - within) / perUnit;

    float range = length(fromEye);
    float near = clamp(1.5 - range / 45.0, 0.0, 1.0);
    float perPlace = length(dFdx(inPicture)) / length(dFdx(fromEye.xz));
    vec4 texel = textureLod(picture, inPicture + toMiddle * near * perPlace, range / 260.0);
    return vec4(texel.rgb * (1.0 + (fract(chance * 7.0 + side * 0.3) - 0.5) * 0.055 * near), 1.0);
}
#endif

#ifdef WATER
// Like a sine, at a fraction of its cost.
vec4 waves(vec4 turns) {
    vec4 phase = fract(turns) * 2.0 - 1.0;
    return 4.0 * phase * (1.0 - abs(phase));
}

vec4 water() {
    vec2 at = fromEye.xz + eye.xz;
    float range = length(fromEye);
    vec4 drift = vec4(0.9, 1.3, 1.7, 2.3) * seconds / 6.2831853;
    vec4 swell = waves(at.x * vec4(0.031, -0.047, 0.013, 0.071) + at.y * vec4(0.043, 0.029, -0.083, 0.011) + drift);
    vec4 chop = waves(at.x * vec4(0.13, -0.19, 0.05, 0.29) + at.y * vec4(0.17, 0.11, -0.31, 0.07) - drift + swell.yzwx * 0.4);
    vec2 slope = (chop.xy + chop.zw) * (0.4 / (range + 25.0)) + (swell.xy - swell.zw) * (0.25 / (range + 90.0));
    vec3 ray = fromEye / range;
    vec3 mirrored = reflect(ray, normalize(vec3(slope.x, 1.0, slope.y)));
    mirrored.y = abs(mirrored.y);

    // How far off the far shore is can only be guessed, but ripples hide the error.
    vec4 clip = toClip * vec4(fromEye + mirrored * max(210.0 - range, 45.0), 1.0);
    vec2 inFrame = clip.xy / clip.w * 0.5 + 0.5;
    vec3 fromSun = mirrored - towardSun;
    vec3 seen = mix(textureLod(picture, inFrame, 0.0).rgb, skyAt(mirrored), clamp(inFrame.y * 8.0 - 7.0, 0.12, 1.0));
    seen += sunlight * min(0.0012 / dot(fromSun, fromSun), 1.0);

    float grazing = 1.0 - mirrored.y;
    grazing *= grazing;
    float mirroring = 0.12 + 0.62 * grazing * grazing;
    vec3 body = shade.rgb * (1.0 + 0.03 * (chop.x + chop.w)) + veil.rgb;
    return mix(vec4(body, shade.a), vec4(seen, 1.0), mirroring);
}
#endif

void main() {
#if defined(WATER)
    pixel = water();
#elif defined(TEXTURED)
#ifdef DAPPLED
    vec4 texel = dappled();
#else
    vec4 texel = texture(picture, inPicture);
#endif
    pixel = texel * shade + vec4(veil.rgb * texel.a, 0.0);
#else
    pixel = shade;
#endif
}
#endif
