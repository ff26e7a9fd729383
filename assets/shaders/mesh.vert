layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUV;
layout(location = 3) in vec4 aColor;

uniform mat4 uModel;
uniform mat4 uNormals;
uniform mat4 uViewProjection;
uniform mat4 uShadowProjection;
uniform vec4 uColor;
uniform vec3 uToSun;
uniform vec3 uSkyColor;
uniform vec3 uGroundColor;

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUV;
out vec4 vColor;
out vec3 vShadow;
out vec4 vFillAndSun;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vWorld = world.xyz;
    vNormal = normalize(mat3(uNormals) * aNormal);
    vUV = aUV;
    vColor = vec4(aColor.rgb * uColor.rgb, 1.0 - aColor.a);
    vFillAndSun = vec4(mix(uGroundColor, uSkyColor, vNormal.y * 0.5 + 0.5), max(dot(vNormal, uToSun), 0.0));
    // Looked up a little off the surface, so that it does not shade itself.
    vShadow = (uShadowProjection * vec4(world.xyz + (vNormal + uToSun) * 0.06, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = uViewProjection * world;
}
