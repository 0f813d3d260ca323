uniform sampler2D uPicture; // tiling noise; r: the clouds, g: the same a little way off, for their shaded side
uniform vec4 uToSun, uSun, uAmbient, uHorizon, uZenith;
uniform vec4 uWeather; // x: cloud cover, y: night, z: drift

in vec3 vGaze;
out vec4 result;

#ifdef STARS
float stars(vec3 gaze)
{
    vec2 place = gaze.xz / (1.0 + gaze.y) * 70.0;
    vec3 chance = fract(floor(place).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float nearness = clamp(1.0 - length(fract(place) - 0.2 - 0.6 * chance.xy) * 5.5, 0.0, 1.0);
    return nearness * max(chance.z * 6.0 - 5.1, 0.0);
}
#endif

void main()
{
    vec3 gaze = normalize(vGaze);
    float height = max(gaze.y, 0.0);
    float haze = 1.0 - height;
    haze *= haze;

    // Nothing shows at the horizon itself, where the sky must match the fog.
    float aloft = clamp(height * 9.0 - 0.15, 0.0, 1.0);
    vec3 colour = mix(uZenith.rgb, uHorizon.rgb, haze * haze);

    float sunward = max(dot(gaze, uToSun.xyz), 0.0);
    float halo = sunward * sunward;
    halo *= halo;
    halo *= halo;
    float corona = clamp(sunward * 100.0 - 99.0, 0.0, 1.0);
    float disc = clamp((sunward - 0.9996) * 16000.0, 0.0, 1.0);
    float clear = 1.0 - uWeather.x * uWeather.x;
    colour += (uSun.rgb * (0.14 * halo + 0.35 * corona * corona * corona) + mix(vec3(0.85), vec3(1.0), uSun.rgb) * disc * step(0.001, uSun.g)) * aloft * clear;

#ifdef STARS
    colour += stars(vec3(gaze.x, height, gaze.z)) * uWeather.y * aloft * clear;
#endif

    vec2 noise = textureLod(uPicture, gaze.xz / (height + 0.22) * 0.17 + vec2(uWeather.z, 0.0), 0.0).rg;
    float edge = 0.74 - 0.56 * uWeather.x;
    float cloud = smoothstep(edge, edge + 0.12, noise.r);
    float thickness = clamp((noise.g - edge) * 3.0, 0.0, 1.0);
    vec3 lit = min(uHorizon.rgb * 0.62 + sqrt(uSun.rgb) * 0.48 * (1.0 - 0.8 * uWeather.y), 1.0);
    vec3 shaded = mix(uHorizon.rgb, uZenith.rgb, 0.2) * 0.97;
    result = vec4(mix(colour, mix(lit, shaded, thickness * 0.8), cloud * aloft * 0.94), 1.0);
}
