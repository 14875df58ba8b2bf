out vec3 heading;

// One triangle that covers the view, behind everything else.
void main() {
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    heading = viewForward.xyz + viewRight.xyz * corner.x + viewUp.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
