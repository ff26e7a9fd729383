in vec3 vCornerAndHardness;
in vec4 vColor;

out vec4 fragment;

void main()
{
    fragment = vColor * (1.0 - smoothstep(vCornerAndHardness.z * 0.9, 1.0, length(vCornerAndHardness.xy)));
}
