#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 5) in int bone;

uniform mat4 viewProjection;
#ifdef JOINTED
uniform mat4 poses[32];
#else
uniform mat4 poses[1];
#endif

void main() {
#ifdef JOINTED
    gl_Position = viewProjection * (poses[bone] * vec4(position, 1.0));
#else
    gl_Position = viewProjection * (poses[0] * vec4(position, 1.0));
#endif
}
#endif

#ifdef FRAGMENT
void main() {}
#endif
