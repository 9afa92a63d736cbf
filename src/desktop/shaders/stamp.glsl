// A piece of the interface. Shares run from the top left, as a picture's rows do.
PASSED vec2 share;
PASSED vec2 inPicture;

uniform vec2 size;

#ifdef VERTEX
uniform vec2 window, corner, seen;
uniform vec4 sides; // across and up, in pixels
uniform vec4 part;  // of the picture: left, top, right, bottom

void main() {
    vec2 ofPart = mix(part.xy, part.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    share = clamp((ofPart - 0.5) / abs(seen) + 0.5, 0.0, 1.0);
#ifdef ROUNDED
    // A pixel more at the outer edges, for them to fade in.
    share += (step(1.0, share) - step(share, vec2(0.0))) / size;
#endif
    inPicture = (share - 0.5) * seen + 0.5;
    gl_Position = vec4((corner + sides.xy * share.x + sides.zw * (1.0 - share.y)) / window * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec4 tint, topFill, bottomFill, border;
uniform float radius, borderWidth;
out vec4 pixel;

void main() {
    pixel = tint;
#ifdef PICTURE
    pixel *= texture(picture, inPicture);
#endif
#ifdef ROUNDED
    vec2 pastCorner = (abs(share - 0.5) - 0.5) * size + radius;
    float depth = radius - length(max(pastCorner, 0.0)) - min(max(pastCorner.x, pastCorner.y), 0.0);
#ifdef PLATE
    vec4 edge = border * clamp(borderWidth + 0.5 - depth, 0.0, 1.0);
    pixel = edge + mix(topFill, bottomFill, share.y) * (1.0 - edge.a);
#endif
    pixel *= clamp(depth + 0.5, 0.0, 1.0);
#endif
}
#endif
