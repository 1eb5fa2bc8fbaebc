layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 model[1];

out vec3 color;

void main()
{
    gl_Position = model[0] * vec4(position, 1.0);
    color = normal * 0.5 + 0.5;
}
