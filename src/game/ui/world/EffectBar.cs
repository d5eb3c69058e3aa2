/*
 * Animates a two-layer bar without routines. SetBarValue shows it, moves the base layer at once,
 * and either moves the effect layer too or leaves a target for it in trailTarget. OnUpdate then
 * eases the effect layer towards that target and hides the bar once hidesAt has passed. Hiding
 * raises the signal that GetOnHideEvent hands out. While donShowEffect is set, the value setters
 * and Show do nothing, but Hide still works.
 */
namespace Pellovan.Game.UI;

/// <summary>A bar of two layers: the base jumps to a new value and the effect trails it. Left alone, it hides itself.</summary>
public sealed class EffectBar : Component, IUpdate
{
    /// <summary>
    /// Smoothing only creeps up on its target, so a gap this small is closed in one step: with a
    /// target of 0.4, an effect layer at 0.409 snaps to it.
    /// </summary>
    const float SettledWithin = 0.01f;

    readonly Signal OnHideEvent = new();
    EffectBarNumberAddon? _numberAddon;

    // Bars change with every hit of a fight, too often to start routines for each.
    float? trailTarget;
    /// <summary>
    /// SmoothDamp's speed, carried from frame to frame and set back to 0 with each new value.
    /// </summary>
    float trailVelocity;
    /// <summary>
    /// Infinity means that no hiding is due.
    /// </summary>
    double hidesAt = double.PositiveInfinity;

    public required Slider baseSlider { get; init; }
    public required Slider effectSlider { get; init; }

    /// <summary>When there is one, its fill is the base layer in place of <see cref="baseSlider"/>.</summary>
    public Image? circleSlider { get; init; }

    public required Image baseImage { get; init; }
    public required Image effectImage { get; init; }
    public Image? backgroundImage { get; init; }

    public required float dampTime { get; init; }
    public float hideAfterSeconds { get; init; } = 1;
    public bool hideIfValueIs0Or1 { get; init; }

    /// <summary>Switches the bar off altogether.</summary>
    public bool donShowEffect { get; set; }

    /// <summary>
    /// Setting this directly leaves the images as they are; SetShowing changes both together.
    /// </summary>
    public bool showing { get; set; }

    public void Init()
    {
        SetBaseLayer(1);
        _numberAddon ??= Node.Get<EffectBarNumberAddon>();
    }

    public Signal GetOnHideEvent() => OnHideEvent;

    public float GetBaseSliderVal() => circleSlider?.FillAmount ?? baseSlider.Value;

    public float GetEffectSliderVal() => effectSlider.Value;

    public void SetBarValue(float value, bool instant)
    {
        if (donShowEffect)
        {
            return;
        }

        ShowForced();
        SetBaseLayer(value);
        // Each new value restarts the countdown, so a bar that keeps changing stays up.
        hidesAt = Node.IsActive ? Time.Now + hideAfterSeconds : double.PositiveInfinity;
        (trailTarget, trailVelocity) = (instant ? null : value, 0);
        if (instant)
        {
            effectSlider.Value = value;
        }
        else if (hideIfValueIs0Or1 && value == 1)
        {
            // A full bar skips the trail and hides within this call. A value of 0 trails down
            // first and hides when it settles.
            Settle(value);
        }
    }

    public void SetCurrentBarsValue(float value)
    {
        if (!donShowEffect)
        {
            // Moves both layers without showing the bar or touching its countdown.
            SetBaseLayer(value);
            effectSlider.Value = value;
        }
    }

    public void SetNumberTextValue(double value)
    {
        if (!donShowEffect)
        {
            // Without an addon on the node, or before Init has looked for one, the number is
            // dropped.
            _numberAddon?.SetNumber(CalcUtils.FormatNumber(value));
        }
    }

    public void Show()
    {
        if (!donShowEffect)
        {
            SetShowing(true);
        }
    }

    public void ShowForced()
    {
        if (!showing)
        {
            Show();
        }
    }

    public void Hide()
    {
        SetShowing(false);
        OnHideEvent.Raise();
    }

    public void HideForced()
    {
        hidesAt = double.PositiveInfinity;
        Hide();
    }

    public void OnUpdate()
    {
        if (trailTarget is { } target)
        {
            Trail(target);
        }
        if (showing && Time.Now >= hidesAt)
        {
            HideForced();
        }
    }

    /// <summary>
    /// A disabled bar forgets its trail and countdown, so neither resumes when it is enabled again.
    /// </summary>
    protected override void OnDisable() => (trailTarget, hidesAt) = (null, double.PositiveInfinity);

    void Trail(float target)
    {
        if (MathF.Abs(effectSlider.Value - target) <= SettledWithin)
        {
            Settle(target);
        }
        else
        {
            effectSlider.Value = Maths.SmoothDamp(effectSlider.Value, target, ref trailVelocity, dampTime, Time.Delta);
        }
    }

    void Settle(float value)
    {
        (effectSlider.Value, trailTarget) = (value, null);
        // Reached at either end of the bar, this hides it without waiting for the countdown.
        if (hideIfValueIs0Or1 && value is 0 or 1)
        {
            Hide();
        }
    }

    void SetBaseLayer(float value)
    {
        if (circleSlider is null)
        {
            baseSlider.Value = value;
        }
        else
        {
            circleSlider.FillAmount = value;
        }
    }

    void SetShowing(bool shown)
    {
        showing = shown;
        baseImage.Node.SetActive(shown);
        effectImage.Node.SetActive(shown);
        backgroundImage?.Node.SetActive(shown);
    }
}

/// <summary>The hit points written on a bar. It stands on the bar's node.</summary>
public sealed class EffectBarNumberAddon : Component
{
    public required Label _textComponent { get; init; }

    public void SetNumber(string number) => _textComponent.Text = number;
}
