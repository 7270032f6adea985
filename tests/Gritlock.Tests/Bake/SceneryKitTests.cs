/*
 * Paints small stages and compares them pixel by pixel, often by building the same scene twice
 * with one thing changed and counting the pixels that differ in a narrow strip. A count over a
 * threshold shows that a join, cut or variant was really drawn; a count of 0 shows that nothing
 * was touched. Bare gives a scene its own fresh stage, 320 by 140, and Differences does the
 * counting. Stage calls are chained, and their order is part of what is tested, since later pieces
 * cover or join earlier ones.
 */
using Gritlock.Art;
using Gritlock.Art.Scenery;
using static Gritlock.Art.Form;
using static Gritlock.Art.Palette;

namespace Gritlock.Tests;

/// <summary>The scenery kit's rules: joins between walls, rooms cut open, dressing by seed, moods and variants.</summary>
public sealed class SceneryKitTests
{
    const int Floor = 120;

    static Stage Bare() => new(320, 140);

    /// <summary>
    /// Counts over the full height of the first canvas, from left up to but not including right.
    /// Colours are compared after conversion to pixels.
    /// </summary>
    static int Differences(Canvas a, Canvas b, int left = 0, int right = 320)
    {
        int count = 0;
        for (int y = a.Top; y < a.Top + a.Height; y++)
        {
            for (int x = left; x < right; x++)
                count += a[x, y].ToPixel() == b[x, y].ToPixel() ? 0 : 1;
        }
        return count;
    }

    [Fact]
    public void Two_fronts_of_different_make_meet_at_a_dressed_join_and_two_alike_do_not()
    {
        Canvas Street(Ramp right, Facing facing) =>
            Bare()
                .Building(0, 20, 160, Floor, Brick, Facing.Bricks)
                .Building(160, 20, 160, Floor, right, facing)
                .Canvas;
        // The same front at the same place with no neighbour: what the strip shows when no join is
        // dressed.
        Canvas Alone(Ramp ramp, Facing facing) => Bare().Building(160, 20, 160, Floor, ramp, facing).Canvas;

        // Just right of the seam, the later front is as it would be alone unless a join was dressed over it.
        Assert.True(Differences(Street(SlateBrick, Facing.Blocks), Alone(SlateBrick, Facing.Blocks), 160, 172) > 200);
        Assert.Equal(0, Differences(Street(Brick, Facing.Bricks), Alone(Brick, Facing.Bricks), 160, 172));
    }

    [Fact]
    public void Two_runs_of_tile_meet_at_a_cased_joint_where_their_bands_differ_and_run_on_where_they_agree()
    {
        // Both runs are painted in the same moss tile and the band is given only with the face, so
        // a difference in the strip can come only from noting the faces.
        Canvas Platform(Ramp right)
        {
            var stage = Bare();
            foreach (var (x, band) in ((int, Ramp)[])[(0, Olive), (160, right)])
                stage
                    .Wall(Box(x, 20, 160, Floor - 20), Moss, Facing.Tiles)
                    .Faced(
                        new Art.Scenery.Face(x, 20, x + 160, Floor, Moss, Facing.Tiles, Inside: false) { Band = band }
                    );
            return stage.Canvas;
        }
        Canvas Alone() => Bare().Wall(Box(160, 20, 160, Floor - 20), Moss, Facing.Tiles).Canvas;

        Assert.True(Differences(Platform(Teal), Alone(), 160, 172) > 200);
        Assert.Equal(0, Differences(Platform(Olive), Alone(), 160, 172));
    }

