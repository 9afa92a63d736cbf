#include air.glsl

PASSED vec3 ray;

#ifdef VERTEX
uniform vec3 ahead, right, up;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    ray = ahead + right * corner.x + up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

void main() {
    vec3 direction = normalize(ray);
    vec3 fromSun = direction - towardSun;
    float sun = min(0.0007 / dot(fromSun, fromSun), 1.0);
    pixel = vec4(mix(skyAt(direction), sunGlow * 0.5 + 0.6, sun), 1.0);
}
#endif
