/*
 * Shows a caption between two banner halves that slide in from opposite sides, holds it, then
 * fades all three out. Init subscribes to the zone event and fetches the halves' images,
 * OnNewZoneEntered turns the zone index into a caption, and ShowBanner builds the animation. The
 * sequence field keeps the running animation, so that the next caption can replace it.
 */
namespace Pellovan.Game.UI;

/// <summary>The banner that slides in from both sides with the name of the place just entered.</summary>
public sealed class ZoneHeaderPanel : Panel
{
    const float SlideDistance = 1000;
    const float TextFadeInSeconds = 1;
    const float FadeOutSeconds = 0.5f;

    Image bannerTopImage = null!;
    Image bannerBotImage = null!;
    Sequence? sequence;

    public required Label zoneHeaderText { get; init; }
    public required Node bannerTop { get; init; }
    public required Node bannerBot { get; init; }
    /// <summary>
    /// Length of the hold between the fade-in and the fade-out. Nothing is disabled when it ends:
    /// the images and the text only go to alpha 0.
    /// </summary>
    public required float disableAfterNSeconds { get; init; }
    public float bannerFadeInInSeconds { get; init; } = 0.2f;

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        GameEvents.OnNewZoneEntered.Add(OnNewZoneEntered);
        (bannerTopImage, bannerBotImage) = (bannerTop.Require<Image>(), bannerBot.Require<Image>());
    }

    /// <summary>
    /// Zone 0 has no stage to look up, so it gets a fixed title with the NPC count in smaller type.
    /// </summary>
    public void OnNewZoneEntered(int zoneIndex) => ShowBanner(zoneIndex == 0
        ? $"Home\n<size=40>POPULATION {SaveDataController.Instance.GetAllNPCCount()}"
        : SOHolder.Instance.GetStageSO(zoneIndex).stageName);

    public void ShowBanner(string headerText)
    {
        zoneHeaderText.Text = headerText;
        // Must come before the positions are reset, or the old slide would go on moving the same
        // two nodes. A first call has nothing to kill.
        sequence?.Kill();
        bannerTop.LocalPosition = new Vector3(-SlideDistance, 0, 0);
        bannerBot.LocalPosition = new Vector3(SlideDistance, 0, 0);

        // The closing fades are part of the sequence, so that those of an earlier banner cannot wipe out this one.
        sequence = new Sequence(Node)
            .Then(bannerTop.TweenLocalX(0, bannerFadeInInSeconds))
            .Together(bannerBot.TweenLocalX(0, bannerFadeInInSeconds))
            .Together(bannerTopImage.TweenAlpha(1, bannerFadeInInSeconds))
            .Together(bannerBotImage.TweenAlpha(1, bannerFadeInInSeconds))
            .Together(zoneHeaderText.TweenAlpha(1, TextFadeInSeconds))
            .ThenWait(disableAfterNSeconds)
            .Then(bannerTopImage.TweenAlpha(0, FadeOutSeconds))
            .Together(bannerBotImage.TweenAlpha(0, FadeOutSeconds))
            .Together(zoneHeaderText.TweenAlpha(0, FadeOutSeconds));
    }
}
