using static Pellovan.Content.Clips.HumanBones;

namespace Pellovan.Content.Models;

/// <summary>The bare figure that everyone shares. It is white, and a skin material gives it its tone.</summary>
internal static class HumanBody
{
    /// <summary>Trim is made as coarse as on a beast of this length: most people are small on screen, and many.</summary>
    public const float CrowdTrim = 5.5f, CloseUpTrim = 2.4f;

    static readonly Color Flush = Color.Hex(0xffcfc4);

    public static BakedBody Bare { get; } = new(Model);

    /// <summary>With its blend shapes still to be weighed.</summary>
    public static BakedBody Shapeable { get; } = Bare.Reshaped(Physique.WithShapes);

    /// <summary>What a recipe dresses the figure in (a head of hair, or a whole outfit), fitted to a build.</summary>
    public static BakedBody Garb(Physique build, Func<Body, Body> dress, float trim = CrowdTrim) =>
        new BakedBody(() => dress(new Body { Size = trim })).Reshaped(build.Shape);

    static Body Model()
    {
        var body = new Body();
        var head = body.Flesh(Color.White, triangles: 330);
        head.Blob(Head, Face.Centre, Face.Radii, blend: 0);
        head.Blob(Head, Face.NoseRoot + new Vector3(0, 0, 0.045f), new(0.11f, 0.085f, 0.095f), blend: 0.03f).Colored(Flush);

        var trunk = body.Flesh(Color.White, triangles: 660);
        trunk.Blob(Hips, new(0, 0.68f, 0), new(0.27f, 0.22f, 0.24f), blend: 0);
        trunk.Blob(Chest, new(0, 0.96f, 0), new(0.33f, 0.28f, 0.27f), blend: 0.1f);
        foreach (var side in Sides)
        {
            head.Blob(Head, side.Point(0.44f, 1.53f, 0.04f), new(0.075f, 0.105f, 0.06f), blend: 0.02f).Colored(Flush);

            trunk.Chain(
                [side.Arm, side.Forearm],
                [new(At(side.Arm), 0.145f), new(At(side.Forearm), 0.105f), new(At(side.Hand), 0.11f)],
                blend: 0.05f);
            trunk.Blob(side.Hand, At(side.Hand), new(0.14f, 0.135f, 0.15f), blend: 0.02f);
            trunk.Blob(side.Hand, At(side.Hand) + side.Point(-0.07f, 0.05f, 0.08f), new(0.065f), blend: 0.02f);

            trunk.Chain(
                [side.Thigh, side.Shin],
                [new(At(side.Thigh), 0.14f), new(At(side.Shin), 0.115f), new(At(side.Foot), 0.095f)],
                blend: 0.04f);
            trunk.Blob(side.Foot, side.Point(0.2f, 0.08f, 0.08f), new(0.13f, 0.085f, 0.21f), blend: 0.04f);
        }

        return body;
    }
}

/// <summary>The skins that people come in.</summary>
public static class SkinTones
{
    public static Material Fair { get; } = Tone(0xffd6b4);

    public static Material Peach { get; } = Tone(0xffc496);

    public static Material Tan { get; } = Tone(0xf2b078);

    public static Material Copper { get; } = Tone(0xd8925c);

    public static Material Umber { get; } = Tone(0xb07048);

    /// <summary>Raiders daub themselves with ash.</summary>
    public static Material Ashen { get; } = Tone(0xd8c0bc);

    public static IReadOnlyList<Material> OfTheTribe { get; } = [Peach, Tan, Copper, Umber, Fair];

    static Material Tone(int rgb) => new("Skin") { Color = Color.Hex(rgb) };
}
