namespace Pellovan.Engine.UI;

/// <summary>A component that lives on a node with a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Node.Get<UiRect>() ?? Node.Add<UiRect>();

    /// <summary>Stores a value that the layout depends on, and answers whether it is a new one.</summary>
    private protected bool ChangeLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        Node?.Get<UiRect>()?.Invalidate();
        return true;
    }
}
