uniform sampler2D uPicture;
uniform vec4 uStep; // xy: from one tap to the next, in texture coordinates

in vec2 vUv;
out vec4 result;

vec4 tap(vec2 offset) { return textureLod(uPicture, vUv + offset * uStep.xy, 0.0); }

void main()
{
#if defined(BLUR)
    result = tap(vec2(0.0)) * 0.227 + (tap(vec2(1.385)) + tap(vec2(-1.385))) * 0.316 + (tap(vec2(3.231)) + tap(vec2(-3.231))) * 0.0705;
#elif defined(SHRINK)
    result = (tap(vec2(1.0, 1.0)) + tap(vec2(1.0, -1.0)) + tap(vec2(-1.0, 1.0)) + tap(vec2(-1.0, -1.0))) * 0.25;
#elif defined(SMOOTH)
    // Where brightness jumps, blend along the edge. Most pixels stop at the test, after three taps.
    const vec3 weights = vec3(0.3, 0.5, 0.2);
    result = texelFetch(uPicture, ivec2(vUv * uStep.zw), 0);
    float luma = dot(result.rgb, weights);
    float nw = dot(tap(vec2(-0.5, -0.5)).rgb, weights);
    float se = dot(tap(vec2(0.5, 0.5)).rgb, weights);
    if (max(abs(nw - luma), abs(se - luma)) > 0.012)
    {
        float ne = dot(tap(vec2(0.5, -0.5)).rgb, weights);
        float sw = dot(tap(vec2(-0.5, 0.5)).rgb, weights);
        vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
        along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.06), -1.2, 1.2);
        result = (tap(along) + tap(-along)) * 0.375 + result * 0.25;
    }
#else
    result = tap(vec2(0.0));
#endif
}
