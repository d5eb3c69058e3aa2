namespace Pellovan.Playtest;

/// <summary>One model on a sheet, on a tile of ground whose size in the picture is given in pixels.</summary>
/// <param name="PixelsPerUnit">How large the model is drawn.</param>
sealed record SheetCell(string Caption, Func<Node> Model, Color Ground, Vector2 Size, float PixelsPerUnit);

/// <summary>A picture of models in captioned rows, seen from <paramref name="pitch"/> degrees above the ground.</summary>
sealed class Sheet(IReadOnlyList<SheetCell[]> rows, float pitch)
{
    // The sheet's own scale. The camera stands as far off as shadows reach, to see all cells from nearly one side.
    const float PixelsPerUnit = 80;
    const float CameraDistance = 75;
    const float CaptionPixels = 13;

    // Where a model stands in its cell, as a share of the cell's height.
    const float Footing = 0.2f;

    static readonly Material GroundMaterial = new("Sheet", Material.PlainGround) { Order = 1, Ink = 0 };

    readonly Vector2 size = new(rows.Max(row => row.Sum(cell => cell.Size.X)), rows.Sum(HeightOf));
    readonly Quaternion rotation = Rotations.Euler(pitch, 0, 0);

    Vector3 Eye => rotation.Rotate(-Vector3.UnitZ * CameraDistance);

    public void AddTo(Album album, string name)
    {
        var scene = new SceneDefinition("Sheet", Build);
        using var session = new Session(scene, configure: options => options with { ScreenSize = size });
        session.Step(2);
        album.Add(session, [name]);
    }

    public static float HeightOf(SheetCell[] row) => row.Max(cell => cell.Size.Y);

    void Build(Node root)
    {
        root.AddChild(new Node("Camera") { LocalPosition = Eye, LocalRotation = rotation })
            .Add(new Camera
            {
                FieldOfView = 2 * MathF.Atan(size.Y / PixelsPerUnit / 2 / CameraDistance) * Maths.RadToDeg,
                Near = CameraDistance / 2,
                Far = CameraDistance * 1.5f,
                Background = Color.Hex(0x40363c),
            });

        var captions = root.AddChild("Captions").With(new UiRect(), new Canvas());
        var ground = new MeshBuilder();
        var top = size.Y;
        foreach (var row in rows)
        {
            var corner = new Vector2(0, top -= HeightOf(row));
            foreach (var cell in row)
            {
                var far = corner + cell.Size with { Y = HeightOf(row) };
                ground.Face(
                    -Vector3.UnitY, cell.Ground, Under(corner), Under(corner with { Y = far.Y }), Under(far),
                    Under(corner with { X = far.X }));
                var stand = root.AddChild(
                    cell.Caption, Under(corner + new Vector2(cell.Size.X / 2, cell.Size.Y * Footing + CaptionPixels)));
                stand.LocalScale = new Vector3(cell.PixelsPerUnit / PixelsPerUnit);
                stand.AddChild(cell.Model());
                captions.AddChild(Caption(cell, corner));
                corner.X = far.X;
            }
        }

        root.AddChild("Ground").Add(new MeshRenderer { Mesh = Baked.From(ground.Build()), SharedMaterial = GroundMaterial });
    }

    /// <summary>The point of the ground that a pixel shows.</summary>
    Vector3 Under(Vector2 pixel)
    {
        var ray = rotation.Rotate(new Vector3((pixel - size / 2) / PixelsPerUnit, CameraDistance));
        return Eye - ray * (Eye.Y / ray.Y);
    }

    static Node Caption(SheetCell cell, Vector2 corner)
    {
        var caption = new Node("Caption");
        var rect = caption.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero });
        rect.Size = new Vector2(cell.Size.X, 1.6f * CaptionPixels) / Canvas.Scale;
        rect.AnchoredPosition = corner / Canvas.Scale;
        var fontSize = CaptionPixels / Canvas.Scale;
        return caption.With(new Label { Text = cell.Caption, FontSize = fontSize, OutlineWidth = 0.15f, Wraps = false });
    }
}
