/*
 * Checks the camera's projection, its field of view and the director that steers it between
 * virtual cameras. The tests share one camera with a director whose blends last a second, and
 * compare screen points, visibility and camera positions with values worked out by hand.
 */
namespace Pellovan.Tests.Engine;

public sealed class CameraTests : IDisposable
{
    readonly TestStage stage = new();
    readonly Camera camera;

    public CameraTests()
    {
        camera = stage.Add(new Camera { MinHorizontalFieldOfView = 28 });
        camera.Node.Add(new CameraDirector { BlendSeconds = 1 });
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void East_is_to_the_right_and_north_is_up_as_the_matrices_draw_it()
    {
        camera.Node.Position = new(0, 25, -23);
        camera.Node.LookAt(Vector3.Zero);
        var point = new Vector3(3, 0, 2);

        var screen = camera.WorldToScreen(point);
        // Vectors are rows here, so the view comes before the projection. Dividing by W and
        // scaling by half of 1280 by 720 gives pixels, and W itself is the depth.
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(screen is { X: > 640, Y: > 360 });
        Near.Equal(new((clip.X / clip.W + 1) * 640, (clip.Y / clip.W + 1) * 360, clip.W), screen, 0.01f);
    }

    [Fact]
    public void A_narrow_window_widens_the_view()
    {
        var (high, wide) = (new Vector3(0, 4, 10), new Vector3(4, 0, 10));
        Assert.Equal((false, true, true), (camera.Sees(high), camera.Sees(high, radius: 1.5f), camera.Sees(wide)));

        stage.Runtime.ScreenSize = new(540, 960);
        // The 28 degrees across must be kept, so the view grows taller: half the width spans 0.25
        // at distance 1 and half the height 0.44. The high point at 0.4 is now inside, and the
        // wide one at 0.4 outside.
        Assert.Equal((true, false), (camera.Sees(high), camera.Sees(wide)));
    }

    [Fact]
    public void The_camera_blends_to_the_highest_priority_and_stays_inside_its_confiner()
    {
        stage.Add(new VirtualCamera { Priority = 15, Distance = 10, Follow = Scene.Root.AddChild("near") });
        var far = stage.Add(new VirtualCamera { Priority = 10, Distance = 10, Follow = Scene.Root.AddChild("far", new(50, 0, 0)) });
        far.Node.Add(new CameraConfiner { Volume = new(Vector3.Zero, new(20)) });
        stage.Step();
        Near.Equal(new(0, 0, -10), camera.Node.Position);

        far.Priority = 21;
        // Half the blend: midway between 0 and 20, where the confiner stops a camera that follows
        // x = 50.
        stage.Run(0.5f);
        Near.Equal(new(10, 0, -10), camera.Node.Position, 0.01f);
        stage.Run(0.6f);
        Near.Equal(new(20, 0, -10), camera.Node.Position);
    }
}
