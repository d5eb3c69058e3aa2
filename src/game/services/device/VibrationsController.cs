namespace Pellovan.Game.Services;

/// <summary>The game's haptic pulses. Each does nothing while the player has haptics off.</summary>
public static class VibrationsController
{
    static IHaptics? Haptics =>
        SaveDataController.InstanceOrNull?.GetUseVibrations() == true ? PlatformServices.Current.Haptics : null;

    public static void VibrateTiny() => Haptics?.Vibrate(milliseconds: 15);

    public static void VibrateSoft() => Haptics?.Vibrate(milliseconds: 25);

    public static void VibrateMedium() => Haptics?.Vibrate(milliseconds: 100);

    public static void VibrateVictory() => Haptics?.Peek();

    public static void VibrateDefeat() => Haptics?.Peek();
}
