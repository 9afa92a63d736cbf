// The camera, light and weather of the frame. Places are relative to the eye.
layout(std140) uniform Air {
    mat4 toClip;
    vec3 eye;       float seconds;
    vec3 towardSun; float hazePerUnit;
    vec3 sunlight;  float mist;
    vec3 skyLight;  float mistLevel;
    vec3 groundLight;
    vec3 zenith;
    vec3 horizon;
    vec3 sunGlow;
    vec4 lampPlaces[4]; // and their reaches
    vec4 lampColors[4];
};

// The sky in a unit direction. Haze has the same colour, so that far land melts into what is behind it.
vec3 skyAt(vec3 direction) {
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    low *= low * low;
    float sunward = max(dot(direction, towardSun), 0.0);
    sunward *= sunward;
    sunward *= sunward;
    return mix(mix(zenith, horizon, low), sunGlow, sunward * (0.3 * sunward * sunward + 0.6 * low));
}
