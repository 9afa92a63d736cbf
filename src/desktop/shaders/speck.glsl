#include air.glsl

PASSED vec2 fromCentre;
flat PASSED vec4 shade;

#ifdef VERTEX
layout(location = 0) in vec4 disc; // its centre and radius
layout(location = 1) in vec4 color;
uniform vec3 right, up;

void main() {
    fromCentre = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    shade = color;
    gl_Position = toClip * vec4(disc.xyz + (right * fromCentre.x + up * fromCentre.y) * disc.w, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

void main() {
    float density = max(1.0 - dot(fromCentre, fromCentre), 0.0);
    pixel = shade * density * density;
}
#endif
