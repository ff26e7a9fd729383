layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aShape; // Only x is used: the hardness of the edge.
layout(location = 2) in vec2 aCorner;
layout(location = 3) in vec4 aColor;

uniform mat4 uViewProjection;

out vec3 vCornerAndHardness;
out vec4 vColor;

void main()
{
    vCornerAndHardness = vec3(aCorner, aShape.x);
    vColor = aColor;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
