/*
 * Raises Clicked on a pointer click, but only while the button runs and IsInteractable holds.
 */
namespace Pellovan.Engine.UI;

/// <summary>The plain button.</summary>
public class PushButton : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointerEvent)
    {
        if (IsRunning && IsInteractable)
        {
            Clicked.Raise();
        }
    }
}
