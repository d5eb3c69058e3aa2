namespace Pellovan.Tests.Game;

public sealed class CoverTests : IDisposable
{
    readonly PlayerStage stage = new();

    public void Dispose() => stage.Dispose();

    static Vector3 Chest => PlayerAgent.Instance.Node.Require<HeroCover>().chest.Position;

    /// <summary>Halfway along the camera's line to his chest: a cover of side 4 there hides him.</summary>
    static Vector3 InHisWay => Vector3.Lerp(Camera.Main!.Node.Position, Chest, 0.5f);

    [Fact]
    public void What_stands_between_him_and_the_camera_fades_while_it_covers_him_and_comes_back_after()
    {
        var (wall, scatter) = (AddWall(InHisWay), AddScattered(InHisWay, InHisWay + new Vector3(20, 0, 0)));
        var glass = AddWall(InHisWay + new Vector3(0, 0, 0.5f), new Material("Glass") { Blending = Blending.Alpha });

        stage.Run(0.5f);
        Assert.Equal(CoverFader.FadedOpacity, wall.Opacity, 0.01f);
        Assert.Equal(CoverFader.FadedOpacity, scatter.OpacityOf(0), 0.01f);
        Assert.Equal(1, scatter.OpacityOf(1));
        Assert.Equal(1, glass.Opacity);

        stage.Player.OnFastTravelFinish(new(30, 0, 30));
        stage.Run(1.5f);
        Assert.Equal(1, wall.Opacity);
        Assert.Empty(scatter.CopyOpacities);
    }

    [Fact]
    public void A_figure_in_his_way_fades_whole_and_he_himself_never_does()
    {
        var helper = Scene.Add(HelperModels.All[0].Create().Node);
        foreach (var mesh in helper.Meshes())
        {
            mesh.Bake();
        }
        helper.Position = InHisWay + new Vector3(0, -1, 0);
        helper.LocalScale = new Vector3(6);
        var parts = helper.GetAllInChildren<Renderer>();
        Assert.True(parts.Count > 1);

        stage.Run(0.5f);
        Assert.All(parts, part => Assert.Equal(CoverFader.FadedOpacity, part.Opacity, 0.01f));
        Assert.All(stage.Player.Node.GetAllInChildren<Renderer>(), part => Assert.Equal(1, part.Opacity));
    }

    static MeshRenderer AddWall(Vector3 at, Material? material = null)
    {
        var node = Scene.Root.AddChild("Wall", at);
        node.LocalScale = new Vector3(4);
        return node.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = material ?? new Material("Rock") });
    }

    static ScatterRenderer AddScattered(params Vector3[] at) => Scene.Root.AddChild("Copses").Add(new ScatterRenderer
    {
        Mesh = Mesh.Quad,
        Placements = Baked.From(Array.ConvertAll(at, point => new Placement(point, scale: 4))),
        SharedMaterial = new Material("Canopy"),
    });
}
