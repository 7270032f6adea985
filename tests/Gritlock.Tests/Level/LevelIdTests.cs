/*
 * Checks how level names are parsed and written, and how the declared levels are compared with the
 * campaign. Parse takes a short bundle name or a full one and gives null for anything else.
 * Disagreement returns null if the two lists match, and otherwise a text naming the problem.
 */
namespace Gritlock.Tests;

public class LevelIdTests
{
    [Theory]
    [InlineData("1-1", 1, 1, "", "1-1_hoodlum", 11, 0)]
    [InlineData("1-5a_hoodlum", 1, 5, "a", "1-5a_hoodlum", 15, 4)]
    [InlineData("2-3", 2, 3, "", "2-3_rorirozudov", 23, 7)]
    [InlineData("4-5b_no1_aruvezoz", 4, 5, "b", "4-5b_no1_aruvezoz", 45, 19)]
    public void A_level_is_read_from_its_bundle_or_full_name_and_written_every_other_way(
        string text,
        int area,
        int number,
        string arena,
        string name,
        int code,
        int ordinal
    )
    {
        var id = LevelId.Parse(text)!.Value;

        Assert.Equal(new LevelId(area, number, arena), id);
        // The code is ten times the area plus the number, and the ordinal counts from zero with
        // five levels an area: 2-3 gives 23 and 5 + 2 = 7. An arena shares both with its level.
        Assert.Equal((name, code, ordinal), (id.Name, id.Code, id.Ordinal));
        Assert.Equal(id, LevelId.Parse(id.Bundle));
        Assert.Equal(LevelId.Of(area - 1, number - 1), id.Level);
    }

    [Theory]
    [InlineData("")]
    [InlineData("5-1")]
    [InlineData("1-6")]
    [InlineData("1-1_rorirozudov")]
    [InlineData("1-1_hoodlumx")]
    [InlineData("1-1a")]
    [InlineData("1-5c")]
    [InlineData("3-5b")]
    [InlineData("01-1")]
    [InlineData("test_range")]
    public void Names_that_are_not_levels_are_not_read_as_one(string text) => Assert.Null(LevelId.Parse(text));

    /// <summary>The campaign's levels, a fifth one added to area 1, a level 2-6 and a second 1-2 in turn.</summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("1-5", "the campaign has 1-5, which nothing declares")]
    [InlineData("+2-6", "2-6 is declared outside the campaign")]
    [InlineData("+1-2", "a level is declared twice")]
    [InlineData("swap", "they are out of its order")]
    public void Declarations_that_miss_or_overrun_the_campaign_are_named(string change, string? problem)
    {
        List<LevelId> declared = [.. Campaign.Levels];
        // A plus adds what follows it. Parse refuses 2-6, so that id is built from its two digits
        // instead; 1-2 parses and becomes a duplicate.
        if (change is ['+', .. var added])
            declared.Add(LevelId.Parse(added) ?? new LevelId(added[0] - '0', added[2] - '0'));
        else if (change == "swap")
            (declared[0], declared[1]) = (declared[1], declared[0]);
        else if (change != "")
            declared.Remove(LevelId.Parse(change)!.Value);

        string? told = Levels.Disagreement(declared, [.. Campaign.Levels]);

        if (problem is null)
            Assert.Null(told);
        else
            Assert.Contains(problem, told);
    }

    /// <summary>
    /// The sequences are compared in order, so a misplaced declaration fails as well as a missing
    /// one.
    /// </summary>
    [Fact]
    public void The_game_declares_every_level_of_the_campaign_and_no_other() =>
        Assert.Equal(Campaign.Levels, Levels.All.Select(level => level.Id));
}
