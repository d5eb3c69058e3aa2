namespace Pellovan.Game.Services;

/// <summary>The premium flag, and the switches that the remote configuration supplies.</summary>
public static class Quorvel
{
    public const string PremiumKey = "IsQuorvelPremium";

    static readonly PerGame<bool> premium = new();
    static readonly PerGame<bool> storeForced = new();
    static readonly PerGame<string> testName = new(() => "");

    public static bool isPremium { get => premium.Value; internal set => premium.Value = value; }

    /// <summary>Shows the store's buttons from the start instead of after some minutes of play.</summary>
    public static bool forceStore { get => storeForced.Value; set => storeForced.Value = value; }

    public static string abTestName { get => testName.Value; set => testName.Value = value; }

    /// <summary>Ends interstitials and the banner for good.</summary>
    public static void EnablePremium()
    {
        App.Preferences.SetInt(PremiumKey, 1);
        isPremium = true;
        AdManager.SetPremiumUser();
    }
}
