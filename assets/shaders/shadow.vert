layout(location = 0) in vec3 aPosition;

uniform mat4 uModelProjection;

void main()
{
    gl_Position = uModelProjection * vec4(aPosition, 1.0);
}
