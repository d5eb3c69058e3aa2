/*
 * Models a padlock in 3D and turns it into an icon seen straight from the front, once for each
 * state; lift alone decides whether the shackle is closed or raised.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>The pictures that hang on a gate: a red lock, shut, and a green one, sprung.</summary>
internal static class Padlocks
{
    public static Texture Shut { get; } = Picture((0xd8302c, 0xff6c54), lift: 0);

    public static Texture Sprung { get; } = Picture((0x38a830, 0x88ec50), lift: 0.3f);

    static IconTexture Picture(Paint body, float lift)
    {
        var padlock = MeshBuilder.Bake(mesh =>
        {
            mesh.Glow = 0.45f;
            mesh.Ellipsoid(Origin, new(0.6f, 0.52f, 0.3f), body, sides: 16)
                .Sphere(new(0, 0.07f, 0.22f), 0.13f, Theme.Ink, sides: 10)
                .Cone(new(0, -0.26f, 0.24f), new(0, 0.12f, 0.26f), 0.11f, Theme.Ink);
            // Seven points from -90 to 90 degrees form a half circle of radius 0.33, with the
            // ground-plane Z used as height.
            var arch = Enumerable.Range(0, 7)
                .Select(step => Out(step * 30 - 90, 0.33f))
                .Select(at => new TubePoint(at.X, 0.58f + lift + at.Z, 0, 0.1f));
            // The left leg ends at 0.2, inside the body, in both pictures. The right one ends at
            // 0.25 when shut but at 0.7 with a lift of 0.3, clear of the body.
            mesh.Tube(Rocks.Ivory.To, 8, [new(-0.33f, 0.2f, 0, 0.1f), .. arch, new(0.33f, 0.25f + lift * 1.5f, 0, 0.1f)]);
        });
        return new IconTexture(padlock) { Yaw = 0, Pitch = 0 };
    }
}
