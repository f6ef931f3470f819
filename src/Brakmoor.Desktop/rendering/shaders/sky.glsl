// One triangle over the whole view, at the far end of it.
#ifdef VERTEX
void main() {
    gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 1, 1);
}
#else
uniform vec4 skyBottom, skyRise;
out vec4 pixel;

void main() {
    pixel = vec4(skyBottom.rgb + skyRise.rgb * gl_FragCoord.y, 1);
}
#endif
