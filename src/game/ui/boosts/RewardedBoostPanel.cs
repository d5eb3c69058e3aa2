/*
 * Shows a card over the boost that the player is near and pays out that boost once its claim is
 * granted. The near-boost event stores the boost and calls Show, which fills the card from the
 * stored one; a press starts VideoReward.Claim, whose callback gives the reward and hides the
 * card. OnAfterCameras also hides it when the boost is gone or too far off.
 */
namespace Pellovan.Game.UI;

/// <summary>The card over a boost, which gives its reward for a skip-it or, when the player has none, for a video.</summary>
public sealed class RewardedBoostPanel : WorldPopUpPanel
{
    /// <summary>A player who is further off has been whisked away.</summary>
    const float MaxDistance = 25;

    /// <summary>
    /// Kept after the card hides, so it must be read together with isShown to tell whether a boost
    /// is on offer.
    /// </summary>
    RewardedBoost cachedRewardedBoost = null!;

    public required Label boosterDescriptionText { get; init; }
    public required Label boostActiveEffectTimerText { get; init; }
    public required Label baseSkipItsCurrencyText { get; init; }
    public required Image image { get; init; }
    public required Node timerIcon { get; init; }
    public required Bralvik.Button watchRewardedButton { get; init; }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        GameEvents.OnPlayerIsNearRewardedBoostChange.Add(OnPlayerNearRewardedBoost);
        watchRewardedButton.Clicked.Add(OnWatchButtonPress);
    }

    /// <param name="rewardedBoost">Null when the player walks away.</param>
    public void OnPlayerNearRewardedBoost(RewardedBoost? rewardedBoost)
    {
        // The same boost reported again while shown matches neither branch, so
        // PlayerTriggeredPopup is not repeated. Another boost takes over the card without a Hide
        // between.
        if (rewardedBoost is null && isShown)
        {
            Hide();
        }
        else if (rewardedBoost is not null && !(isShown && rewardedBoost == cachedRewardedBoost))
        {
            // Stored before Show, which reads the boost from this field and takes only the node to
            // follow.
            cachedRewardedBoost = rewardedBoost;
            Show(rewardedBoost.Node);
        }
    }

    public override void Show(Node target)
    {
        var boost = cachedRewardedBoost;
        boost.PlayerTriggeredPopup();
        base.Show(target);
        image.Sprite = boost._rewardedBoostSo.icon;
        baseSkipItsCurrencyText.Text =
            CalcUtils.FormatNumber(
                SaveDataController.Instance.GetPlayerCurrencyAmount(CurrencyType.SkipIts),
                infinityCheck: true);
        // Only a timed boost has the icon, as its label holds seconds: 29.6 reads "30s". A gift
        // puts its title in that label and its amount in the description.
        timerIcon.SetActive(boost is ActiveEffectRewardedBoost);
        (boostActiveEffectTimerText.Text, boosterDescriptionText.Text) = boost switch
        {
            ActiveEffectRewardedBoost timed => ($"{timed.Seconds:0}s", boost._rewardedBoostSo.description),
            InstantEffectRewardedBoost gift => (TitleOf(gift.type), Numbers.Format((float)gift.Amount, gift.currencyReward)),
            _ => ("", ""),
        };
    }

    public override void OnAfterCameras()
    {
        base.OnAfterCameras();
        // Existence is tested first, so the position of a vanished target is not read.
        if (isShown && (!followTarget.Exists()
            || Vector3.Distance(PlayerAgent.Instance.Node.Position, followTarget.Position) > MaxDistance))
        {
            Hide();
        }
    }

    public void OnWatchButtonPress()
    {
        // A card that is shrinking away can still be hit.
        if (isShown)
        {
            VideoReward.Claim(cachedRewardedBoost._rewardedBoostSo.descriptionAD, OnRewardReceived);
        }
    }

    public void OnRewardReceived()
    {
        VibrationsController.VibrateTiny();
        SoundController.PlaySoundEffect(SoundController.SoundType.ShopPurchase);
        cachedRewardedBoost.OnPlayerReceiveReward();
        Hide();
    }

    static string TitleOf(RewardedBoostType type) => type switch
    {
        RewardedBoostType.FixedGemReward => "FREE GEMS",
        RewardedBoostType.FixedGoldReward => "FREE GOLD",
        RewardedBoostType.FixedMeatReward => "FREE MEAT",
        _ => "",
    };
}
