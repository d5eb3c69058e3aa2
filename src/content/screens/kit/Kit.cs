namespace Pellovan.Content.Screens;

/// <summary>The builders that screens are written with. Children are given as nodes, or as components on their nodes.</summary>
public static partial class Kit
{
    /// <summary>The distance that things keep from the screen's edge.</summary>
    public const float Margin = 28;

    const float TextOutline = 0.12f;
    const float CardPadding = 34;
    const float TabHeight = 88;

    /// <summary>An empty rect.</summary>
    public static Node Group(string name, params IEnumerable<SceneObject> children) =>
        new Node(name).With(new UiRect()).Holding(children);

    /// <summary>The root of a tree of screens.</summary>
    public static Node ScreenCanvas(string name, int sortOrder, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Canvas { SortOrder = sortOrder });

    /// <summary>A rect that fills its parent and has a canvas group: the node of a panel.</summary>
    public static Node Sheet(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new CanvasGroup()).Stretch();

    /// <summary>Darkens the screen and keeps the pointer from it.</summary>
    public static Node Dim(params IEnumerable<SceneObject> children) => Sheet("Dim", children).On(Theme.Dim).Solid();

    public static Node Row(float spacing, params IEnumerable<SceneObject> children) =>
        Group("Row", children).With(new RowLayout { Spacing = spacing });

    /// <summary>Children with no width of their own take the column's; the others are centred.</summary>
    public static Node Column(float spacing, params IEnumerable<SceneObject> children) =>
        Group("Column", children).With(new ColumnLayout { Spacing = spacing });

    public static Node Grid(int columns, float cellHeight, float spacing, params IEnumerable<SceneObject> children) =>
        Group("Grid", children).With(new GridLayout(columns, cellHeight) { Spacing = spacing });

    public static Label Text(string text, TextStyle? style = null)
    {
        style ??= TextStyle.Body;
        return Group("Text").Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            OutlineColor = Theme.Ink,
            OutlineWidth = style.IsOutlined ? TextOutline : 0,
            InlineSprites = Icons.Inline,
        });
    }

    /// <summary>Keeps a label on one line, which shrinks when it is too long.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>A label that stands in the world; 100 units of it are one of the world's. Put its node under any node.</summary>
    public static Label WorldText(string text, TextStyle? style = null)
    {
        var label = Text(text, style ?? TextStyle.Title);
        label.Node.Add<WorldCanvas>();
        return label;
    }

    public static Image Picture(Sprite? sprite) => Group("Picture").Add(new Image(sprite));

    public static Image Icon(Sprite? sprite, float size = 72) => Picture(sprite).Sized(size, size);

    /// <summary>An icon on a coloured square.</summary>
    public static Node IconTile(Image icon, float size = 140, Color? color = null) =>
        Group("Tile", icon.Stretch(size * 0.04f)).On(Theme.Tile(color ?? Theme.Sky)).Sized(size, size);

    /// <summary>A cream card: a column that is as high as its content.</summary>
    public static Node Card(float width, params IEnumerable<SceneObject> children) =>
        Column(20, children).Called("Card").On(Theme.Card).Solid().Sized(width)
            .Padded(new Insets(CardPadding, CardPadding, CardPadding, CardPadding + Theme.Card.Lip));

    /// <summary>Gives a card a title tab, which stands 44 units out above it and leaves room for a close button.</summary>
    public static Node Titled(this Node card, Label title, Color? color = null)
    {
        var layout = card.Require<LayoutGroup>();
        layout.Padding = layout.Padding with { Top = TabHeight / 2 + 22 };
        var tab = Group("Tab", title.OneLine().Stretch(new Insets(28, 0, 28, 8))).On(Theme.Raised(color ?? Theme.Orange));
        return card.Holding(tab.Solid().Across(1, y: TabHeight / 2).Sized(-190, TabHeight));
    }

    /// <summary>Puts a button on a card's top right corner.</summary>
    public static Node Closable(this Node card, PushButton close) => card.Holding(close.CentreOn(Anchor.TopRight, -28, -10));

    /// <summary>A sunken row on a card.</summary>
    public static Node Well(params IEnumerable<SceneObject> children) => Row(20, children).Called("Well").On(Theme.Well).Padded(18);

    /// <summary>A dark pill with an icon on its left end. The label's parent is the whole counter.</summary>
    public static Node Counter(Sprite icon, Label amount, float width = 250) => Group(
        "Counter",
        Picture(Theme.Pill).Stretch(new Insets(30, 8, 0, 8)),
        Icon(icon, 96).Pin(Anchor.Left, -4),
        amount.OneLine().Stretch(new Insets(94, 0, 24, 0))).Sized(width, 88);

    /// <summary>Without a sprite it is confetti.</summary>
    public static ParticleBurst Burst(Sprite? sprite = null) => Group("Burst").Add(sprite is null
        ? new ParticleBurst
        {
            Sprite = Glyphs.Confetti,
            Count = 70,
            Seconds = 1.8f,
            ParticleSize = 56,
            Spread = 520,
            Spin = 720,
            Colors = [Theme.Gold, Theme.Orange, Theme.Green, Theme.Blue, Theme.Red, Theme.Purple],
        }
        : new ParticleBurst { Sprite = sprite, ParticleSize = 100, Spin = 60 });
}
