/*
 * Renders each cast member's model through an IconTexture into a sprite made once, so later reads
 * share it; the master hunter is posed by PoseMaster, the dinosaurs come unposed from the Bestiary
 * through Of.
 */
namespace Pellovan.Content.Store;

/// <summary>Large pictures of the game's cast, for the posters and the store.</summary>
public static class Portraits
{
    const int Size = 512;

    public static Sprite Master { get; } = new TextureSprite(new IconTexture(PoseMaster, Size) { Yaw = 15, Pitch = 6 });

    public static Sprite Tyrant { get; } = Of(MobType.TRex_Adult_Boss);
    public static Sprite Hornface { get; } = Of(MobType.Triceratops_Adult_Boss);
    public static Sprite Longneck { get; } = Of(MobType.Brontosaurus_Baby);
    public static Sprite Sailback { get; } = Of(MobType.Spinosaurus_Adult);

    /// <summary>
    /// The model goes in as a delegate, so this call does not build it itself.
    /// </summary>
    static TextureSprite Of(MobType type) => new(new IconTexture(() => Bestiary.Of(type).Model(), Size) { Yaw = 42, Pitch = 8 });

    static Node PoseMaster()
    {
        var model = PlayerModel.Preview(PlayerModel.MasterSkin);
        model.Animator.Freeze(HunterClips.Flex, 0.3f);
        return model.Node;
    }
}
