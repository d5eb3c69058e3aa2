namespace Pellovan.Game.Services;

/// <summary>Asks the player for a review through the store.</summary>
public static class ReviewPrompt
{
    /// <summary>Requests the store's review flow and launches it, unless the store refuses.</summary>
    public static IEnumerator<Wait> Run()
    {
        var reviews = PlatformServices.Current.Review;
        var (isAnswered, hasEnded) = (false, false);
        ReviewInfo? info = null;
        reviews.RequestReview(answer => (info, isAnswered) = (answer, true));
        yield return Wait.Until(() => isAnswered);

        if (info is not null)
        {
            reviews.LaunchReview(info, () => hasEnded = true);
            yield return Wait.Until(() => hasEnded);
        }
    }
}
