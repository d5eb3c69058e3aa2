namespace Pellovan.Engine.UI;

/// <summary>Rich text (see <see cref="RichText"/>) that wraps within its rect and shrinks when it would not fit.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    const float ShrinkStep = 0.95f;

    /// <summary>How far the outline hangs below the letters, as a share of its width.</summary>
    const float OutlineDrop = 0.4f;

    readonly TextBlock block = new();
    bool isRead;
    Vector2? fittedTo;
    float fittedScale;

    public string Text { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>Where in the rect the text sits: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>The smallest scale that the text may shrink to; 1 keeps its size.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.5f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems, up to 0.2.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Finds an inline sprite by the name in its tag.</summary>
    public Func<string, Sprite?>? InlineSprites { get; set; }

    /// <summary>The scale at which the text fits its rect.</summary>
    public float FittedScale => Fit(Rect.Area.Size);

    /// <summary>Whether the text spills out of its rect even at its smallest.</summary>
    public bool Overflows => !Fits(Rect.Area.Size, FittedScale);

    TextBlock Block
    {
        get
        {
            if (!isRead)
            {
                block.Read(Text, FontSize);
                isRead = true;
            }

            return block;
        }
    }

    /// <summary>The outline stands out round the letters, and further below them.</summary>
    public override float Overhang
    {
        get
        {
            if (OutlineWidth <= 0)
            {
                return 0;
            }

            var largest = FontSize;
            foreach (var piece in Block.Pieces)
            {
                largest = MathF.Max(largest, piece.Size);
            }
            return OutlineWidth * largest * (1 + OutlineDrop);
        }
    }

    public float MeasureWidth() => Block.Break(float.PositiveInfinity).X;

    public float MeasureHeight(float width) => Break(width).Y;

    public override void Paint(Painter painter, Area area)
    {
        var scale = Fit(area.Size);
        Break(area.Width / scale);
        if (OutlineWidth > 0)
        {
            // All outlines go first, so that none covers the letter before it.
            PaintPieces(painter, area, scale, Pass.Outlines);
        }

        PaintPieces(painter, area, scale, Pass.Letters);
        PaintPieces(painter, area, scale, Pass.Sprites);
    }

    Vector2 Break(float width) => Block.Break(Wraps ? width : float.PositiveInfinity);

    bool Fits(Vector2 room, float scale)
    {
        var needed = Break(room.X / scale) * scale;
        return needed.X <= room.X + 0.5f && (needed.Y <= room.Y + 0.5f || block.Lines.Count == 1);
    }

    float Fit(Vector2 room)
    {
        if (fittedTo != room)
        {
            (fittedTo, fittedScale) = (room, 1);
            while (fittedScale > MinScale && !Fits(room, fittedScale))
            {
                fittedScale = MathF.Max(MinScale, fittedScale * ShrinkStep);
            }
        }

        return fittedScale;
    }

    void PaintPieces(Painter painter, Area area, float scale, Pass pass)
    {
        var (tint, color) = (Tint, Color);
        var top = area.Max.Y - (area.Height - block.Size.Y * scale) * (1 - Alignment.Y);
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(area.Min.X + (area.Width - line.Width * scale) * Alignment.X, top - line.Drop * scale);
            for (var index = line.Start; index < line.End; index++)
            {
                var piece = block.Pieces[index];
                if (piece.Letter != ' ' && pass == Pass.Sprites == piece.SpriteName is not null)
                {
                    var pieceColor = (piece.Color ?? color) with { A = color.A } * tint;
                    PaintPiece(painter, piece, pen + new Vector2(0, piece.Rise * scale), piece.Size * scale, pieceColor, pass);
                }

                pen.X += piece.Advance * scale;
            }

            top -= line.Height * scale;
        }
    }

    void PaintPiece(Painter painter, TextPiece piece, Vector2 pen, float size, Color color, Pass pass)
    {
        switch (pass)
        {
            case Pass.Outlines:
                // Overlapping outlines add up, so they fade faster than the letters.
                var outline = OutlineColor with { A = OutlineColor.A * color.A * color.A };
                var width = OutlineWidth * size;
                pen.Y -= width * OutlineDrop;
                painter.Field(painter.Atlas.Of(piece.Letter), pen, size, new Ink(outline) { Swell = width });
                break;
            case Pass.Letters:
                painter.Field(painter.Atlas.Of(piece.Letter), pen, size, new Ink(color));
                break;
            case Pass.Sprites:
                var centre = pen + new Vector2(TextPiece.SpriteSide, Typeface.CapHeight) * size / 2;
                var square = Area.Around(centre, new Vector2(TextPiece.SpriteSide * size));
                InlineSprites?.Invoke(piece.SpriteName!)?.Paint(painter, square, Color.White with { A = color.A });
                break;
        }
    }

    void Change<T>(ref T setting, T value)
    {
        if (ChangeLayout(ref setting, value))
        {
            (isRead, fittedTo) = (false, null);
        }
    }

    enum Pass
    {
        Outlines,
        Letters,
        Sprites,
    }
}
