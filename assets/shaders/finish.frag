in vec2 vUV;

uniform sampler2D uPicture;
uniform sampler2D uBloom;
uniform sampler2D uBlurred;
uniform sampler2D uBlurMask;
uniform sampler2D uLookup;
uniform vec2 uTexel;

out vec4 fragment;

void main()
{
    vec2 offCenter = vUV - 0.5;
    vec3 color = texture(uPicture, vUV).rgb;
#ifdef SHARPEN
    vec3 around = texture(uPicture, vUV + uTexel * 0.75).rgb + texture(uPicture, vUV - uTexel * 0.75).rgb;
    color += clamp(color - around * 0.5, -0.08, 0.08) * 0.5;
#endif
#ifdef ABERRATION
    vec2 shift = offCenter * dot(offCenter, offCenter) * 0.006;
    color.r = texture(uPicture, vUV + shift).r;
    color.b = texture(uPicture, vUV - shift).b;
#endif
#ifdef BLOOM
    color += texture(uBloom, vUV).rgb * 0.6;
#endif
#ifdef BLUR
    vec2 inMask = offCenter * vec2(uTexel.y / uTexel.x, -1.0) + 0.5;
    float amount = inMask.x < 0.0 || inMask.x > 1.0 ? 1.0 : texture(uBlurMask, inMask).r;
    color = mix(color, texture(uBlurred, vUV).rgb, amount);
#endif
#ifdef LOOKUP
    vec3 cell = clamp(color, 0.0, 1.0) * 15.0;
    vec2 inTable = vec2((floor(cell.b) * 16.0 + cell.r + 0.5) / 256.0, 1.0 - (cell.g + 0.5) / 16.0);
    color = mix(textureLod(uLookup, inTable, 0.0).rgb, textureLod(uLookup, inTable + vec2(1.0 / 16.0, 0.0), 0.0).rgb, fract(cell.b));
#endif
#ifdef VIGNETTE
    color *= 1.0 - 0.5 * smoothstep(0.08, 0.7, dot(offCenter, offCenter));
#endif
    fragment = vec4(color, 1.0);
}
