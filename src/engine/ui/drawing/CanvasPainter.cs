namespace Pellovan.Engine.UI;

/// <summary>Walks a game's canvases from back to front and paints them into one mesh, each where the layout put it.</summary>
public sealed class CanvasPainter
{
    /// <summary>Anything scaled to fewer square pixels a square unit than this is too small to see.</summary>
    const float Speck = 1e-6f;

    readonly Painter painter = new();

    public FieldAtlas Atlas => painter.Atlas;

    /// <summary>The mesh is reused by the next call.</summary>
    public UiMesh Paint(UiSystem ui)
    {
        painter.Mesh.Clear();
        var screen = new Area(Vector2.Zero, App.ScreenSize);
        foreach (var canvas in ui.WorldCanvases)
        {
            if (canvas.Shown > 0)
            {
                Paint(canvas.Node, new PaintState(canvas.ToScreen, screen) { Alpha = canvas.Shown });
            }
        }

        foreach (var canvas in ui.Canvases)
        {
            Paint(canvas.Node, new PaintState(canvas.Rect.ToScreen, screen));
        }

        return painter.Mesh;
    }

    static Matrix3x2 LocalTransform(Node node)
    {
        var (turn, scale, place) = (Matrix4x4.CreateFromQuaternion(node.LocalRotation), node.LocalScale, node.LocalPosition);
        return new(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, place.X, place.Y);
    }

    void Paint(Node node, PaintState state)
    {
        state.Alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (state.Alpha <= 0 || !(MathF.Abs(state.Transform.GetDeterminant()) > Speck))
        {
            return;
        }

        state = node.Get<Control>()?.Shown(state) ?? state;
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { IsRunning: true } graphic)
            {
                painter.State = state;
                graphic.Paint(painter, graphic.Rect.Placed);
            }
        }

        if (node.Get<Mask>() is { } mask)
        {
            state.Clip = state.Clip.Overlap(mask.Rect.Placed.Transformed(state.Transform));
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is { IsActive: true } child)
            {
                Paint(child, state with { Transform = LocalTransform(child) * state.Transform });
            }
        }
    }
}
