namespace Pellovan.Playtest;

/// <summary>Gets what interrupts play out of the way, as a player does: by its buttons.</summary>
public static class Interruptions
{
    const float PatienceSeconds = 10;

    static SkinPopupPanel Offer => PanelController.Instance.GetPanel<SkinPopupPanel>();

    /// <summary>Of the ad or the skin offer that covers the game; null when nothing does. It may not be in reach yet.</summary>
    public static PushButton? CloseButton => Time.IsHeld ? Scene.Find<TimedAdCard>()?.closeButton : Offer.IsOpen() ? Offer.closeBtn : null;

    /// <summary>Declines the skin offer, closes an interstitial once it may be, or leaves a video. Answers whether the way is clear.</summary>
    public static bool CloseInterruptions(this Session game)
    {
        var ui = game.Runtime.Ui;
        for (var waited = 0f; waited < PatienceSeconds && CloseButton is { } close; waited += Session.FrameSeconds)
        {
            if (ui.FindClickPoint(close.Node) is { } point)
            {
                ui.Pointers.Click(point);
            }
            game.Step();
        }
        return CloseButton is null;
    }
}
