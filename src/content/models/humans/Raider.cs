/*
 * Defines two kinds of raider as shared instances; the constructor is private, so Common and Brute
 * are made here. It builds one clip set from a Person and its speeds, and Model gives that same
 * set to the figure it creates on each call. Radius, height, centre and reach follow from
 * Person.Size, so resizing a raider moves them all.
 */
using static Pellovan.Content.Models.Dyes;

namespace Pellovan.Content.Models;

/// <summary>A kind of raider: ash-skinned, in black and red, with a club.</summary>
public sealed class Raider : IMobModel
{
    static readonly Color Hide = Color.Hex(0x4a3c58);

    Raider(Person person, float walk, float run, float swingSeconds)
    {
        (Person, WalkSpeed, RunSpeed) = (person, walk, run);
        // Speeds are divided by size because the figure is scaled up: Brute runs at 5 but is 1.6
        // times as large, so his clip is made for 3.125.
        Clips = RaiderClips.For(walk / person.Size, run / person.Size, swingSeconds);
    }

    public static Raider Common { get; } = new(
        new Person("Raider", SkinTones.Ashen, new(Muscles: 30, Skinny: 40), body => body
            .WithEyes(Raven, frown: 1).WarPaint(Crimson).Snarl().Crest(Crimson)
            .Loincloth(Hide, belt: Crimson).Bandolier(Hide).ToothNecklace(Ivory).Wristbands(Crimson))
        { Size = 1.08f, Graph = MobAnimation.Graph, Holds = Tools.SpikedClub },
        walk: 3.8f,
        run: 6,
        swingSeconds: 1);

    public static Raider Brute { get; } = new(
        new Person("Brute", SkinTones.Ashen, new(Muscles: 100, Fat: 65, Fists: 90), body => body
            .WithEyes(Raven, frown: 1).WarPaint(Hide).FullBeard(Color.Hex(0xb02c24)).Tusks().HornedHelm(Slate)
            .Loincloth(Hide, belt: Crimson).ShoulderPads(Slate, spikes: Ivory).Bandolier(Hide).Boots(Hide))
        { Size = 1.6f, Graph = MobAnimation.Graph, Bearing = Bearing.Hulking, Holds = Tools.Maul },
        walk: 2.8f,
        run: 5,
        swingSeconds: 1.45f);

    public Person Person { get; }

    public float WalkSpeed { get; }

    public float RunSpeed { get; }

    public float Radius => 0.45f * Person.Size;

    public float Height => 2.3f * Person.Size;

    public float CenterHeight => Person.Size;

    /// <summary>
    /// The 0.4 does not grow with size: Common reaches 1.912 and Brute 2.64.
    /// </summary>
    public float Reach => 1.4f * Person.Size + 0.4f;

    public ClipSet Clips { get; }

    public Node Model()
    {
        var figure = Person.Create();
        figure.Animator.Overrides = Clips;
        var model = new Node("Model");
        model.AddChild(figure.Node);
        return model;
    }
}
