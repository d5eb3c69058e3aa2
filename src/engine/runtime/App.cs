namespace Pellovan.Engine;

/// <summary>The application as the game sees it.</summary>
public static class App
{
    static readonly Version AssemblyVersion = typeof(App).Assembly.GetName().Version!;

    public static string Version { get; } = AssemblyVersion.ToString(3);

    /// <summary>True when nothing is drawn or heard. It may save work, but must never change play.</summary>
    public static bool IsHeadless => Runtime.Current.Options.IsHeadless;

    public static bool IsOnline => Runtime.Current.Options.IsOnline();

    /// <summary>In pixels. Screen points count from the bottom left.</summary>
    public static Vector2 ScreenSize => Runtime.Current.ScreenSize;

    public static UiSystem Ui => Runtime.Current.Ui;

    public static Keyboard Keyboard => Runtime.Current.Keyboard;

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    public static DataFolder DataFolder => Runtime.Current.Options.DataFolder;
    public static SaveStore Saves => Runtime.Current.Saves;
    public static Preferences Preferences => Runtime.Current.Preferences;

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;

    /// <summary>Shows an http or https address in the player's browser; any other kind is refused.</summary>
    public static void OpenWebPage(Uri address)
    {
        if (address is { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            Runtime.Current.Options.OpenWebPage?.Invoke(address);
        }
        else
        {
            Log.Warning("Only http and https addresses are opened.");
        }
    }
}
