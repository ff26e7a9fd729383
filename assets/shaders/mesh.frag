in vec3 vWorld;
in vec3 vNormal;
in vec2 vUV;
in vec4 vColor; // Alpha is the glow.
in vec3 vShadow;
in vec4 vFillAndSun;

uniform vec4 uColor;
uniform vec3 uEmission;
uniform float uGloss;
uniform vec4 uGridColor;
uniform vec2 uGrid; // Lines to a metre, and their softness in pixels.
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec4 uLamp; // Position, and one over the range squared.
uniform vec3 uLampColor;
uniform vec2 uShadowSpread;
uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;

out vec4 fragment;

float sunlight()
{
#if !defined(SHADOWS)
    return 1.0;
#elif defined(LOW)
    return texture(uShadowMap, vShadow);
#else
  #ifdef MEDIUM
    const int taps = 5;
  #else
    const int taps = 14;
  #endif
    // Each pixel turns the pattern its own way, which trades the steps in a shadow's edge for a fine grain.
    float turn = fract(dot(gl_FragCoord.xy, vec2(0.754877, 0.569840))) * 6.28318;
    mat2 turned = mat2(cos(turn), sin(turn), -sin(turn), cos(turn));
    float sum = 0.0;
    for (int i = 0; i < taps; i++)
    {
        float angle = float(i) * 2.39996;
        vec2 offset = turned * vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / float(taps));
        sum += texture(uShadowMap, vShadow + vec3(offset * uShadowSpread, 0.0));
    }
    return sum / float(taps);
#endif
}

void main()
{
    vec4 surface = vec4(vColor.rgb, uColor.a);
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vec2(vUV.x, 1.0 - vUV.y));
    surface *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif
#ifdef GRID
    vec3 cells = vWorld * uGrid.x;
    vec3 perPixel = fwidth(cells) + 1e-6;
    vec3 lines = clamp(1.0 - abs(fract(cells + 0.5) - 0.5) / (perPixel * uGrid.y), 0.0, 1.0);
    lines *= step(abs(vNormal), vec3(0.7)) * clamp(1.5 - perPixel * 5.0, 0.0, 1.0);
    surface.rgb = mix(surface.rgb, uGridColor.rgb, max(lines.x, max(lines.y, lines.z)) * uGridColor.a);
#endif

    vec3 color = surface.rgb;
#ifndef UNLIT
  #ifdef LOW
    vec3 normal = vNormal;
    float facing = vFillAndSun.a;
  #else
    vec3 normal = normalize(vNormal);
    float facing = max(dot(normal, uToSun), 0.0);
  #endif
    float sun = sunlight();
    vec3 toLamp = uLamp.xyz - vWorld;
    float lamp = max(1.0 - dot(toLamp, toLamp) * uLamp.w, 0.0);
    color *= mix(vFillAndSun.rgb + uSunColor * (facing * sun) + uLampColor * (lamp * lamp), vec3(1.0), vColor.a);
  #ifdef GLOSSY
    normal = normalize(normal);
    vec3 toEye = normalize(uEye - vWorld);
    float highlight = pow(max(dot(normal, normalize(toEye + uToSun)), 0.0), 22.0) * uGloss * (0.25 + 0.45 * sun);
    color = mix(min(color, 1.0), vec3(1.0), highlight);
    #ifdef HIGH
    color += surface.rgb * pow(1.0 - clamp(dot(normal, toEye), 0.0, 1.0), 4.0) * uGloss * 0.3;
    #endif
  #endif
  #ifndef LOW
    // Half a step of noise hides the bands in a dark gradient.
    color += (fract(dot(gl_FragCoord.xy, vec2(0.754877, 0.569840))) - 0.5) / 255.0;
  #endif
#endif
    fragment = vec4(color + uEmission, 1.0) * surface.a;
}
