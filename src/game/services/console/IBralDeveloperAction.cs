namespace BralDeveloperConsole;

/// <summary>One thing that the console can do.</summary>
public interface IBralDeveloperAction
{
    void Init();

    void OnActionToggle(bool value)
    {
    }

    void OnActionExecute()
    {
    }
}

/// <summary>Finds the actions below its node. It stays active while they are hidden, and so hears of the quit for them.</summary>
public sealed class BralDeveloperActionHolder : Component, IQuitListener
{
    List<IBralDeveloperAction> actions = [];

    public void Init()
    {
        actions = Node.GetAllInChildren<IBralDeveloperAction>(includeInactive: true);
        actions.ForEach(action => action.Init());
    }

    public T? GetAction<T>() where T : class, IBralDeveloperAction => actions.OfType<T>().FirstOrDefault();

    public void OnAppQuit() => GetAction<ToggleGodModeButtonAction>()?.SwitchOff();
}

/// <summary>An action that the button on its node carries out.</summary>
public abstract class ButtonBralDeveloperAction : Component, IBralDeveloperAction
{
    public virtual void Init() => Node.Require<PushButton>().Clicked.Add(OnActionExecute);

    public abstract void OnActionExecute();
}

/// <summary>An action that a check box below its node switches on and off.</summary>
public abstract class ToggleBralDeveloperAction : Component, IBralDeveloperAction
{
    public bool currentValue { get; private set; }

    public void Init() => Node.RequireInChildren<Toggle>(includeInactive: true).ValueChanged.Add(OnActionToggle);

    public bool GetToggleValue() => currentValue;

    public virtual void OnActionToggle(bool value) => currentValue = value;
}
