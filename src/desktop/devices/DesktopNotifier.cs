using System.ComponentModel;
using System.Diagnostics;

namespace Pellovan.Desktop.Devices;

/// <summary>Shows a message with the desktop's own notifier, where it has one.</summary>
static class DesktopNotifier
{
    public static void Show(string title, string text)
    {
        try
        {
            Process.Start("notify-send", ["--app-name", title, "--", title, text]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info("This desktop has no notifier for the reminder.");
        }
    }
}
