/*
 * Checks the level ranges over which a gift is earned and a style lasts. A span includes its first
 * level and excludes its end, so neighbouring spans meet without overlapping.
 */
using Game.Words.Settings;
using Game.Words.Windows.Completed;

namespace Game.Tests.Words.Windows;

public sealed class LevelSpanTests
{
    /// <summary>
    /// With three levels per gift, levels 1 to 3 form the span 1 to 4 and level 4 opens the next.
    /// Zero levels per gift gives an empty span.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, 4)]
    [InlineData(4, 3, 4, 7)]
    [InlineData(9, 0, 1, 1)]        // no gifts at all
    public void A_gift_is_earned_over_a_fixed_number_of_levels(int level, int levelsPerReward, int first, int end) =>
        Assert.Equal(new LevelSpan(first, end), LevelSpan.OfReward(level, levelsPerReward));

    /// <summary>
    /// Level 55 lies in the second cycle: 55 - 30 = 25 falls in the style from 21, and adding 30
    /// back gives 51 to 61.
    /// </summary>
    [Theory]
    [InlineData(15, 11, 21)]
    [InlineData(30, 21, 31)]        // the next style opens the next cycle
    [InlineData(31, 31, 41)]
    [InlineData(55, 51, 61)]
    public void A_style_lasts_until_the_next_begins(int level, int first, int end)
    {
        var styles = new LevelStyleProgressSettings
        {
            settings = [new() { startLevel = 1 }, new() { startLevel = 11 }, new() { startLevel = 21 }],
            lastLevel = 30,
        };

        Assert.Equal(new LevelSpan(first, end), LevelSpan.OfStyle(level, styles));
    }
}
