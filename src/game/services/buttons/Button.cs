/*
 * Turns clicks and control states into sound, vibration, movement and a changed look. A click runs
 * from OnPointerClick through OnPress to PlayFeedbackAnimation, which picks a squeeze, shake or
 * pop from the ButtonFeedback; ButtonClickEvent calls Squeeze and Shake directly. State changes
 * arrive separately in DoStateTransition, which follows the ButtonTransition. Feedback and
 * transition are both optional, and without one its part does nothing. The animations share the
 * node's scale and rotation, so each kills the running tweens before it starts its own.
 */
using static Bralvik.ButtonFeedback;

namespace Bralvik;

/// <summary>
/// A button with a click sound, press feedback and a look of its own for when it cannot be used. Its tweens run on
/// unscaled time, so that it answers in a window that has stopped the game.
/// </summary>
public sealed class Button : PushButton
{
    ButtonFeedback? buttonFeedback;
    ButtonTransition? buttonTransition;

    public Graphic?[] targetImages { get; set; } = [];
    public Label?[] targetTexts { get; set; } = [];

    /// <summary>Leaves the feedback of a successful click to whoever listens to it.</summary>
    public bool customButtonFeedbackTrigger { get; set; }

    public ButtonTransition? GetButtonTransition() => buttonTransition;

    public void SetButtonTransition(ButtonTransition? transition) => buttonTransition = transition;

    public void SetButtonFeedback(ButtonFeedback? feedback) => buttonFeedback = feedback;

    /// <summary>
    /// Takes a snapshot that replaces the whole array, so images added below the node later are not
    /// tinted until this is called again.
    /// </summary>
    public void UpdateImageArray() => targetImages = [.. Node.GetAllInChildren<Image>(includeInactive: true)];

    public void UpdateTextArray() => targetTexts = [.. Node.GetAllInChildren<Label>(includeInactive: true)];

    public override void OnPointerClick(PointerEvent pointerEvent)
    {
        base.OnPointerClick(pointerEvent);
        OnPress(IsInteractable);
        // Played whatever OnPress decides, so a button that can't be used clicks as well.
        SoundController.PlaySoundEffect(SoundController.SoundType.ButtonClick);
    }

    public void OnPress(bool interactable)
    {
        // The custom trigger holds back only the feedback of a usable button. A refused click
        // still plays here, since the listener is left only the successful ones.
        if (!customButtonFeedbackTrigger || !interactable)
        {
            PlayFeedbackAnimation(interactable);
        }
    }

    public void PlayFeedbackAnimation(bool interactable)
    {
        if (buttonFeedback is null)
        {
            return;
        }

        // The vibration comes before the choice of animation, so a feedback of type None still
        // vibrates.
        if (interactable)
        {
            VibrationsController.VibrateTiny();
        }
        else
        {
            VibrationsController.VibrateDefeat();
        }

        var data = interactable ? buttonFeedback.interactableAnimation : buttonFeedback.nonInteractableAnimation;
        switch (data.type)
        {
            case AnimationType.Squeeze:
                var (direction, ratio) = data.squeezeData;
                // The stretched axis gets 1 and the other loses the ratio. With Horizontal, a
                // ratio of 0.5 and a force of 0.2, the punch is (0.2, -0.1, 0): a fifth wider and
                // a tenth lower.
                var shape = direction == SqueezeDirection.Horizontal ? new Vector3(1, -ratio, 0) : new Vector3(-ratio, 1, 0);
                Squeeze(shape * data.force, data.duration, data.vibrato, data.elasticity);
                break;
            case AnimationType.Shake:
                Shake(data.force, data.duration, data.vibrato, data.elasticity);
                break;
            case AnimationType.Pop:
                Pop(buttonFeedback.interactableAnimation);
                break;
        }
    }

    public void OnPointerDownAnimation()
    {
        if (buttonFeedback?.interactableAnimation is { } data)
        {
            Node.KillTweens();
            // With a force of 0.1 the button shrinks to 0.9 of its size in half the duration, and
            // stays there until another animation moves it.
            Node.TweenScale(Swollen(-data.force), data.duration / 2).InUnscaledTime();
        }
    }

    public void OnPointerUpAnimation()
    {
        if (buttonFeedback?.interactableAnimation is { } data)
        {
            // Only the tweens are stopped, without resetting the scale, so the release carries on
            // from wherever the press had got to. It swells to 1 + force, then bounces back to 1,
            // which takes one and a half durations in all.
            Node.KillTweens();
            new Sequence(Node)
                .Then(Node.TweenScale(Swollen(data.force), data.duration).WithEase(Ease.OutQuad))
                .Then(Node.TweenScale(1, data.duration / 2).WithEase(Ease.OutBounce))
                .InUnscaledTime();
        }
    }

    internal void Squeeze(Vector3 by, float seconds, int vibrato, float elasticity)
    {
        // Starts the punch from rest; otherwise quick clicks would each begin from a half-finished
        // pose.
        Settle();
        Node.PunchScale(by, seconds, vibrato, elasticity).InUnscaledTime();
    }

    internal void Shake(float degrees, float seconds, int vibrato, float elasticity)
    {
        Settle();
        Node.PunchRotation(new Vector3(0, 0, degrees), seconds, vibrato, elasticity).InUnscaledTime();
    }

    protected override void OnAwake() => Transition = ControlTransition.ColorTint;

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        if (buttonTransition is not { colorTint: var colors })
        {
            return;
        }

        var (isDisabled, seconds) = (state == ControlState.Disabled, instant ? 0 : FadeDuration);
        // Texts are tinted in both modes. Images are tinted only in ColorTintOnly; otherwise the
        // node's own image swaps its sprite, and targetImages are left alone.
        CrossFade(targetTexts, isDisabled ? colors.disabledColorText : colors.defaultColor, seconds);
        if (buttonTransition.transition == ButtonTransition.Transition.ColorTintOnly)
        {
            CrossFade(targetImages, isDisabled ? colors.disabledColor : colors.defaultColor, seconds);
        }
        else if (Node.Get<Image>() is { } image)
        {
            // Null lifts the override in every state but Disabled, so the image goes back to its
            // own sprite.
            image.OverrideSprite = isDisabled ? buttonTransition.spriteSwap.disabledSprite : null;
        }
    }

    static Vector3 Swollen(float by) => new(1 + by, 1 + by, 0);

    static void CrossFade(IEnumerable<Graphic?> targets, Color tint, float seconds)
    {
        foreach (var target in targets)
        {
            target?.CrossFade(tint, seconds);
        }
    }

    void Pop(AnimationData data)
    {
        Settle();
        // With a force of 0.1 and a duration of 0.2, it shrinks to 0.9 in 0.2 seconds and returns
        // to 1 in another 0.1.
        new Sequence(Node)
            .Then(Node.TweenScale(Swollen(-data.force), data.duration))
            .Then(Node.TweenScale(1, data.duration / 2))
            .WithEase(Ease.OutQuad)
            .InUnscaledTime();
    }

    // Both are reset: a shake that cuts a squeeze short must not leave the button squeezed.
    void Settle()
    {
        Node.KillTweens();
        (Node.LocalScale, Node.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }
}
