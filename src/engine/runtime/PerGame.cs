namespace Pellovan.Engine;

/// <summary>Holds static state for the length of one game: starting another in the same process resets it.</summary>
public sealed class PerGame<T>
{
    /// <param name="initial">Makes the value that each game starts with; the type's default when left out.</param>
    public PerGame(Func<T>? initial = null)
    {
        Reset();
        PerGame.OnNewGame(Reset);

        void Reset() => Value = initial is null ? default! : initial();
    }

    public T Value { get; set; } = default!;
}

public static class PerGame
{
    static readonly List<Action> resets = [];

    /// <summary>Has the action run at the start of every later game in this process.</summary>
    public static void OnNewGame(Action reset)
    {
        lock (resets)
        {
            resets.Add(reset);
        }
    }

    internal static void ResetAll()
    {
        for (var i = 0; i < resets.Count; i++)
        {
            resets[i]();
        }
    }
}
