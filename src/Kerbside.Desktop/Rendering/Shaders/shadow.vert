layout(location = 0) in vec3 aPosition;
uniform mat4 uToClip;

#ifdef CUTOUT
layout(location = 2) in vec2 aUv;
uniform vec4 uUvTransform;
out vec2 vUv;
#endif

void main()
{
    gl_Position = uToClip * vec4(aPosition, 1.0);
#ifdef CUTOUT
    vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#endif
}
