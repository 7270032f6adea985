using Gritlock.Art.Scenery;
using Gritlock.Bake;
using Gritlock.Maps;
using Gritlock.Recipes;

namespace Gritlock.Tests;

public sealed class SignCheckTests
{
    const int Floor = 400;

    static readonly Assets Baked = new(ContentFolder.Locate()!, new Log(), new Clock());

    [Fact]
    public void The_opening_of_the_last_stop_shows_no_sign_under_its_banner()
    {
        var problems = SignCheck.Problems(
            "2-5",
            LevelFiles.Read(Baked, "2-5").Map,
            LevelSigns.Read(Baked, "2-5"),
            SignCheck.Bands(Baked)
        );

        Assert.Empty(problems);
    }

    [Fact]
    public void The_baked_levels_keep_their_lettering_clear()
    {
        Assert.Empty(new SignCheck().Problems(Baked));
    }

    // A hunter's feet rest about 197 rows down a view 270 high: the banners sweep across 104 to 140 rows over them,
    // the HUD covers 164 and more, and anything lower is clear.
    [Theory]
    [InlineData(Floor - 60, 9, null)]
    [InlineData(Floor - 100, 9, null)]
    [InlineData(Floor - 120, 9, "under the banners")]
    [InlineData(Floor - 150, 20, "under the banners")]
    [InlineData(Floor - 185, 9, "under the HUD")]
    [InlineData(Floor - 400, 9, null)]
    public void Lettering_stays_out_of_the_rows_that_the_game_covers(int top, int height, string? refusal)
    {
        var problems = Check(new SignPlacement("BAY 9", new(300, top, 40, height), null));

        if (refusal is null)
            Assert.Empty(problems);
        else
            Assert.Contains(refusal, Assert.Single(problems));
    }

    [Theory]
    [InlineData(290, 336, 60, true)]
    [InlineData(290, 336, 45, false)]
    [InlineData(302, 336, 60, false)]
    public void Lettering_keeps_within_its_plate(int plateX, int plateY, int plateWidth, bool fits)
    {
        var problems = Check(
            new SignPlacement("PIER 9", new(300, Floor - 60, 40, 9), new(plateX, plateY, plateWidth, 17))
        );

        Assert.Equal(fits, !problems.Any(problem => problem.Contains("runs past its plate")));
    }

    [Fact]
    public void A_sign_shows_wherever_a_floor_within_a_views_reach_puts_the_camera()
    {
        // Down in a pit four tiles deep, a hunter sees the street's sign in the banners' rows.
        var map = Yard();
        for (int row = Floor / 16; row < Floor / 16 + 4; row++)
            map.Tiles.AsSpan(row * map.Width + 40, 8).Fill(Tile.Empty);

        Assert.Empty(SignCheck.Problems("9-9", Yard(), [Sign(Floor - 60)], SignCheck.Bands(Baked)));
        Assert.NotEmpty(SignCheck.Problems("9-9", map, [Sign(Floor - 60)], SignCheck.Bands(Baked)));

        static SignPlacement Sign(int top) => new("NO MERCY", new(300, top, 60, 9), null);
    }

    // Every level and arena the game bakes, by the name of its recipe.
    public static TheoryData<string> Plans() =>
        [
            .. typeof(PlanRecipe)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(PlanRecipe)) && !type.IsAbstract)
                .Select(type => type.Name)
                .Order(),
        ];

    // Whatever is painted after a line of lettering, on its layer or on the one in front, leaves its ink showing: the
    // break where one drain's wall stands in another once cut through 2-4's "HIGH MAIN", later walls hid tags, 3-1's
    // guardrail crossed "HOGS RULE" and the car park's pillars hid the numbers of 4-5a's bays.
    [Theory]
    [MemberData(nameof(Plans))]
    public void No_scenery_painted_later_covers_any_lettering(string recipe)
    {
        var type = typeof(PlanRecipe).Assembly.GetTypes().Single(type => type.Name == recipe);
        var plan = ((PlanRecipe)Activator.CreateInstance(type)!).Build();
        plan.Save(new Output(""));

        Assert.Empty(
            plan.Back.Overpainted(plan.Front)
                .Concat(plan.Front.Overpainted())
                .Select(covered =>
                    $"\"{covered.Sign.Text}\" at ({covered.Sign.Letters.X}, {covered.Sign.Letters.Y}), {covered.Pixels} pixels"
                )
        );
    }

    static List<string> Check(SignPlacement sign) =>
        [.. SignCheck.Problems("9-9", Yard(), [sign], SignCheck.Bands(Baked))];

    // A street 80 tiles long, its floor 400 rows down a map 640 high.
    static TileMap Yard()
    {
        const int Columns = 80;
        int[] tiles = new int[Columns * 40];
        tiles.AsSpan(Floor / 16 * Columns).Fill(Tile.Wall);
        return new TileMap(Columns, 40, 24, Floor, tiles, null, []);
    }
}
