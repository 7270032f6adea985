using Gritlock.Art;
using Gritlock.Recipes;

namespace Gritlock.Tests;

/// <summary>The sheets that several levels of areas 2 to 4 share hold every frame that their scenery shows.</summary>
public sealed class SharedLevelSheetTests
{
    static int[] From(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    // csharpier-ignore
    public static TheoryData<Type, string, int[]> Shown =>
        new()
        {
            {
                typeof(Area2Anims),
                "LevelObjects/Anims/area2anim",
                [
                    // The subway's trains, sparks, car and lift cabin.
                    110, 111, 112, 113, 114, 116, 120,
                    // The sewers' rocks, trolley, gravel, dust and fan, and the steam of the burst pipes.
                    .. From(124, 129), 131, 132, 141, 142, .. From(163, 166), 130, 167, 168, 169, 184, 185, 186,
                    .. From(144, 158),
                ]
            },
            {
                typeof(Area3Anims),
                "LevelObjects/Anims/area3anim",
                [
                    // The hatches and their lights, the pilot light, the hanging platforms' cable and decks.
                    11, 12, 13, 14, 15, 34, 35, 166, 167, 168,
                    // The freeway's cars, near and far.
                    .. From(36, 59), .. From(141, 146), .. From(151, 156),
                    // The burning city: its lit stack and buildings, the flare, the zeppelin, far fires and cars.
                    .. From(66, 68), .. From(117, 122), .. From(69, 79), .. From(94, 99), 81, .. From(147, 150),
                    .. From(100, 115), .. From(123, 140),
                ]
            },
            // The casino's figure and bird, its glass, the area's hatches, and the arcade's machines and wrecks.
            { typeof(CasinoAnims), "LevelObjects/Anims/level_4-4", [.. From(31, 42), .. From(74, 78), .. From(82, 91)] },
            // The limousine.
            { typeof(Area4Anims), "LevelObjects/Anims/area4anim", [161] },
            { typeof(SubwayTrain), "Enemies/Train1", From(0, 9) },
            { typeof(FoundryAnims), "LevelObjects/Anims/level_3-4", [6, .. From(45, 56)] },
            { typeof(FoundrySmog), "LevelObjects/Anims/CloudLoop3", [0] },
            { typeof(HiddenWallSheet), "LevelObjects/Obstacles/HiddenWall", From(0, 4) },
        };

    [Theory]
    [MemberData(nameof(Shown))]
    public void Every_frame_that_the_game_shows_is_drawn(Type recipe, string path, int[] frames)
    {
        var layout = Layout(recipe, path);

        var missing = frames.Where(frame => frame >= layout.Frames.Length || layout.Frames[frame] is null);
        Assert.Empty(missing);
    }

    [Fact]
    public void The_train_s_strips_join_end_to_end_along_its_whole_length()
    {
        var layout = Layout(typeof(SubwayTrain), "Enemies/Train1");

        var cars = layout.Frames[..5].Select(frame => frame!).ToArray();
        Assert.All(cars[..4], car => Assert.Equal(256, car.Width));
        Assert.Equal(1154, 4 * 256 + cars[4].Width);
        // Each strip hangs from its top-left corner, with the rail 51 below it.
        Assert.All(cars, car => Assert.Equal((0f, 0f, 52), (car.PivotX, car.PivotY, car.Height)));
    }

    [Fact]
    public void The_molten_pool_s_surface_is_one_segment_wide_and_hangs_from_its_surface_line()
    {
        var surface = Layout(typeof(FoundryAnims), "LevelObjects/Anims/level_3-4").Frames[6]!;

        Assert.Equal(146, surface.Width);
        Assert.Equal(0f, surface.PivotX);
        // Only the swell rises above the line; the pool hangs below it to the foot of the view.
        Assert.InRange(surface.PivotY, 0, 4);
        Assert.True(surface.Height - surface.PivotY >= 54);
    }

    static SheetLayout Layout(Type recipe, string path)
    {
        var output = new Output("");
        ((Recipe)Activator.CreateInstance(recipe)!).Bake(output);
        return System.Text.Json.JsonSerializer.Deserialize(
            output.Files[path + FileKinds.Sheet],
            EngineJson.Default.SheetLayout
        )!;
    }
}
