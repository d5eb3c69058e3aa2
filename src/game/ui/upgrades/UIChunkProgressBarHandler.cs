namespace Pellovan.Game.UI;

/// <summary>A bar between two levels, with a chunk for each payment.</summary>
public sealed class UIChunkProgressBarHandler : Component
{
    /// <summary>The <c>nextProgress</c> that fills nothing.</summary>
    public const int NoChunk = -1;

    const float FillSeconds = 0.7f;

    /// <summary>Holds a groove for each chunk, whose last image is its fill.</summary>
    public required Node progressBarParent { get; init; }

    public required Label currentLevelText { get; init; }
    public required Label nextLevelText { get; init; }

    public IReadOnlyList<Image> steps { get; private set; } = [];

    public void Init() =>
        steps = [.. progressBarParent.Children.Select(groove => groove.GetAllInChildren<Image>(includeInactive: true)[^1])];

    /// <summary>The last level, which no other follows: every chunk is full, and the next level's badge says it is the top, on two lines to fit.</summary>
    public void ShowLastLevel(int level, int chunks)
    {
        SetProgress(chunks, level, chunks, NoChunk, null);
        nextLevelText.Text = Numbers.MaxLevel.Replace(" ", "\n", StringComparison.Ordinal);
    }

    public void SetProgress(int max, int currentLevel, int currentProgress, int nextProgress, Action? onComplete)
    {
        (currentLevelText.Text, nextLevelText.Text) = ($"{currentLevel}", $"{currentLevel + 1}");
        for (var i = 0; i < steps.Count; i++)
        {
            progressBarParent.Children[i].SetActive(i < max);
            Tweens.Kill(steps[i]);
            steps[i].FillAmount = i < currentProgress ? 1 : 0;
        }

        if (nextProgress != NoChunk)
        {
            var filling = steps[Math.Min(nextProgress, max) - 1].TweenFill(1, FillSeconds).WithEase(Ease.InOutCubic);
            if (onComplete is not null)
            {
                filling.OnComplete(onComplete);
            }
        }
    }
}
