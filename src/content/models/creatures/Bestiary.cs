/*
 * Pairs each non-human mob type with a species recipe in one form, a scale and two speeds. The
 * Creature constructor works out radius, height, reach, rig and clips from these, and leaves the
 * sculpting to a delegate held by its BakedBody. The list is built once, when the class is
 * initialised, and Of and Assets both read from it, so a new entry can be looked up and has its
 * meshes offered for baking without further steps here. The form names come from the static import
 * of Form.
 */
using static Pellovan.Content.Models.Form;

namespace Pellovan.Content.Models;

/// <summary>Every kind of mob that is not a person. The player runs at 6, so none walks faster than that.</summary>
public static class Bestiary
{
    /// <summary>
    /// Size scales the whole model on top of what the form has already changed: an Elder's chest
    /// radius is its physique's times 1.07, so at size 0.6 it stands at 0.642 of the physique's.
    /// Radius, Height and CenterHeight grow in proportion to size, but Reach adds a fixed 0.5 after
    /// scaling. Walk and run also go into the animation clips, so a new speed affects more than
    /// movement. Temper is not given here: the constructor looks it up in MobKinds by type, and it
    /// sets the frown. Keep each type to one entry, since Of returns the first match.
    /// </summary>
    public static IReadOnlyList<Creature> All { get; } =
    [
        new(MobType.Struthiomimus_Baby, new Struthiomimus(Baby), size: 0.36f, walk: 2.6f, run: 5),
        new(MobType.Struthiomimus_Baby_ver2, new Struthiomimus(Baby, wearsShell: true), size: 0.42f, walk: 3.8f, run: 6.5f),
        new(MobType.Galimimus_Baby, new Gallimimus(Baby), size: 0.38f, walk: 3, run: 5.5f),
        new(MobType.Galimimus_Adult, new Gallimimus(Adult), size: 0.64f, walk: 4, run: 7),
        new(MobType.Gallimimus_Adult_v2, new Gallimimus(Elder), size: 0.7f, walk: 4.6f, run: 8),
        new(MobType.Triceratop_Baby, new Triceratops(Baby), size: 0.42f, walk: 2.2f, run: 4),
        new(MobType.Triceratop_Adult, new Triceratops(Adult), size: 0.82f, walk: 3, run: 5.5f),
        new(MobType.Triceratops_Adult_v2, new Triceratops(Elder), size: 0.9f, walk: 3.5f, run: 6),
        new(MobType.Triceratops_Adult_Boss, new Triceratops(Boss), size: 1.55f, walk: 3.4f, run: 6.5f),
        new(MobType.Plesiasaurus_Baby, new Plesiosaur(Baby), size: 0.44f, walk: 1.9f, run: 3.4f),
        new(MobType.Plesiasaurus_Adult, new Plesiosaur(Adult), size: 0.86f, walk: 2.6f, run: 4.6f),
        new(MobType.Pteranodon_Baby, new Pteranodon(Baby), size: 0.44f, walk: 3.4f, run: 6),
        new(MobType.Raptor_Baby, new Raptor(Baby), size: 0.37f, walk: 3.4f, run: 6),
        new(MobType.Raptor_Adult, new Raptor(Adult), size: 0.54f, walk: 4.6f, run: 8),
        new(MobType.Raptor_Adult_v2, new Raptor(Elder), size: 0.6f, walk: 5, run: 8.5f),
        new(MobType.Stegosaurus_Baby, new Stegosaurus(Baby), size: 0.44f, walk: 2.1f, run: 4),
        new(MobType.Stegosaurus_Adult, new Stegosaurus(Adult), size: 0.86f, walk: 2.6f, run: 5),
        new(MobType.Stegosaurus_Adult_v2, new Stegosaurus(Elder), size: 0.94f, walk: 3, run: 5.5f),
        new(MobType.Pachycephalosaurus_Baby, new Pachycephalosaurus(Baby), size: 0.43f, walk: 3, run: 5.5f),
        new(MobType.Ankylosaurus_Baby, new Ankylosaurus(Baby), size: 0.5f, walk: 2, run: 3.8f),
        new(MobType.Brontosaurus_Baby, new Brontosaurus(Baby), size: 0.42f, walk: 2.3f, run: 4.4f),
        new(MobType.Brontosaurus_Adult, new Brontosaurus(Adult), size: 0.95f, walk: 2.4f, run: 4.6f),
        new(MobType.Spinosaurus_Baby, new Spinosaurus(Baby), size: 0.42f, walk: 3, run: 5.5f),
        new(MobType.Spinosaurus_Adult, new Spinosaurus(Adult), size: 0.88f, walk: 3.5f, run: 6.5f),
        new(MobType.Spinosaurus_Adult_v2, new Spinosaurus(Elder), size: 0.98f, walk: 3.9f, run: 7),
        new(MobType.Agustinia_Baby, new Agustinia(Baby), size: 0.42f, walk: 2.4f, run: 4.4f),
        new(MobType.Agustinia_Adult, new Agustinia(Adult), size: 0.8f, walk: 2.7f, run: 5),
        new(MobType.Augustinia_Adult_v2, new Agustinia(Elder), size: 0.88f, walk: 3, run: 5.5f),
        new(MobType.Irritator_Adult, new Irritator(), size: 0.64f, walk: 3.8f, run: 7),
        new(MobType.Carcharodontosaurus_Baby, new Carcharodontosaurus(Baby), size: 0.42f, walk: 3.3f, run: 6),
        new(MobType.Carcharodontosaurus_Adult, new Carcharodontosaurus(Adult), size: 0.86f, walk: 3.8f, run: 7),
        new(MobType.Carcharodontosaurus_Adult_v2, new Carcharodontosaurus(Elder), size: 0.96f, walk: 4.2f, run: 7.5f),
        new(MobType.TRex_Baby, new Tyrannosaur(Baby), size: 0.42f, walk: 3.2f, run: 6),
        new(MobType.TRex_Adult, new Tyrannosaur(Adult), size: 0.96f, walk: 3.7f, run: 7),
        new(MobType.TRex_Adult_v2, new Tyrannosaur(Elder), size: 1.04f, walk: 4.1f, run: 7.5f),
        new(MobType.TRex_Adult_Boss, new Tyrannosaur(Boss), size: 1.5f, walk: 3.9f, run: 7.5f),
        new(MobType.Roaming_Dino_1, new Parasaurolophus(), size: 0.9f, walk: 3.2f, run: 6.5f),
        new(MobType.Roaming_Dino_2, new Therizinosaurus(), size: 0.95f, walk: 3.3f, run: 6.5f),
    ];

    /// <summary>The full meshes come first: baking one makes its two coarser ones as well.</summary>
    public static IEnumerable<IBaked> Assets =>
    [
        .. All.Select(creature => creature.Meshes.Full),
        .. All.SelectMany(creature => new[] { creature.Meshes.Low, creature.Meshes.Shadow }),
    ];

    /// <summary>
    /// Searches the list from the start at each call, and returns the shared Creature, not a new
    /// one. A type with no entry, such as a person, raises an ArgumentException instead of giving
    /// null, so callers must know beforehand that the type is a creature.
    /// </summary>
    public static Creature Of(MobType type) =>
        All.FirstOrDefault(creature => creature.Type == type)
        ?? throw new ArgumentException($"{type} is not a creature.", nameof(type));
}
