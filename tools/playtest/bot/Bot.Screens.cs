namespace Pellovan.Playtest;

public sealed partial class Bot
{
    /// <summary>From seeing a button to having pressed it.</summary>
    const float TapSeconds = 0.35f;

    const float ButtonPatienceSeconds = 5;
    const float ReadingSeconds = 4;
    const int MostDrags = 12;

    static UiSystem Ui => Runtime.Current.Ui;

    /// <summary>Lets go of the stick, waits for the button to be within reach, and clicks it.</summary>
    public void Tap(PushButton button) => Tap(button.Node);

    /// <param name="control">What to click.</param>
    /// <param name="marker">What shows where it is, when its own rect does not.</param>
    void Tap(Node control, UiRect? marker = null)
    {
        LetGo();
        Pause(TapSeconds);
        BringIntoView(control, marker ?? control.Require<UiRect>());
        Until(() => IsEnabled(control) && Ui.FindClickPoint(control) is not null, ButtonPatienceSeconds, $"tap {control}");
        Pointers.Click(Ui.FindClickPoint(control)!.Value);
        Frame();
    }

    static bool IsEnabled(Node control) =>
        control.Get<PushButton>() is not { Interactable: false } && control.GetInParent<CanvasGroup>() is not { Interactable: false };

    /// <summary>Drags the list or map that the control lies in, until it shows.</summary>
    void BringIntoView(Node control, UiRect marker)
    {
        var view = control.GetInParent<ScrollView>()?.Rect;
        for (var drags = 0; view is not null && drags < MostDrags && Ui.FindClickPoint(control) is null; drags++)
        {
            var middle = view.ScreenArea.Centre;
            var reach = view.ScreenArea.Size * 0.45f;
            var end = middle + Vector2.Clamp(middle - marker.ScreenArea.Centre, -reach, reach);
            Pointers.Press(middle);
            Pointers.Move(Vector2.Lerp(middle, end, 0.1f));
            Frame();
            Pointers.Move(end);
            Pause(TapSeconds);
            Pointers.Release(end);
            Frame();
        }
    }

    /// <summary>Reads whatever a quest giver has to say, and agrees to it.</summary>
    void CloseDialogs()
    {
        while (Known.Dialogs.Find(dialog => dialog.IsOpen()) is { } dialog)
        {
            foreach (var pages in dialog.Node.GetAllInChildren<MultiPartTextBox>())
            {
                for (Pause(ReadingSeconds); pages.ArrowRightBtn.Interactable; Pause(ReadingSeconds))
                {
                    Tap(pages.ArrowRightBtn);
                }
            }
            Tap(dialog.Node.Named(dialog switch
            {
                QuestDetailPanel => "ACCEPT",
                QuestCompletedPanel => "COLLECT",
                ItemRecievedPanel => "TAKE",
                _ => "Close",
            }));
            Frame();
        }
    }

    /// <summary>Answers whether an ad or an offer covers the game, and clicks it away once it can.</summary>
    bool DismissPopUp()
    {
        if (Interruptions.CloseButton is not { } close)
        {
            return false;
        }

        LetGo();
        if (Ui.FindClickPoint(close.Node) is { } point)
        {
            Pointers.Click(point);
        }
        return true;
    }
}
