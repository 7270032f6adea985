/*
 * Checks which leaderboard PlatformServices.LeaderboardOf names for each area index of a campaign,
 * including an index one past the last row.
 */
namespace Gritlock.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void Each_area_keeps_its_best_score_under_its_own_record_and_the_spare_one_under_the_first_areas()
    {
        // A fifth row added to the campaign's four shows that the name is read from the row given,
        // not from a fixed set.
        var fifth = Campaign.Areas[^1] with { Gang = "warlords", Leaderboard = "TheWarlords" };
        AreaRow[] campaign = [.. Campaign.Areas, fifth];

        Assert.Equal(
            ["TheHoodlums", "TheRorirozudov", "TheRivazozodiv", "TheNO1Aruvezoz", "TheWarlords"],
            Enumerable.Range(0, campaign.Length).Select(area => PlatformServices.LeaderboardOf(campaign, area))
        );
        // The save's spare area, which nothing opens, has no row of its own.
        Assert.Equal("TheHoodlums", PlatformServices.LeaderboardOf(Campaign.Areas, Campaign.Areas.Count));
    }
}
