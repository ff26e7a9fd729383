in vec2 vUV;

uniform sampler2D uPicture;
uniform vec2 uStep;
uniform float uThreshold;

out vec4 fragment;

vec3 tap(float steps)
{
    return max(texture(uPicture, vUV + uStep * steps).rgb - uThreshold, 0.0);
}

void main()
{
    fragment = vec4(tap(0.0) * 0.227 + (tap(1.385) + tap(-1.385)) * 0.316 + (tap(3.231) + tap(-3.231)) * 0.0705, 1.0);
}
