using static Pellovan.Content.Models.Dyes;

namespace Pellovan.Content.Models;

/// <summary>The fighting helpers, all in blue so that they are never taken for the player.</summary>
public static class HelperModels
{
    static readonly Color HelperBlue = Color.Hex(0x38a8f0);

    /// <summary>Take them in turn, so that a band is not all one face.</summary>
    public static IReadOnlyList<Person> All { get; } =
    [
        Helper(SkinTones.Tan, new(Skinny: 30), body => body.WithEyes(Raven, frown: 0.3f).Smile().BowlCut(Raven)),
        Helper(SkinTones.Fair, new(Slight: 80), body => body
            .WithEyes(Ginger, frown: 0.25f, lashes: true).Smile().Ponytail(Ginger, tie: Snow)),
        Helper(SkinTones.Umber, new(Muscles: 40), body => body.WithEyes(Raven, frown: 0.3f).Grin().SpikyHair(Raven)),
    ];

    static Person Helper(Material skin, Physique build, Func<Body, Body> head) =>
        new("Helper", skin, build, body => head(body).Headband(HelperBlue).Tunic(HelperBlue, spots: Snow).Quiver())
        {
            Size = 0.86f,
            Graph = HumanGraphs.Helper,
        };
}
