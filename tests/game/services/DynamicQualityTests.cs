/*
 * Feeds frames of chosen lengths to the quality controller and checks the level it settles on,
 * also after a restart. A higher index goes with slower frames: 20 raises it by one per check, 60
 * lowers it, and 35 or 55 leaves it alone.
 */
namespace Pellovan.Tests.Game;

public class DynamicQualityTests
{
    /// <param name="rates">The frame rate up to each check in turn.</param>
    [Theory]
    [InlineData(3, new[] { 35, 55 }, 3)]
    [InlineData(7, new[] { 20 }, 7)]
    [InlineData(0, new[] { 20, 20, 20 }, 3)]
    [InlineData(3, new[] { 60, 60, 60, 60 }, 0)]
    [InlineData(3, new[] { 60, 20, 20, 60, 60 }, 3)]
    [InlineData(99, new[] { 60 }, 6)]
    public void The_level_follows_the_frame_rate_until_it_has_turned_back(int stored, int[] rates, int expected)
    {
        using var stage = new TestStage(root => root.Add(new DynamicQualitySettings { frameRange = 60 }));
        App.Preferences.SetInt("Quality", stored);
        stage.Restart();
        Assert.Equal(Math.Min(stored, 7), QualityLevels.Index);

        stage.Runtime.Step(0);
        // Starting at 3, the rates 60, 20, 20 give 2, then 3, and there it stays: having turned
        // back once, the level ignores later rates.
        for (var check = 0; check < rates.Length; check++)
        {
            while (Time.Now < 6.5 + 5 * check)
            {
                stage.Runtime.Step(1 / (rates[check] + 0.5f));
            }
        }

        Assert.Equal(expected, QualityLevels.Index);
        stage.Restart();
        Assert.Equal(expected, QualityLevels.Index);
    }
}
