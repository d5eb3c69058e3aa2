/*
 * Sends the player on journeys between the zones and the home cave, and checks what they set off:
 * the zone_reach events, the request for a review and the place the game ends in. Two of the tests
 * go through GoOutAndHome, which travels out, runs the game until it agrees that he has left the
 * cave, and brings him back the same way. xUnit makes a new instance for each test, so no journey
 * carries over from one to the next.
 */
namespace Pellovan.Tests.Game;

public sealed class GameFlowTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_zone_is_reported_only_when_it_is_the_furthest_yet()
    {
        // Zones 1 and 3 each set a new furthest; 2 lies short of it and the second 3 merely equals
        // it, so four trips give two events.
        Array.ForEach([1, 3, 2, 3], GoOutAndHome);

        var reached = game.Analytics("event").Where(line => line.Name == "zone_reach");
        Assert.Equal(["Zone_01", "Zone_03"], reached.Select(line => $"{line["zone_name"]}"));
    }

    [Fact]
    public void A_review_is_asked_for_once_at_the_first_homecoming_after_long_enough_play()
    {
        var store = new RefusingStore();
        PlatformServices.Current.Review = store;

        // The count runs on through the loop: none at 490 seconds, one at 501, and still one at
        // 900, although the store had answered with null.
        foreach (var (secondsPlayed, requests) in new[] { (490, 0), (501, 1), (900, 1) })
        {
            PlayTimeTracker.Instance.ForceSetCurrentTotalPlaytimeInSeconds(secondsPlayed);
            GoOutAndHome(1);
            Assert.Equal(requests, store.Requests);
        }
    }

    [Fact]
    public void Two_journeys_in_one_frame_leave_the_game_where_the_second_one_took_him()
    {
        game.OpenRoadTo(2);

        // Each pair ends where he already stood, so that no zone's trigger sets the flow right afterwards.
        foreach (var (startsInCave, first, second) in new (bool, Action, Action)[]
        {
            (true, () => IWorldDay.TravelToZone(1), IWorldDay.OnPlayerFastTravelHome),
            (false, IWorldDay.OnPlayerFastTravelHome, () => IWorldDay.TravelToZone(2)),
        })
        {
            if (startsInCave)
            {
                IWorldDay.OnPlayerFastTravelHome();
            }
            else
            {
                IWorldDay.TravelToZone(2);
            }
            game.RunUntil(() => game.IsInCave == startsInCave);

            // Nothing steps the game between the two calls, so the second comes while the first is
            // still unsettled.
            first();
            second();
            game.Run(1);
            Assert.Equal(startsInCave, game.IsInCave);
            Assert.Equal(startsInCave, StageSpawnController.Instance.currentStageIndex == StageSO.HomeCaveIndex);
        }
    }

    void GoOutAndHome(int zone)
    {
        IWorldDay.TravelToZone(zone);
        game.RunUntil(() => !game.IsInCave);
        IWorldDay.OnPlayerFastTravelHome();
        game.RunUntil(() => game.IsInCave);
    }

    sealed class RefusingStore : IReviewService
    {
        public int Requests { get; private set; }

        public void RequestReview(Action<ReviewInfo?> onAnswer)
        {
            Requests++;
            onAnswer(null);
        }

        public void LaunchReview(ReviewInfo info, Action onEnded) => Assert.Fail("The store had refused.");
    }
}
