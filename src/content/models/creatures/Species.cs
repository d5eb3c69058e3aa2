namespace Pellovan.Content.Models;

/// <summary>The shapes that one species comes in.</summary>
public enum Form
{
    Baby,
    Adult,

    /// <summary>The wilder strain of the far zones.</summary>
    Elder,
    Boss,
}

/// <summary>A creature's colours, each as 0xRRGGBB, and the markings they are laid out in.</summary>
public sealed class Coat(int skin, int back, int marking, int belly, Paint accent)
{
    public static Color Ivory { get; } = Color.Hex(0xfff6dc);

    public static Paint Bone { get; } = (0xf2dcae, 0xfff6dc);

    public Color Skin => Color.Hex(skin);

    public Color Marking => Color.Hex(marking);

    /// <summary>For crests, plates and feathers.</summary>
    public Paint Accent => accent;

    /// <summary>Stripes for each unit of length; 0 for a spotted coat.</summary>
    public float Stripes { get; init; }

    public Pelt Pelt => new()
    {
        Back = Color.Hex(back),
        StripeFrequency = Stripes,
        StripeWidth = Stripes > 0 ? 0.6f : 0,
        SpotSize = Stripes > 0 ? 0 : 0.8f,
    };

    public Material MakeMaterial(string name) => new(name)
    {
        BellyColor = Color.Hex(belly),
        StripeColor = Marking,
        SpotColor = Marking,
        SpotFrequency = 1.5f,
    };
}

/// <summary>The recipe of one species in one of its forms.</summary>
public abstract class Species(Form form)
{
    public Form Form => form;

    public abstract Coat Coat { get; }

    public virtual AttackStyle Attack => AttackStyle.Bite;

    /// <summary>How far plates or a sail rise above the back, or a crest above the skull.</summary>
    public virtual (float Back, float Skull) Headroom => (0.4f, 0.3f);

    public Anatomy Anatomy => form switch
    {
        Form.Baby => Physique.AsBaby(),
        Form.Elder => Physique.Bulked(1.07f),
        Form.Boss => Physique.Bulked(1.18f),
        _ => Physique,
    };

    /// <summary>The anatomy of an ordinary adult.</summary>
    protected abstract Anatomy Physique { get; }

    public Body Sculpt(CreatureRig rig, float frown)
    {
        var body = new CreatureBody(rig, Coat, form, frown);
        body.Frame = new Frame(rig.Anatomy.Skull.At, rig.Anatomy.Skull.Radius);
        SculptHead(body);
        body.Frame = Frame.Model;
        SculptTrunk(body);
        return body;
    }

    /// <summary>Measures in skull radii from the middle of the skull.</summary>
    protected abstract void SculptHead(CreatureBody body);

    protected abstract void SculptTrunk(CreatureBody body);
}
