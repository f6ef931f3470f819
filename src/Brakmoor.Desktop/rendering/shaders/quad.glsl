// Everything flat: rounded rectangles, outlined glyphs and pictures. Colours leave premultiplied.
#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec2 inPoint;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inEdgeColor;
layout(location = 4) in vec4 inShape;
layout(location = 5) in vec4 inStyle;

out vec2 point;
out vec4 color;
flat out vec4 edgeColor, shape, style;

void main() {
    gl_Position = position;
    point = inPoint;
    color = inColor;
    edgeColor = inEdgeColor;
    shape = inShape;
    style = inStyle;
}
#else
uniform sampler2D image;

in vec2 point;
in vec4 color;
flat in vec4 edgeColor;
flat in vec4 shape; // half width, half height, corner radius, edge width
flat in vec4 style; // softness, kind of fill, filled share, greyness
out vec4 pixel;

vec4 premultiplied(vec4 c) { return vec4(c.rgb * c.a, c.a); }

float filled(vec2 share) {
    if (style.z >= 1.0) return 1.0;
    float along = style.y < 0.5 ? share.x : style.y < 1.5 ? share.y : fract(atan(share.x - 0.5, share.y - 0.5) / 6.2831853);
    return step(along, style.z);
}

void main() {
#if defined(FLAT)
    pixel = premultiplied(color);
#elif defined(BOX)
    vec2 corner = abs(point) - shape.xy + shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
    float inner = clamp(0.5 - (outside + shape.w) / style.x, 0.0, 1.0);
    pixel = mix(premultiplied(edgeColor), premultiplied(color), shape.w > 0.0 ? inner : 1.0);
    pixel *= smoothstep(0.0, 1.0, 0.5 - outside / style.x) * filled(point / shape.xy * 0.5 + 0.5);
#elif defined(GLYPH)
    float inside = texture(image, point).r - 0.5;
    float blur = max(length(vec2(dFdx(inside), dFdy(inside))), 0.004);
    pixel = premultiplied(color) * clamp((inside + shape.w) / blur + 0.5, 0.0, 1.0);
#else
    pixel = texture(image, point);
    pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.3, 0.55, 0.15))), style.w);
    pixel *= premultiplied(color) * filled(point);
#endif
}
#endif
