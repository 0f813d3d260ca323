layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

uniform mat4 uToWorld, uToClip, uToShadow;
uniform vec4 uEye; // w: how far a surface is lifted before it looks itself up in the shadow map
uniform vec4 uColour, uUvTransform;

out vec3 vPlace; // from the eye
out vec4 vColour;
#ifdef LIT
out vec3 vNormal;
#endif
#ifdef SHADOWED
out vec3 vShadow;
#endif
#if defined(TEXTURED) || defined(EMISSIONMAP)
out vec2 vUv;
#endif

void main()
{
    vPlace = (uToWorld * vec4(aPosition, 1.0)).xyz - uEye.xyz;
    gl_Position = uToClip * vec4(vPlace, 1.0);
    vColour = aColour * uColour;
#ifdef LIT
    vNormal = normalize(mat3(uToWorld) * aNormal);
#endif
#ifdef SHADOWED
    vec3 lift = vNormal * uEye.w;
#ifdef TWOSIDED
    lift = faceforward(lift, vPlace, lift);
#endif
    vShadow = (uToShadow * vec4(vPlace + lift, 1.0)).xyz;
#endif
#if defined(TEXTURED) || defined(EMISSIONMAP)
    vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#endif
}
