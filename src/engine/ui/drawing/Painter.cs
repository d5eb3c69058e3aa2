/*
 * Builds quads in three steps. Box, Field and Picture describe their shading as a Patch, Add trims
 * and culls the part to be drawn, and AddQuad writes the vertices and closes the quad in the mesh.
 * State must be set before each of these calls, since transform, clip, colour and sweep are all
 * read from it.
 */
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.UI;

/// <summary>Turns boxes, figures and pictures, given in a node's own units, into the quads of a <see cref="UiMesh"/>.</summary>
public sealed class Painter
{
    /// <summary>The middle of a box is drawn with the flat shader when it has at least this many pixels.</summary>
    const float LargeMiddle = 20_000;

    public UiMesh Mesh { get; } = new();

    public FieldAtlas Atlas { get; } = new();

    public PaintState State { get; set; }

    /// <summary>
    /// The determinant is the scale of areas, so its root is that of lengths: at a scale of 2 it is
    /// 4, which gives 0.5.
    /// </summary>
    float UnitsPerPixel => 1 / MathF.Sqrt(MathF.Abs(State.Transform.GetDeterminant()));

    public void Box(Area area, float radius, in Ink ink)
    {
        if (area.IsEmpty)
        {
            return;
        }

        var (half, pixel) = (area.Size / 2, UnitsPerPixel);
        // At least one pixel, which keeps the edge smooth and the reciprocal below finite.
        var softness = MathF.Max(ink.Blur, pixel);
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
        var outer = area.Grown(softness / 2);
        var patch = new Patch(UiShading.Distance, outer, outer.Moved(-area.Centre), ink)
        {
            Figure = new Vector4(half, radius, 0),
            Stroke = new Vector3(0, ink.EdgeWidth, 1 / softness),
        };

        // A rounded corner reaches three tenths of its radius in along the diagonal.
        var middle = area.Grown(-(radius * 0.3f + ink.EdgeWidth + softness));
        // A partial sweep must stay in one piece, because Add turns about the centre of the part
        // it is given.
        if (middle.IsEmpty || middle.Width * middle.Height < LargeMiddle * pixel * pixel || State.Sweep < 1)
        {
            Add(patch, outer);
            return;
        }

        // The four strips and the middle meet without overlapping, so a translucent box is not
        // blended twice anywhere.
        Add(patch, new Area(outer.Min, new(outer.Max.X, middle.Min.Y)));
        Add(patch, new Area(new(outer.Min.X, middle.Max.Y), outer.Max));
        Add(patch, new Area(new(outer.Min.X, middle.Min.Y), new(middle.Min.X, middle.Max.Y)));
        Add(patch, new Area(new(middle.Max.X, middle.Min.Y), new(outer.Max.X, middle.Max.Y)));
        Add(patch with { Shading = UiShading.Flat }, middle);
    }

    /// <summary>Paints a figure of the atlas with its own origin at <paramref name="origin"/>.</summary>
    public void Field(Field field, Vector2 origin, float scale, in Ink ink)
    {
        var area = new Area(origin + field.Bounds.Min * scale, origin + field.Bounds.Max * scale);
        var (margin, pixel) = (field.Margin * scale, UnitsPerPixel);
        var patch = new Patch(UiShading.Distance, area, field.Uv, ink)
        {
            Figure = new Vector4(0, 0, 0, margin * 2),
            Stroke = new Vector3(ink.Swell, ink.EdgeWidth, 1 / MathF.Min(pixel, margin)),
        };
        // Trims the field's empty margin to the swell and one pixel. With a margin of 10, no swell
        // and a pixel of 1 it shrinks by 9; a large swell still leaves a twentieth of the margin
        // cut off.
        Add(patch, area.Grown(MathF.Min(ink.Swell + pixel - margin, -margin * 0.05f)));
    }

    public void Picture(Area area, Texture texture, Color tint)
    {
        var whole = new Area(Vector2.Zero, Vector2.One);
        Add(new Patch(UiShading.Picture, area, whole, new Ink(tint)) { Texture = texture, Stroke = new(State.Saturation) }, area);
    }

    void Add(in Patch patch, Area part)
    {
        part = State.Window is { } window ? part.Overlap(window) : part;
        if (part.IsEmpty || part.Transformed(State.Transform).Overlap(State.Clip).IsEmpty)
        {
            return;
        }

        if (State.Sweep >= 1)
        {
            AddQuad(patch, [part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y)]);
            return;
        }

        // A sweep of 0.3 gives three wedges, the last ending at 0.3 instead of 0.375. Each repeats
        // its end point, as EndQuad counts four vertices to a quad.
        for (var eighth = 0; eighth < State.Sweep * 8; eighth++)
        {
            var end = Rim(part, MathF.Min((eighth + 1) / 8f, State.Sweep));
            AddQuad(patch, [part.Centre, Rim(part, eighth / 8f), end, end]);
        }
    }

    static Vector2 Rim(Area area, float turns)
    {
        // Dividing by the larger part puts the point on the rectangle's border: 0 turns is the
        // middle of the top, an eighth the top right corner.
        var (x, y) = float.SinCosPi(turns * 2);
        return area.Centre + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * area.Size / 2;
    }

    void AddQuad(in Patch patch, ReadOnlySpan<Vector2> corners)
    {
        var (state, ink) = (State, patch.Ink);
        var (fill, hasGradient) = (state.Pack(ink.Top), ink.Top != ink.Bottom);
        uint? edge = ink.Edge is { } edgeColor ? state.Pack(edgeColor) : null;
        foreach (var corner in corners)
        {
            // Measured over the whole patch, not the part, so gradient and texture run on unbroken
            // across strips and wedges.
            var fraction = (corner - patch.Area.Min) / patch.Area.Size;
            fill = hasGradient ? state.Pack(Color.Lerp(ink.Bottom, ink.Top, fraction.Y)) : fill;
            var position = Vector2.Transform(corner, state.Transform);
            Mesh.Vertices.Add(new UiVertex(position, patch.Uv.At(fraction), fill, edge ?? fill, patch.Figure, patch.Stroke));
        }

        Mesh.EndQuad(patch.Shading, patch.Texture, state.Clip);
    }

    /// <summary>Something shaded over an area, of which any part may be drawn.</summary>
    readonly record struct Patch(UiShading Shading, Area Area, Area Uv, Ink Ink)
    {
        public Texture? Texture { get; init; }

        public Vector4 Figure { get; init; }

        public Vector3 Stroke { get; init; }
    }
}
