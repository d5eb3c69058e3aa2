namespace Pellovan.Platform;

/// <summary>The store's leave to ask the player for a review once.</summary>
public sealed record ReviewInfo(DateTimeOffset IssuedAt);

/// <summary>The store's prompt to review the game.</summary>
public interface IReviewService
{
    /// <param name="onAnswer">Receives null when the store refuses.</param>
    void RequestReview(Action<ReviewInfo?> onAnswer);

    void LaunchReview(ReviewInfo info, Action onEnded);
}

/// <summary>There is no store page to review, so the flow ends at once and shows nothing.</summary>
public sealed class LocalReview : IReviewService
{
    public void RequestReview(Action<ReviewInfo?> onAnswer) =>
        Runtime.Current.Post(() => onAnswer(new(Time.Clock.GetUtcNow())));

    public void LaunchReview(ReviewInfo info, Action onEnded) => Runtime.Current.Post(onEnded);
}
