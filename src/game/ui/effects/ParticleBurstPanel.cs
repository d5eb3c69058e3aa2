/*
 * Plays bursts of icons at a point on request. The four reward kinds each have a burst of their
 * own and go through Play, which also sounds a swish and gives the caller the burst's Finished
 * signal. Quest items share one burst, found in Init, so Init must run before OnQuestItemAdded.
 */
namespace Pellovan.Game.UI;

/// <summary>The showers of icons that celebrate a reward. It lies over every screen and is never opened or closed.</summary>
public sealed class ParticleBurstPanel : Panel
{
    ParticleBurst questParticleBurst = null!;

    public required Camera camera { get; init; }
    public required ParticleBurst meatParticle { get; init; }
    public required ParticleBurst goldParticle { get; init; }
    public required ParticleBurst skipItsParticle { get; init; }
    public required ParticleBurst crystalParticle { get; init; }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        questParticleBurst = Node.RequireInChildren<ParticleBurst>();
    }

    public Signal PlayMeatAnimation(Vector3 pos) => Play(meatParticle, pos);

    public Signal PlayGoldAnimation(Vector3 pos) => Play(goldParticle, pos);

    public Signal PlaySkipItsAnimation(Vector3 pos) => Play(skipItsParticle, pos);

    public Signal PlayCrystalAnimation(Vector3 pos) => Play(crystalParticle, pos);

    public void OnQuestItemAdded(QuestCurrencyItemSO item, int amount, Vector3 worldLocation)
    {
        (questParticleBurst.Sprite, questParticleBurst.Count) = (item.sprite, amount);
        // The location is in the world, so it is projected to the screen first, and the depth is
        // dropped.
        questParticleBurst.Node.Position = camera.WorldToScreen(worldLocation) with { Z = 0 };
        questParticleBurst.Play();
    }

    /// <summary>
    /// Here pos is used as it stands, with no projection through the camera.
    /// </summary>
    static Signal Play(ParticleBurst burst, Vector3 pos)
    {
        SoundController.PlaySoundEffect(SoundController.SoundType.Swish);
        burst.Node.Position = pos;
        burst.Play();
        return burst.Finished;
    }
}
