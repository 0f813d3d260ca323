// One triangle over the whole viewport, at the far plane.
#ifdef SKY
uniform mat4 uToWorld;
out vec3 vGaze;
#else
uniform vec4 uUvTransform;
out vec2 vUv;
#endif

void main()
{
    vec2 corner = vec2((gl_VertexID & 1) * 2, gl_VertexID & 2);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
#ifdef SKY
    vGaze = mat3(uToWorld) * gl_Position.xyz;
#else
    vUv = corner * uUvTransform.xy + uUvTransform.zw;
#endif
}
