using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using Pellovan.Desktop.Devices;
using Pellovan.Desktop.Window;

namespace Pellovan.Desktop;

/// <summary>The program: it reads the command line, opens the data folder and the window, and plays.</summary>
static class Launcher
{
    const int Failed = 1;
    const int Misused = 2;

    static int Main(string[] arguments)
    {
        var size = WindowSize.CreateOption();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Pellovan"),
        };
        var command = new RootCommand("Pellovan: hunt dinosaurs, carry the meat home and grow a tribe.") { dataDir, size };
        command.SetAction(given => Start(given.GetRequiredValue(dataDir), given.GetValue(size)));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return parsed.Errors is [ParseError first, ..] ? Refuse(first.Message, Misused) : parsed.Invoke();
    }

    static int Refuse(string sentence, int exitCode = Failed)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }

    static int Start(string dataDir, WindowSize size)
    {
        try
        {
            using var folder = new DataFolder(dataDir);
            using var log = new LogFile(folder);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Refuse(log.ReportCrash(crash.ExceptionObject)));
            try
            {
                Play(folder, size);
                return 0;
            }
            catch (Exception crash) when (crash is not WindowException)
            {
                return Refuse(log.ReportCrash(crash));
            }
        }
        catch (Exception refusal) when (refusal is DataFolderException or WindowException)
        {
            return Refuse(refusal.Message);
        }
    }

    static void Play(DataFolder folder, WindowSize size)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);

        Log.Info($"Pellovan {App.Version} is starting.");
        Baked.Prepare(FieldAtlas.CommonLetters);
        using var window = new GameWindow(size.Width, size.Height);
        using var soundCard = new SoundCard();
        using var network = new NetworkWatch();
        using (var runtime = new Runtime(Options(folder, window) with { Audio = soundCard.Output, IsOnline = network.IsOnline }))
        {
            Scene.Load(EntryScene.Definition);
            var host = new GameHost(window, runtime);

            // The first picture has the machine to itself.
            host.RunFrame();
            GameScene.Definition.StartPreloading();
            WarmUp.Start();
            while (!host.IsOver && !stop.IsCancellationRequested)
            {
                host.RunFrame();
                if (runtime.IsPaused)
                {
                    PlatformServices.Current.Notifications.DeliverDue();
                }
            }
        }
        Log.Info("Pellovan has quit.");

        void QuitInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    static RuntimeOptions Options(DataFolder folder, GameWindow window) => new(folder)
    {
        Seed = Random.Shared.Next(),
        Clock = TimeProvider.System,
        IsHeadless = false,
        ScreenSize = window.Size,
        OpenWebPage = GameWindow.OpenWebPage,
        Notify = DesktopNotifier.Show,
        SaveCatalogue = GameSaveFiles.Catalogue,
    };
}
