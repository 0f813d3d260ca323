uniform sampler2D uPicture;
uniform vec4 uStep; // xy: from one tap to the next, in texture coordinates; zw: the size in pixels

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
    // Blends each pixel with its neighbours along the edge that it lies on, which softens steps and leaves straight edges
    // crisp. A software driver skips no branch and filters slowly, hence five plain fetches and no test.
    ivec2 pixel = ivec2(vUv * uStep.zw);
    ivec2 low = max(pixel - 1, 0);
    ivec2 high = min(pixel + 1, ivec2(uStep.zw) - 1);
    vec4 centre = texelFetch(uPicture, pixel, 0);
    vec4 left = texelFetch(uPicture, ivec2(low.x, pixel.y), 0);
    vec4 right = texelFetch(uPicture, ivec2(high.x, pixel.y), 0);
    vec4 above = texelFetch(uPicture, ivec2(pixel.x, low.y), 0);
    vec4 below = texelFetch(uPicture, ivec2(pixel.x, high.y), 0);

    vec2 contrast = vec2(dot(below - above, below - above), dot(right - left, right - left));
    vec2 along = 0.33 * contrast / (contrast.x + contrast.y + 0.001);
    result = centre + along.x * (left + right - 2.0 * centre) + along.y * (above + below - 2.0 * centre);
#else
    result = tap(vec2(0.0));
#endif
}
