/*
 * Sets up the effects that a scene holds ready: world particles looked up by type, and bursts of
 * reward icons on a panel. Both methods build child nodes through a local function and hand the
 * results to one controlling component.
 */
namespace Pellovan.Content.Effects;

/// <summary>The effects that the whole game scene shares.</summary>
public static class SceneEffects
{
    public static void AddParticles(Node root)
    {
        var holder = root.AddChild("Particles");
        holder.Add(new ParticlesController
        {
            _particleItems =
            [
                Item(TypeOfParticleToEmit.NormalMobDie, Particles.Poof()),
                Item(TypeOfParticleToEmit.SpearHit, Particles.Impact()),
                Item(TypeOfParticleToEmit.HelperDeath, Particles.SoftPoof()),
                Item(TypeOfParticleToEmit.BarrierHitSmoke, Particles.Rubble()),
                Item(TypeOfParticleToEmit.GatherableHitSmoke, Particles.Splinters()),
            ],
        });

        // Each emitter has its own node, named after its type, so one can be moved without the
        // others.
        ParticleItem Item(TypeOfParticleToEmit type, ParticleEmitter emitter) => new(type, holder.AddChild(type.ToString()).Add(emitter));
    }

    public static void AddRewardBursts(Node panels, Camera camera)
    {
        // Lets the pointer through to whatever lies beneath the bursts.
        var panel = panels.AddChild("Reward bursts").With(new UiRect(), new CanvasGroup { BlocksPointer = false });

        // The panel takes the first of its bursts for quest items.
        Burst("Quest item", null);
        // The four bursts are made while this initializer runs, so they are already children,
        // after the quest item's, when the panel is added.
        panel.Add(new ParticleBurstPanel
        {
            camera = camera,
            meatParticle = Burst("Meat", Icons.Meat),
            goldParticle = Burst("Gold", Icons.Gold),
            skipItsParticle = Burst("Skip-its", Icons.SkipIt),
            crystalParticle = Burst("Crystals", Icons.Crystal),
        });

        ParticleBurst Burst(string name, Sprite? sprite) =>
            panel.AddChild(name)
                .With(new UiRect())
                .Add(new ParticleBurst { Sprite = sprite, Count = 22, ParticleSize = 110, Spread = 420 });
    }
}
