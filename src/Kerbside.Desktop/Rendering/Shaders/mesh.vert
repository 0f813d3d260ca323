layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

uniform mat4 uToWorld, uToClip, uToShadow;
uniform vec4 uEye; // w: how far a surface is lifted before it looks itself up in the shadow map
uniform vec4 uColour, uUvTransform;
uniform vec4 uToSun, uSun, uAmbient;

// Sun and shade are worked out here, once a corner, unless the pass asks for PIXEL_LIT.

out vec3 vPlace; // from the eye
#if defined(LIT) && !defined(PIXEL_LIT)
out vec3 vShaded; // the colour in shadow
out vec3 vSunlit;
out float vAlpha;
#else
out vec4 vColour;
#endif
#ifdef PIXEL_LIT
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
    vec4 colour = aColour * uColour;
#ifdef LIT
    vec3 normal = normalize(mat3(uToWorld) * aNormal);
#endif
#ifdef SHADOWED
    vec3 lift = normal * uEye.w;
#ifdef TWOSIDED
    lift = faceforward(lift, vPlace, lift);
#endif
    vShadow = (uToShadow * vec4(vPlace + lift, 1.0)).xyz;
#endif
#ifdef PIXEL_LIT
    vNormal = normal;
    vColour = colour;
#elif defined(LIT)
#ifdef TWOSIDED
    normal = faceforward(normal, vPlace, normal);
#endif
    float facing = max(dot(normal, uToSun.xyz), 0.0);
    // The shade is brighter from above and from the sun's side, so shapes keep their form in it.
    vec3 shade = uAmbient.rgb * (0.92 + 0.22 * normal.y + 0.12 * dot(normal, uToSun.xyz));
    vShaded = colour.rgb * sqrt(shade);
    vSunlit = colour.rgb * sqrt(shade + uSun.rgb * facing);
    vAlpha = colour.a;
#else
    vColour = colour;
#endif
#if defined(TEXTURED) || defined(EMISSIONMAP)
    vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#endif
}
