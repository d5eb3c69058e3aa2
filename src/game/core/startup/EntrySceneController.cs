namespace Pellovan.Game.Core;

/// <summary>Shows the loading bar while the services start and the game scene loads, then lets that scene take over.</summary>
public sealed class EntrySceneController : Component
{
    const float StartDelaySeconds = 0.3f;
    const float SpinnerTurnSeconds = 1;

    Tween? spin;

    public required SceneDefinition gameScene { get; init; }
    public required CompensationController compensationController { get; init; }
    public required Node spinner { get; init; }
    public required Slider loadingSlider { get; init; }
    public required Label loadingText { get; init; }
    public required Label versionText { get; init; }

    /// <summary>The seconds that the bar's closing phase takes, not counting its pause.</summary>
    public float fakeLoadingDuration { get; init; } = 3;

    /// <summary>The share of the bar that is given to the real loading.</summary>
    public float realProgressMax { get; init; } = 0.3f;

    public void OnServicesInitialized()
    {
        compensationController.SetNewApplicationNumber();
        StartRoutine(LoadGameScene());
    }

    protected override void OnStart()
    {
        versionText.Text = $"Ver. {App.Version}";
        spin = spinner.TweenSpin(new Vector3(0, 0, 360), SpinnerTurnSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    IEnumerator<Wait> LoadGameScene()
    {
        yield return Wait.RealSeconds(StartDelaySeconds);
        var load = Scene.LoadInBackground(gameScene, allowActivation: false);
        while (true)
        {
            var loaded = Maths.Clamp01(load.Progress / SceneLoad.HeldProgress);
            Show(loaded * realProgressMax);
            if (loaded >= realProgressMax)
            {
                break;
            }
            yield return Wait.NextFrame;
        }

        var store = StorePurchaseBehaviour.Instance;
        yield return Wait.Until(() => store.GetInitializationStatus() != InitializationStatus.NotInitialized);
        yield return Wait.For(StartRoutine(CloseBar()));
        spin?.Kill();
        load.AllowActivation = true;
    }

    /// <summary>Counts the clock's seconds, not the game's: a slow frame while the scene loads must not stretch the bar.</summary>
    IEnumerator<Wait> CloseBar()
    {
        var pausePoint = Chance.Play.Range(0.6f, 0.9f);
        for (var elapsed = 0f; elapsed < fakeLoadingDuration;)
        {
            elapsed += Time.UnscaledDelta;
            var progress = Maths.Lerp(realProgressMax, 1, elapsed / fakeLoadingDuration);
            if (progress >= pausePoint)
            {
                pausePoint = float.PositiveInfinity;
                yield return Wait.RealSeconds(Chance.Play.Range(0.5f, 1.5f));
            }
            Show(progress);
            yield return Wait.NextFrame;
        }
        loadingText.Text = "Loading complete";
    }

    void Show(float progress)
    {
        loadingSlider.Value = progress;
        loadingText.Text = $"{progress * 100:0}%";
    }
}
