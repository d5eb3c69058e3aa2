namespace Pellovan.Engine.Animation;

public enum ParameterKind
{
    Number,
    Whole,
    Flag,
    Trigger,
}

/// <summary>A named input of an animator graph.</summary>
public readonly record struct Parameter(string Name, ParameterKind Kind, float Initial = 0)
{
    public static Parameter Number(string name, float initial = 0) => new(name, ParameterKind.Number, initial);

    public static Parameter Whole(string name) => new(name, ParameterKind.Whole);

    public static Parameter Flag(string name) => new(name, ParameterKind.Flag);

    /// <summary>A flag that stays set until a transition uses it up.</summary>
    public static Parameter Trigger(string name) => new(name, ParameterKind.Trigger);
}

/// <summary>What a transition asks of one parameter.</summary>
public readonly record struct Condition(string Parameter, int Value)
{
    /// <summary>A trigger has been fired or a flag is on.</summary>
    public static Condition On(string parameter) => new(parameter, 1);

    public static Condition Off(string parameter) => new(parameter, 0);

    public static Condition Is(string parameter, int value) => new(parameter, value);
}

/// <summary>One animator's values of its graph's parameters.</summary>
internal sealed class ParameterValues(IReadOnlyList<Parameter> declared)
{
    readonly Parameter[] parameters = [.. declared];
    readonly float[] values = [.. declared.Select(parameter => parameter.Initial)];

    /// <summary>Counts changes that could open a transition, so that none is tried in vain frame after frame.</summary>
    public int Revision { get; private set; }

    public float this[string name] => values[IndexOf(name)];

    public void Set(string name, ParameterKind kind, float value)
    {
        var index = IndexOf(name);
        if (parameters[index].Kind != kind)
        {
            throw new ArgumentException($"The animator's parameter \"{name}\" is not a {kind}.", nameof(name));
        }

        if (kind != ParameterKind.Number && values[index] != value)
        {
            Revision++;
        }

        values[index] = value;
    }

    /// <summary>When all the conditions hold, uses up the triggers among them.</summary>
    public bool TryTake(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (this[condition.Parameter] != condition.Value)
            {
                return false;
            }
        }

        foreach (var condition in conditions)
        {
            var index = IndexOf(condition.Parameter);
            if (parameters[index].Kind == ParameterKind.Trigger)
            {
                values[index] = 0;
            }
        }

        return true;
    }

    int IndexOf(string name)
    {
        for (var index = 0; index < parameters.Length; index++)
        {
            if (parameters[index].Name == name)
            {
                return index;
            }
        }

        throw new ArgumentException($"The animator has no parameter \"{name}\".", nameof(name));
    }
}
