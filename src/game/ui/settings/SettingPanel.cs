/*
 * Ties the sliders and switches to the player's saved settings. Init subscribes the handlers and
 * applies the saved volumes and quality, so these hold before the panel is first opened. Open
 * copies the saved values into the controls. After that each change is written to the save and,
 * for sound, music and performance, applied at once. Every setting is stored as a number, the
 * switches as 1 or 0.
 */
using static Pellovan.Game.Core.GameSettings;

namespace Pellovan.Game.UI;

/// <summary>The settings, each saved and applied as it changes. The saved ones are applied when the game starts.</summary>
public sealed class SettingPanel : Panel
{
    public required Slider musicSlider { get; init; }
    public required Slider soundsSlider { get; init; }
    public required UITogglerItem hapticToggle { get; init; }
    public required UITogglerItem notificationToggle { get; init; }
    public required UITogglerItem performanceToggle { get; init; }
    public required PushButton privacyPolicyButton { get; init; }
    public required PushButton closeButton { get; init; }

    static SaveDataController Save => SaveDataController.Instance;
    /// <summary>
    /// Null when no address is configured: Init then hides the button, and a click does nothing.
    /// </summary>
    static Uri? PrivacyPolicy => PlatformServices.Current.Settings.PrivacyPolicyUrl;

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        hapticToggle.OnToggleEvent.Add(OnHapticValueChanged);
        notificationToggle.OnToggleEvent.Add(OnNotificationValueChanged);
        performanceToggle.OnToggleEvent.Add(OnPerformanceValueChanged);
        musicSlider.ValueChanged.Add(OnMusicSliderValueChange);
        soundsSlider.ValueChanged.Add(OnSoundsSliderValueChange);
        privacyPolicyButton.Clicked.Add(OnPrivacyPolicyClick);
        closeButton.Clicked.Add(OnCloseButtonClick);

        SoundController.ChangeSoundsVolume(Save.GetPlayerSetting(GameSettingType.Sound));
        SoundController.ChangeMusicVolume(Save.GetPlayerSetting(GameSettingType.Music));
        // A switch's Init subscribes it to its own button; without it, clicks would change nothing
        // and raise no OnToggleEvent.
        hapticToggle.Init();
        notificationToggle.Init();
        performanceToggle.Init();
        ApplyQuality();
        privacyPolicyButton.Node.SetActive(PrivacyPolicy is not null);
    }

    public override void Open()
    {
        base.Open();
        // OnOpen raises no event, so showing the saved states neither writes them back nor asks
        // for leave to notify.
        hapticToggle.OnOpen(IsOn(GameSettingType.IsHapticEnabled));
        notificationToggle.OnOpen(IsOn(GameSettingType.IsNotificationEnabled));
        performanceToggle.OnOpen(IsOn(GameSettingType.IsPerformanceEnabled));
        soundsSlider.Value = Save.GetPlayerSetting(GameSettingType.Sound);
        musicSlider.Value = Save.GetPlayerSetting(GameSettingType.Music);
    }

    public void OnCloseButtonClick() => panelInteractionEvents.OnSettingCloseButtonPress();

    public void OnSoundsSliderValueChange(float value)
    {
        Save.UpdatePlayerSettings(GameSettingType.Sound, value);
        SoundController.ChangeSoundsVolume(value);
    }

    public void OnMusicSliderValueChange(float value)
    {
        Save.UpdatePlayerSettings(GameSettingType.Music, value);
        SoundController.ChangeMusicVolume(value);
    }

    public void OnHapticValueChanged(bool isOn) => Switch(GameSettingType.IsHapticEnabled, isOn);

    public void OnNotificationValueChanged(bool isOn)
    {
        // Saved before the player has answered the request below, so the setting counts as on
        // until a refusal turns it off.
        Switch(GameSettingType.IsNotificationEnabled, isOn);
        if (isOn && !LocalNotificationController.Instance.IsInitialized())
        {
            LocalNotificationController.Instance.RequestAuthorization(isGranted =>
            {
                // The answer comes by callback, and the player may have switched the toggle off
                // meanwhile. Without the isOn test, a refusal would then flip it back on.
                if (!isGranted && notificationToggle.isOn)
                {
                    // Acts as a click, so the event brings this handler back with false: the
                    // indicator goes dark, 0 is saved, and no new request is made.
                    notificationToggle.OnToggleButtonClick();
                }
            });
        }
    }

    public void OnPerformanceValueChanged(bool isOn)
    {
        // Must come before ApplyQuality, which reads the level from the save and not from the
        // argument.
        Switch(GameSettingType.IsPerformanceEnabled, isOn);
        ApplyQuality();
    }

    public void OnPrivacyPolicyClick()
    {
        if (PrivacyPolicy is { } address)
        {
            App.OpenWebPage(address);
        }
    }

    /// <summary>
    /// The cast drops the fraction: 1 is on, while 0 and also 0.9 are off.
    /// </summary>
    static bool IsOn(GameSettingType type) => (int)Save.GetPlayerSetting(type) != 0;

    static void Switch(GameSettingType type, bool isOn) => Save.UpdatePlayerSettings(type, isOn ? 1 : 0);

    static void ApplyQuality()
    {
        // The saved switch is itself the index of the quality level: off picks level 0 and on
        // picks level 1.
        var level = (int)Save.GetPlayerSetting(GameSettingType.IsPerformanceEnabled);
        Log.Info($"Qualaity: {level}");
        QualityLevels.Index = level;
    }
}
