namespace Bralvik.Internal.Ads;

/// <summary>How a reward is paid for: with a skip-it when the player has one, else with a video watched to its end.</summary>
public static class VideoReward
{
    public static void Claim(string placement, Action grant)
    {
        var save = SaveDataController.Instance;
        if (save.GetPlayerCurrencyAmount(CurrencyType.SkipIts) > 0)
        {
            // The reward first, so that the payment's write holds what it bought.
            grant();
            save.UpdatePlayerCurrency(-1, CurrencyType.SkipIts, save: true);
            return;
        }

        AdManager.ShowRewardedAd(placement, wasWatched =>
        {
            if (wasWatched)
            {
                grant();
            }
        });
    }
}
