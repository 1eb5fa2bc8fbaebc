layout(location = 0) in vec3 position;

uniform mat4 model[1];

out float height;

void main()
{
    vec4 world = model[0] * vec4(position, 1.0);
    height = world.y - shadowFloor;
    gl_Position = worldToShadow * world;
}
