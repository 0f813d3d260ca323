uniform sampler2D uPicture, uEmissionMap;
uniform sampler2DShadow uShadowMap;
uniform vec4 uToSun, uSun, uAmbient, uHorizon, uZenith;
uniform vec4 uFog;      // x: per metre, y: at the eye
uniform vec4 uEmission; // w: gloss
#if LIGHTS > 0
uniform vec4 uLightPlace[LIGHTS]; // w: 1 / range
uniform vec4 uLightAxis[LIGHTS];
uniform vec4 uLightColour[LIGHTS];
#endif

in vec3 vPlace;
#if defined(LIT) && !defined(PIXEL_LIT)
in vec3 vShaded;
in vec3 vSunlit;
in float vAlpha;
#else
in vec4 vColour;
#endif
#ifdef PIXEL_LIT
in vec3 vNormal;
#endif
#ifdef SHADOWED
in vec3 vShadow;
#endif
#if defined(TEXTURED) || defined(EMISSIONMAP)
in vec2 vUv;
#endif

out vec4 result;

float sunlight()
{
#ifdef SHADOWED
#ifdef FINE
    float open = 0.0;
    vec2 texel = 1.0 / vec2(textureSize(uShadowMap, 0));
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++) open += textureLod(uShadowMap, vShadow + vec3(vec2(x, y) * texel, -0.0001), 0.0) / 9.0;
#else
    float open = textureLod(uShadowMap, vShadow, 0.0);
#endif
    // Shadows fade out towards the rim of the map.
    vec2 fromCentre = abs(vShadow.xy - 0.5);
    return max(open, clamp(max(fromCentre.x, fromCentre.y) * 12.0 - 5.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

void main()
{
#if defined(LIT) && !defined(PIXEL_LIT)
    vec4 base = vec4(1.0, 1.0, 1.0, vAlpha);
#else
    vec4 base = vColour;
#endif
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
#if defined(CUTOUT) || defined(BLENDED) || defined(ADDITIVE)
    texel.rgb /= max(texel.a, 0.004);
#endif
    base *= texel;
#endif
#ifdef CUTOUT
    if (base.a < 0.5) discard;
#endif

    float range = length(vPlace);
    vec3 colour = base.rgb;

#ifdef PIXEL_LIT
    vec3 normal = vNormal;
#ifdef TWOSIDED
    normal = faceforward(normal, vPlace, normal);
#endif
    float facing = max(dot(normal, uToSun.xyz), 0.0);
    float sun = facing * sunlight();

    // As the vertex shader's shade, with the lights added before the square root.
    vec3 light = uAmbient.rgb * (0.92 + 0.22 * normal.y + 0.12 * dot(normal, uToSun.xyz)) + uSun.rgb * sun;
#if LIGHTS > 0
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 toLight = uLightPlace[i].xyz - vPlace;
        float gap = length(toLight);
        toLight /= gap;
        float fade = clamp(1.0 - gap * uLightPlace[i].w, 0.0, 1.0) * clamp(dot(toLight, uLightAxis[i].xyz) + uLightAxis[i].w, 0.0, 1.0);

        // Wrapped round the normal, or headlamps, which only graze the road, would not light it.
        light += uLightColour[i].rgb * (fade * fade * clamp(dot(normal, toLight) * 0.6 + 0.4, 0.0, 1.0));
    }
#endif
    colour *= sqrt(light);

#ifdef GLOSSY
    normal = normalize(normal);
    vec3 gaze = vPlace / range;
    vec3 mirrored = reflect(gaze, normal);
    float grazing = 1.0 - abs(dot(gaze, normal));
    float mirroring = uEmission.w * (0.07 + 0.45 * grazing * grazing * grazing);
    vec3 sky = mix(uHorizon.rgb, uZenith.rgb, clamp(mirrored.y * 1.5, 0.0, 1.0)) * clamp(1.0 + mirrored.y * 2.5, 0.45, 1.0);
    float glint = clamp(dot(mirrored, uToSun.xyz) * 12.0 - 11.0, 0.0, 1.0);
    glint *= glint * glint * uEmission.w * min(sun * 3.0, 0.55);
    colour = mix(colour, sky, mirroring) + uSun.rgb * glint;
    base.a = mix(base.a, 1.0, mirroring * min(base.a * 4.0, 1.0));
#endif
#elif defined(LIT)
    // Between the two only in the soft rim of a shadow, where the square root would bend it a little.
    colour *= mix(vShaded, vSunlit, sunlight());
#endif

#ifdef EMISSIONMAP
    colour += uEmission.rgb * texture(uEmissionMap, vUv).rgb;
#else
    colour += uEmission.rgb;
#endif

    float fog = clamp(range * uFog.x + uFog.y, 0.0, 1.0);
#if defined(ADDITIVE)
    result = vec4(colour * base.a * (1.0 - fog), 0.0);
#elif defined(BLENDED)
    result = vec4(mix(min(colour, 1.0), uHorizon.rgb, fog) * base.a, base.a);
#else
    result = vec4(mix(min(colour, 1.0), uHorizon.rgb, fog), 1.0);
#endif
}
