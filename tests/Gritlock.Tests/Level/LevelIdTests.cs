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
    [InlineData("test_range")]
    public void Names_that_are_not_levels_are_not_read_as_one(string text) => Assert.Null(LevelId.Parse(text));
}