    [Fact]
    public void A_room_is_cut_open_where_nothing_meets_it_and_left_alone_where_a_front_does()
    {
        // The room runs from x 100 to 220, and the neighbour, when there is one, ends at 100, just
        // where the room begins.
        Stage Room(bool neighbour)
        {
            var stage = Bare();
            if (neighbour)
                stage.Building(0, 10, 100, Floor, Brick, Facing.Bricks);
            stage.Interior(100, 30, 120, Floor, Wine, Facing.Wallpaper);
            return stage;
        }
        // CutAwayOpenRooms changes the stage's own canvas, so the pictures from before it need
        // stages of their own.
        var flanked = Room(neighbour: true);
        var before = Room(neighbour: true).Canvas;
        var open = Room(neighbour: false);
        var openBefore = Room(neighbour: false).Canvas;

        flanked.CutAwayOpenRooms();
        open.CutAwayOpenRooms();

        // Both rooms have an open right side; only the lone one has an open left side too.
        Assert.True(Differences(open.Canvas, openBefore, 214, 224) > 100, "open right side");
        Assert.True(Differences(flanked.Canvas, before, 214, 224) > 100, "open right side");
        Assert.True(Differences(open.Canvas, openBefore, 96, 120) > 100, "open left side");
        // The strip starts at 96, so it also takes in the neighbour's last 4 columns, which must
        // stay as they were.
        Assert.Equal(0, Differences(flanked.Canvas, before, 96, 120));
    }

    [Fact]
    public void A_room_or_a_run_of_tile_cut_into_a_larger_wall_is_joined_to_it_at_both_sides()
    {
        // The same picture with the inner wall noted as a face and with it only painted: the difference is the join.
        int Joined(Ramp ramp, Facing facing, bool inside, Ramp? band = null, Ramp? innerBand = null)
        {
            Canvas Paint(bool noted)
            {
                var stage = Bare();
                stage
                    .Wall(Box(0, 10, 320, Floor - 10), ramp, facing)
                    .Faced(new Art.Scenery.Face(0, 10, 320, Floor, ramp, facing, Inside: false) { Band = band });
                stage.Wall(Box(100, 30, 120, Floor - 30), inside ? Wine : ramp, facing);
                if (noted)
                    stage.Faced(
                        new Art.Scenery.Face(100, 30, 220, Floor, inside ? Wine : ramp, facing, inside)
                        {
                            Band = innerBand,
                        }
                    );
                return stage.Canvas;
            }
            var (noted, painted) = (Paint(noted: true), Paint(noted: false));
            // The strips lie over the inner wall's edges at x 100 and 220. Taking the smaller
            // count means that a join at one side alone cannot pass the checks for more than 200.
            return Math.Min(Differences(noted, painted, 96, 112), Differences(noted, painted, 208, 224));
        }

        Assert.True(Joined(Concrete, Facing.Blocks, inside: true) > 200, "a room in a wall");
        Assert.True(Joined(Moss, Facing.Tiles, inside: false, Olive, Teal) > 200, "tiles of another band");
        // Where ramp, facing and band are the same inside and out there is no edge to dress, so
        // noting the inner face must add nothing.
        Assert.Equal(0, Joined(Moss, Facing.Tiles, inside: false, Olive, Olive));
        Assert.Equal(0, Joined(Concrete, Facing.Blocks, inside: false));
    }

    [Fact]
    public void Dressing_is_the_same_for_a_seed_differs_between_seeds_and_keeps_off_the_floor()
    {
        Canvas Dressed(int seed, AreaLook look) =>
            Bare().Building(0, 10, 320, Floor, Brick, Facing.Bricks).Dress(0, 20, 320, Floor, look, seed).Canvas;
        // The dressing with seed 4 must lay this very grime near the floor, or the pixel by pixel
        // comparison below would fail.
        var wall = Bare().Building(0, 10, 320, Floor, Brick, Facing.Bricks).Grime(0, 20, 320, Floor, seed: 4).Canvas;

        Assert.Equal(0, Differences(Dressed(4, AreaLook.Riots), Dressed(4, AreaLook.Riots)));
        Assert.True(Differences(Dressed(4, AreaLook.Riots), Dressed(5, AreaLook.Riots)) > 500);
        Assert.True(Differences(Dressed(4, AreaLook.Riots), Dressed(4, AreaLook.Underground)) > 0);
        // Below the clear line only grime and pipes, which run down to the ground, change the wall.
        var dressed = Bare()
            .Building(0, 10, 320, Floor, Brick, Facing.Bricks)
            .Dress(0, 20, 320, Floor, AreaLook.Riots, 4, Pieces.Street & ~Pieces.Pipes, density: 3)
            .Canvas;
        // The clear band is the 28 rows over the floor, y 92 to 119. Pipes are masked out of the
        // pieces because they may cross it; the rest must stay above it even at density 3.
        for (int y = Floor - 28; y < Floor; y++)
        {
            for (int x = 0; x < 320; x++)
                Assert.True(dressed[x, y] == wall[x, y], $"x {x}, y {y}");
        }
    }

