// The lowest tier, for machines that shade on the processor: as much as possible is done here, and not for each pixel.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 3) in vec4 aColor; // Alpha below 1 is the glow.

uniform mat4 uModel;
uniform mat4 uNormals;
uniform mat4 uViewProjection;
uniform vec4 uColor;
uniform vec3 uEmission;
uniform float uGloss;
uniform vec2 uGrid;
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec3 uSkyColor;
uniform vec3 uGroundColor;
uniform vec4 uLamp;
uniform vec3 uLampColor;

// What has a grid is a flat wall.
#ifdef GRID
flat out vec3 vColor;
flat out vec3 vLampColor;
out vec2 vCell;
#else
out vec3 vColor;
out vec3 vLampColor;
#endif
out vec3 vToLamp; // In units of the lamp's range.

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec3 normal = normalize(mat3(uNormals) * aNormal);
    vec3 surface = aColor.rgb * uColor.rgb;
#ifdef UNLIT
    float lit = 0.0;
#else
    float lit = aColor.a;
#endif
    vec3 light = mix(uGroundColor, uSkyColor, normal.y * 0.5 + 0.5) + uSunColor * max(dot(normal, uToSun), 0.0);
    vColor = (surface * mix(vec3(1.0), light, lit) + uEmission) * uColor.a;
    vLampColor = surface * uLampColor * lit * uColor.a;
    vToLamp = (uLamp.xyz - world.xyz) * sqrt(uLamp.w);
#ifdef GLOSSY
    // Glossy things are small or finely divided, so the lamp can be added here too.
    float lamp = max(1.0 - dot(vToLamp, vToLamp), 0.0);
    float highlight = pow(max(dot(normal, normalize(normalize(uEye - world.xyz) + uToSun)), 0.0), 22.0);
    vColor = mix(min(vColor + vLampColor * (lamp * lamp), 1.0), vec3(uColor.a), highlight * uGloss * 0.7);
#endif
#ifdef GRID
    vec3 facing = abs(normal);
    vCell = (facing.y > 0.7 ? world.xz : facing.x > facing.z ? world.zy : world.xy) * uGrid.x;
#endif
    gl_Position = uViewProjection * world;
}
