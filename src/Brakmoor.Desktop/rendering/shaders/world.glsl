// Lit, instanced meshes. Light is worked out for each vertex; only the fog and the patterns are left to the pixels.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 tintAndGlow;
layout(location = 4) in vec3 hinge;
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 extra;

uniform mat4 viewProjection;
uniform vec4 toLight, toViewer, keyLight, skyFill, groundFill;
uniform vec4 fog; // distance scale and offset, then height scale and offset

out vec4 color;
out vec2 haze;
#if defined(SEAMS) || defined(GRID)
out vec2 tile;
#endif
#ifdef PATTERN
uniform vec4 look; // the pattern, then 1 for no light
out vec3 printAt;
out vec4 ink; // the print's colour where it lies, then how much of the object's colour the corner takes
#endif

void main() {
    vec3 p = position, n = normal;
#if defined(SEAMS) || defined(GRID)
    tile = (p.xz + 0.5) * extra.xy;
#else
    float angle = dot(extra, vec4(equal(vec4(hinge.z), vec4(1, 2, 3, 4))));
    float c = cos(angle), s = sin(angle);
    mat2 swing = mat2(c, s, -s, c);
    p.yz = swing * (p.yz - hinge.xy) + hinge.xy;
    n.yz = swing * n.yz;
#endif
    vec4 local = vec4(p, 1);
    vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
    n = normalize(vec3(dot(worldX.xyz, n), dot(worldY.xyz, n), dot(worldZ.xyz, n)) + 1e-9);
    gl_Position = viewProjection * vec4(world, 1);

    vec3 light = mix(groundFill.rgb, skyFill.rgb, n.y * 0.5 + 0.5) + keyLight.rgb * max(dot(n, toLight.xyz), 0.0);
    float rim = 1.0 - abs(dot(n, toViewer.xyz));
    vec3 base = paint.rgb * mix(vec3(1), tint.rgb, tintAndGlow.x);
    vec3 lit = base * light + rim * rim * rim * 0.16 * max(n.y + 0.4, 0.0);
#ifdef PATTERN
    // The print is a paler shade of the object's colour, and sticks to the limbs as they swing.
    vec3 paler = paint.rgb * mix(vec3(1), mix(tint.rgb, vec3(1), 0.62), tintAndGlow.x);
    light = mix(light, vec3(1), max(look.y, tintAndGlow.y));
    lit = mix(lit, base, look.y);
    ink = vec4(paler * light, tintAndGlow.x);
    printAt = position;
#endif
    color = vec4(mix(lit, base, tintAndGlow.y), paint.a * tint.a);
    haze = vec2(gl_Position.w * fog.x + fog.y, world.y * fog.z + fog.w);
}
#else
uniform vec4 skyBottom, skyRise;

in vec4 color;
in vec2 haze;
#if defined(SEAMS) || defined(GRID)
in vec2 tile;
#endif
#ifdef PATTERN
uniform vec4 look;
in vec3 printAt;
in vec4 ink;

// How much of the print covers this point, with its edges smoothed over a pixel.
float band(float along, float share) {
    float edge = abs(fract(along) - 0.5) - 0.5 * (1.0 - share);
    return clamp(edge / max(fwidth(along), 1e-4) + 0.5, 0.0, 1.0);
}

float print(vec3 p) {
    if (look.x < 0.5) return 0.0;
    if (look.x < 1.5) return band(p.x * 9.0, 0.45);
    if (look.x < 2.5) return band(p.y * 7.0, 0.45);
    if (look.x < 3.5) {
        vec3 cell = fract(p * 6.0) - 0.5;
        float d = length(cell) - 0.3;
        return clamp(-d / max(fwidth(d), 1e-4) + 0.5, 0.0, 1.0);
    }
    vec3 square = floor(p * 5.0);
    return mod(square.x + square.y + square.z, 2.0);
}
#endif
out vec4 pixel;

void main() {
    vec4 c = color;
#ifdef PATTERN
    c.rgb = mix(c.rgb, ink.rgb, print(printAt) * step(0.5, ink.a));
#endif
#ifdef SEAMS
    float seam = clamp((0.03 - abs(fract(tile.y) - 0.5)) / fwidth(tile.y) + 0.5, 0.0, 1.0);
    c.rgb *= 1.0 - 0.09 * seam - 0.028 * step(0.5, fract(tile.y * 0.5 + 0.25));
#endif
#ifdef GRID
    vec2 line = clamp(1.0 - (0.5 - abs(fract(tile) - 0.5)) / fwidth(tile), 0.0, 1.0);
    c.a *= max(line.x, line.y);
#endif
    vec2 clear = 1.0 - clamp(haze, 0.0, 1.0);
    c.rgb = mix(skyBottom.rgb + skyRise.rgb * gl_FragCoord.y, c.rgb, clear.x * clear.y * clear.y);
    pixel = vec4(c.rgb * c.a, c.a);
}
#endif
