layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;

uniform mat4 uToClip;

out vec2 vUv;
out vec4 vColour;
#ifdef CLIPPED
out vec2 vPlace;
#endif

void main()
{
    gl_Position = uToClip * vec4(aPosition, 0.0, 1.0);
    vUv = aUv;
    vColour = vec4(aColour.rgb * aColour.a, aColour.a);
#ifdef CLIPPED
    vPlace = aPosition;
#endif
}
