/*
 * Draws each turf as a piece of one city map, then lays lights, fires, smoke, a train,
 * searchlights and neon signs over the turfs, and adds an info window and a picture for each.
 * AddTo drives it all: Hang gives the point a turf's picture hangs from, and Decorate shifts each
 * small animation against that point so that it lands on its district. The private methods at the
 * end draw single frames and keep no state, so a frame depends only on its arguments.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>The computer's map of the whole city: the four turfs, their little animations, and their info windows.</summary>
public static class AreaMapFrames
{
    /// <summary>Arcade mode hangs the turfs this much to the left, and as low as the campaign's arcade places them.</summary>
    const int ArcadeShiftX = -24;

    public static void AddTo(Sheet sheet, bool arcade)
    {
        int turfs = Campaign.Areas.Count;

        // The point from which the area screen hangs a turf's picture: the area's place on the city.
        (int X, int Y) Hang(int turf)
        {
            // The area's place here is where its picture is hung, while the place from MenuLooks
            // is where its district is drawn; Decorate needs both.
            var (x, y, arcadeY, _, _) = Campaign.Areas[turf].OnCity;
            return arcade ? (x + ArcadeShiftX, arcadeY) : (x, y);
        }
        var map = new CityMap(
            new Canvas(960, 390, 180, 60),
            [.. Enumerable.Range(0, turfs).Select(area => MenuLooks.Of(area).OnCity)],
            seed: 9
        );
        // Pieces start at frame 25, windows at 31 and pictures at 36, so more than five turfs
        // would run the windows into the pictures.
        sheet.Add(22, map.Dim, "map").Add(25, turfs, i => map.Piece(i).PivotedAt(Hang(i).X, Hang(i).Y), "turf");

        // A run of frames that is drawn at a point from its turf's middle, and hung from another point of its picture.
        void Decorate(int turf, int hangX, int hangY, int x, int y, int[] frames, Func<int, Canvas> draw)
        {
            // Subtracting the hanging point cancels it out: hung at (left + 92, top + 109), the
            // first lights still land 40 right of and 16 below their district's middle, in arcade
            // mode too.
            var (district, (left, top)) = (MenuLooks.Of(turf).OnCity, Hang(turf));
            // The step is the place in the list, not the frame number: in [127, 19, 129, 128]
            // frame 19 is step 1, the large red light.
            foreach (var (step, frame) in frames.Index())
                sheet.Add(frame, draw(step).Moved(district.X + x - left - hangX, district.Y + y - top - hangY));
        }
        int[] Run(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

        Decorate(0, 92, 109, 40, 16, [127, 19, 129, 128], i => LevelMaps.Light(i < 2 ? Red : Ice, 3 + i % 2 * 3));
        Decorate(0, 38, 115, -30, 20, Run(130, 133), i => LevelMaps.Light(i < 2 ? Red : Ice, 3 + i % 2 * 3));
        Decorate(0, 55, 58, -20, -12, Run(249, 251), i => Blaze.Fire(16, 26, i / 3f));
        Decorate(0, 77, 67, 26, -4, Run(252, 253), i => Blaze.Fire(12, 18, i / 2f, 1));
        Decorate(1, 5, 59, 0, 0, Run(188, 238), Train);
        Decorate(1, 81, 19, 30, -26, [239, 240], i => Particles.Glint(6 - i * 3, Ice));
        Decorate(1, 50, 125, -34, 18, Run(241, 248), i => Blaze.Cloud(6, i / 8f, Acid).Moved(0, -i * 2));
        // Three puffs a third of a life apart: step 0 has ages 0, 1/3 and 2/3, and a step 4 would
        // have 1/3, 2/3 and 1, so each puff takes over from the one ahead.
        Decorate(
            2,
            67,
            0,
            10,
            -34,
            Run(254, 257),
            i => Particles.Stack([.. Enumerable.Range(0, 3).Select(puff => Smog((i / 4f + puff) / 3))])
        );
        Decorate(2, 102, 109, 34, 6, Run(258, 261), i => Blaze.Fire(14, 20, i / 4f));
        Decorate(3, -27, -122, -34, -16, Run(262, 272), i => Searchlight(200 - i * 4));
        Decorate(3, 37, -89, 40, -20, Run(302, 306), i => Particles.Glint(2 + i, Gold));
        Decorate(3, -12, -169, 30, -10, Run(307, 314), i => Searchlight(150 + i * 5));
        Decorate(3, -14, -189, 0, -122, [315, 316], i => LevelMaps.Light(Red, 3 + i * 4));

        // The syndicate's signs, most of which light up a bar at a time.
        // csharpier-ignore
        (int HangX, int HangY, int First, int Last)[] signs =
        [
            (-84, -117, 273, 273), (31, -98, 274, 274), (30, -55, 275, 275), (3, -133, 276, 276), (11, -100, 277, 282),
            (-52, -113, 283, 289), (-60, -45, 290, 294), (-77, -83, 295, 295), (-21, -42, 296, 296), (29, -95, 297, 297),
            (2, -126, 298, 298), (-44, -75, 299, 301),
        ];
        Ramp[] neons = [Red, Gold, Ice];
        // The index alone scatters the signs: sign 4 stands at (-18, 2) in gold and grows from one
        // bar to six over frames 277 to 282. A sign with a single frame gets three bars at once.
        foreach (var (index, (hangX, hangY, first, last)) in signs.Index())
            Decorate(
                3,
                hangX,
                hangY,
                index * 11 - 62,
                index * 17 % 40 - 26,
                Run(first, last),
                i => Sign(neons[index % 3], first == last ? 3 : i + 1)
            );

        sheet
            .Add(31, turfs, Window, "window")
            .Add(36, turfs, area => arcade ? Button(area) : Picture(area, 77, 34), "picture");
    }

    /// <summary>A gang's leader against the skyline of its turf.</summary>
    public static Canvas Picture(int area, int width, int height)
    {
        var stage = new Stage(width, height);
        var colour = MenuLooks.Of(area).Gang;
        // The shade climbs from 0.6 at the top towards 3.2 at the bottom, and Noise.Band turns it
        // into a step of the gang's ramp.
        stage.Canvas.Paint(stage.Canvas.All, (x, y) => colour[Noise.Band(0.6f + 2.6f * y / height, x, y)]);
        var picture = stage.Towers(height, height / 5, height * 3 / 5, Asphalt[0], 0.1f, seed: area).Canvas;
        return picture.Draw(Portrait.Draw(CastFaces.BossOf(area), height + 6, new(Frown: 1)).Mirrored(), width + 2, -1);
    }

    static Canvas Button(int area) =>
        Icons
            .Framed(Picture(area, 80, 42), 0, 0, 80, 42, Steel, MenuLooks.Of(area).Gang[3])
            .Draw(Lettering.Big($"{area + 1}", Gold), 16, 11)
            .PivotedAt(-1, 0);

    /// <summary>
    /// The rectangles go from the outside in, each covering all but the edge of the one before; the
    /// hatched 77 by 34 hole matches the size of the campaign's picture.
    /// </summary>
    static Canvas Window(int area) =>
        new Canvas(284, 42, 4, 4)
            .Rect(-4, -4, 284, 42, Flame[1])
            .Rect(-3, -3, 282, 40, Poster.Black.Faded(0.82f))
            .Rect(-1, -1, 79, 36, MenuLooks.Of(area).Gang[2])
            .Paint(Box(0, 0, 77, 34), (x, y) => (x + y) % 8 < 2 ? Rust[0] : Poster.Black);

    /// <summary>Crosses the turf on its viaduct, one step a frame.</summary>
    static Canvas Train(int step)
    {
        var train = Canvas.Around(80);
        for (int x = -60; x < 60; x++)
        {
            // Distance behind the train's nose, which is at x = step * 3 - 60. Columns 0 to 35 are
            // train, and every twelfth is left empty as a gap, which makes three cars of 11 px.
            int along = step * 3 - 60 - x;
            train.Rect(x, x / 2 - 6, 1, x % 10 == 0 ? 9 : 2, Steel[1]);
            if (along is >= 0 and < 36 && along % 12 != 11)
                train
                    .Slab(x, x / 2 - 12, 1, 6, Steel[3])
                    .Rect(x, x / 2 - 10, 1, 2, along % 3 == 1 ? Steel[2] : Gold[4]);
        }
        return train.Trimmed();
    }

    static Canvas Smog(float age) => Blaze.Cloud(9, age, Smoke).Moved((int)(age * 16), (int)(-age * 28));

    /// <summary>
    /// The beam is drawn pointing down, so 180 degrees turns it straight up and the sweep from 200
    /// to 160 crosses the vertical.
    /// </summary>
    static Canvas Searchlight(float degrees) =>
        Canvas
            .Around(110)
            .Flat(Polygon("0,0 -7,100 7,100").Placed(Vector2.Zero, degrees), Ice[4].Faded(0.2f))
            .Trimmed();

    static Canvas Sign(Ramp neon, int bars) =>
        new Canvas(3, bars * 2).Paint(Box(0, 0, 3, bars * 2), (_, y) => neon[y % 2 == 0 ? 4 : 2]);
}
