#ifdef GRID
flat in vec3 vColor;
flat in vec3 vLampColor;
in vec2 vCell;
#else
in vec3 vColor;
in vec3 vLampColor;
#endif
in vec3 vToLamp;

uniform vec4 uColor;
uniform vec4 uGridColor;
uniform vec2 uGrid;

out vec4 fragment;

void main()
{
    vec3 color = vColor;
#if !defined(GLOSSY) && !defined(UNLIT)
    float lamp = max(1.0 - dot(vToLamp, vToLamp), 0.0);
    color += vLampColor * (lamp * lamp);
#endif
#ifdef GRID
    vec2 pixelsAway = abs(vCell - roundEven(vCell)) / (fwidth(vCell) * uGrid.y + 1e-6);
    color += uGridColor.rgb * (uGridColor.a * 0.7 * max(1.0 - min(pixelsAway.x, pixelsAway.y), 0.0));
#endif
    fragment = vec4(color, uColor.a);
}