    [Fact]
    public void A_mood_casts_over_painted_colour_fogs_far_layers_and_leaves_light_alone()
    {
        var mood = new Mood(NightSky, Sodium, Palette.Flame) { Cast = new(1.2f, 1, 0.5f), Fog = 1 };
        var grey = new Gritlock.Engine.Pixel(100, 100, 100, 255);

        var near = mood.Grade(grey, glows: false, depth: 0);
        var far = mood.Grade(grey, glows: false, depth: 1);
        var lamp = mood.Grade(grey, glows: true, depth: 0);

        // The cast multiplies each channel by its own factor: 100 becomes 120, 100 and 50.
        Assert.Equal((120, 100, 50), (near.R, near.G, near.B));
        // At depth 1 with Fog at 1 nothing of the grey is left: the result is the fog colour
        // itself, fully opaque.
        Assert.Equal(Palette.Flame[1].ToPixel() with { A = 255 }, far);
        Assert.Equal(grey, lamp);
    }

    [Fact]
    public void Seeded_motifs_come_in_distinct_variants()
    {
        Canvas Burning(int seed)
        {
            var canvas = new Canvas(30, 40);
            Variants.Fire(canvas, Box(0, 0, 30, 40), seed);
            return canvas;
        }
        var fires = Enumerable.Range(0, Variants.Fires).Select(Burning).ToList();
        var cars = Enumerable.Range(0, 4).Select(seed => Variants.Vehicle(seed, Teal)).ToList();

        // Skipping i + 1 compares each pair once and no picture with itself.
        foreach (var (a, b) in fires.SelectMany((a, i) => fires.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Differences(a, b, 0, 30) > 60);
        // Four cars make six pairs: 0-1, 0-2, 0-3, 1-2, 1-3 and 2-3.
        foreach (var (a, b) in cars.SelectMany((a, i) => cars.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Differences(a, b, a.Left, a.Left + a.Width) > 60);
    }

    [Fact]
    public void Wet_ground_built_over_later_mirrors_nothing()
    {
        Canvas Tunnel(Mood? mood)
        {
            var stage = new Stage(320, 140, mood);
            stage.Canvas.Flat(Box(0, 0, 320, 60), Pink[3].Lit);
            // The tunnel goes in after the pavement and covers its rows 84 to 130; the pink above
            // gives the wet road something to mirror.
            stage.Pavement(0, 60, 320, 140).Interior(0, 84, 320, 130, Concrete, Facing.Blocks);
            return stage.Flatten();
        }
        var wet = Tunnel(null);
        var dry = Tunnel(new Mood(NightSky, Sodium, Palette.Flame) { Dry = true });

        // The road between the kerb and the tunnel still shines; the tunnel under it does not.
        Assert.True(Differences(wet, dry, 0, 320) > 0);
        // The dry build serves as the picture without reflections, so rows equal to it mirror
        // nothing.
        for (int y = 84; y < 130; y++)
        {
            for (int x = 0; x < 320; x++)
                Assert.True(wet[x, y].ToPixel() == dry[x, y].ToPixel(), $"x {x}, y {y}");
        }
    }
}
