uniform sampler2D uPicture;

in vec2 vUv;
in vec4 vColour;
#ifdef CLIPPED
uniform vec4 uClipArea; // xy: centre, zw: half size
uniform vec4 uClipRadius;
in vec2 vPlace;
#endif

out vec4 result;

void main()
{
    result = texture(uPicture, vUv) * vColour;
#ifdef CLIPPED
    vec2 beyond = abs(vPlace - uClipArea.xy) - uClipArea.zw + uClipRadius.x;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - uClipRadius.x;
    result *= clamp(0.5 - outside / length(dFdx(vPlace)), 0.0, 1.0);
#endif
}
