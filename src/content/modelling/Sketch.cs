namespace Pellovan.Content.Modelling;

/// <summary>Shorthand for the points in a mesh's recipe.</summary>
static class Sketch
{
    public static Vector3 Origin => Vector3.Zero;

    public static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>The point at a distance from the upright axis, toward a heading in degrees.</summary>
    public static Vector3 Out(float heading, float distance, float height = 0) =>
        MeshBuilder.Heading(heading) * distance + Up(height);
}
