out vec2 point;

// One triangle that covers the window.
void main() {
    point = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(2.0 * point - 1.0, 0.0, 1.0);
}
