/*
 * Shows running effects in a fixed set of rows found under the panel. An activated effect takes
 * the first row whose node is off; the row then listens to the effect's time signal and frees
 * itself at zero.
 */
namespace Pellovan.Game.UI;

/// <summary>The HUD's strip of countdowns, a row for each timed effect that is running.</summary>
public sealed class TimedItemsPanel : Panel
{
    public List<UITimedItem> uiTimedItems { get; private set; } = [];

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        GameEvents.OnActiveEffectActivate.Add(OnRewardedBoostAwarded);
        // Free rows are switched off, so a search without inactive nodes would miss them.
        uiTimedItems = Node.GetAllInChildren<UITimedItem>(includeInactive: true);
    }

    public void OnRewardedBoostAwarded(GameEvents.ActiveEffectEventData boostRewardedEventData)
    {
        if (GetDisabledTimedItem() is { } row)
        {
            row.SetData(boostRewardedEventData.rewardedBoostSo.icon, boostRewardedEventData.onTimeLeftChange);
        }
        else
        {
            // No row is added when all are taken; the effect merely goes without a countdown.
            Log.Error("Couldn't find available timed items.");
        }
    }

    UITimedItem? GetDisabledTimedItem() => uiTimedItems.Find(row => !row.Node.ActiveSelf);
}

/// <summary>One countdown. It is free for the next effect while its node is switched off.</summary>
public sealed class UITimedItem : Component
{
    Signal<float>? cachedOnTimeLeftChangeEvent;
    int? secondsShown;

    public required Image _image { get; init; }
    public required Label timeLeftText { get; init; }

    public void SetData(Sprite? sprite, Signal<float> onTimeLeftChangeEvent)
    {
        _image.Sprite = sprite;
        cachedOnTimeLeftChangeEvent = onTimeLeftChangeEvent;
        onTimeLeftChangeEvent.Add(OnTimeLeftChange);
        Node.SetActive(true);
    }

    public void OnTimeLeftChange(float timeLeftInSeconds)
    {
        // The cast drops the fraction, so 12.9 and 12.1 both count as 12 and the text is rewritten
        // only when 11.9 arrives.
        if (secondsShown != (int)timeLeftInSeconds)
        {
            secondsShown = (int)timeLeftInSeconds;
            timeLeftText.Text = Numbers.FormatCountdown(timeLeftInSeconds);
        }
        if (timeLeftInSeconds <= 0)
        {
            Disable();
        }
    }

    public void Disable()
    {
        Node.SetActive(false);
        // Without this, the old effect would keep driving the row after another effect had taken
        // it.
        cachedOnTimeLeftChangeEvent?.Remove(OnTimeLeftChange);
    }
}
