/*
 * Draws the computer page's sheets and checks the level maps. Bake runs once per hunter and once
 * with null for arcade mode, in parallel; each run fills its own Sheet and saves it under its own
 * name, so the helpers must not write to shared state. Both kinds get the screen, icons and area
 * maps, after which a hunter gets the dashboard and office and arcade gets blanks. Frame numbers
 * are set by hand across several classes, so a new range must avoid the others. LevelMapCheck
 * loads the level map sheets and compares them with the tables.
 */
using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>The computer page's sheet, once for each hunter's car and once for arcade mode, which shows only the maps.</summary>
public sealed class ComputerSheets : Recipe
{
    const int Width = 320;
    const int Height = 169;

    public override void Bake(Output output) =>
        Parallel.ForEach(
            (Hunter?[])[.. Poster.Hunters, null],
            hunter =>
            {
                var sheet = new Sheet();
                AddScreen(sheet, arcade: hunter is null);
                AddIcons(sheet);
                AreaMapFrames.AddTo(sheet, arcade: hunter is null);
                if (hunter is not null)
                {
                    Dashboard.AddTo(sheet, hunter);
                    Office.AddTo(sheet);
                }
                else
                    AddWhatArcadeHides(sheet);
                sheet.Save(output, "Menu/ComputerMap/Base" + (hunter?.Name ?? "Arcade"));
            }
        );

    /// <summary>The network's mark: a globe on its meridians.</summary>
    internal static Form Globe(float radius)
    {
        // Cuts a smaller oval out of a larger one. For a radius of 26 the full ring is about 3.4
        // thick; half the width at full height gives the inner meridian, and a bar 4.25 high makes
        // the equator.
        Form Ring(float width) =>
            Oval(0, 0, width, radius) - Oval(0, 0, width - radius / 9 - 0.5f, radius * 8 / 9 - 0.5f);
        return Ring(radius) | Ring(radius / 2) | Box(-radius, -radius / 16 - 0.5f, radius * 2, radius / 8 + 1);
    }

    /// <summary>The page builds its keys and dashboard in arcade mode too, where there is no car to see.</summary>
    static void AddWhatArcadeHides(Sheet sheet)
    {
        // Matches the keys, lamps, needles and car states that Dashboard.AddTo adds, so a new
        // frame there may need a blank here. The interior (0) and frames 317 to 321 get none.
        foreach (
            int frame in (int[])
                [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 41, 181, 182, 183, 184, 186, 187]
        )
            sheet.Add(frame, new Canvas(1, 1));
    }

    static void AddScreen(Sheet sheet, bool arcade)
    {
        var glass = arcade ? new Canvas(540, 330, 104, 70) : new Canvas(Width, Height);
        // Squared distance from about the middle of the glass: near 0 there, 1 at the middle of an
        // edge and near 2 in the corners. It thins the panel's lines and darkens the overlay
        // outwards.
        float Edge(int x, int y) =>
            V((x - glass.Left) * 2f / glass.Width - 0.98f, (y - glass.Top) * 2f / glass.Height - 1).LengthSquared();
        // Works on a copy because the overlay is painted onto the glass itself further down.
        var panel = glass
            .Copy()
            .Paint(glass.All, (x, y) => y % 2 == 0 && Noise.Dither(x, y) > Edge(x, y) * 0.8f ? Rust[0] : Poster.Black);
        sheet.Add(24, panel, "panel");
        sheet.Add(
            29,
            glass.Paint(
                glass.All,
                (x, y) => Poster.Black.Faded(y % 2 * 0.1f + Noise.Band(Edge(x, y) * Edge(x, y) * 1.5f, x, y) * 0.1f)
            ),
            "overlay"
        );

        // The position in the list is the seed, so the four frames flicker with seeds 0 to 3.
        foreach (var (seed, frame) in new[] { 1, 42, 43, 44 }.Index())
            sheet.Add(frame, Static(Height, seed), "noise");
        sheet.Add(47, 4, seed => Static(34, seed), "smallNoise");
        sheet.Add(185, new Canvas(188, 1).Paint(Box(0, 0, 188, 1), (x, _) => x % 4 < 3 ? Flame[1] : default), "line");

        var logo = new Canvas(156, 100)
            .Flat(Globe(26).Moved(78, 28), Flame[2])
            .Draw(Lettering.Big("zudomiro", Flame), 78, 62);
        sheet.Add(23, logo.Draw(Lettering.Small("bounty network", Flame[2], Flame[2]), 78, 90), "logo");

        // The intelligence page's two rules; the top one is mirrored to raise the other tab.
        var tab = Polygon("-146,13 -134,13 -129,1 -5,1 0,13 146,13 146,14 -146,14");
        // Subtracting the form moved down by one pixel leaves just its upper edge, a line that
        // climbs over the tab.
        sheet.Add(162, Canvas.Around(150).Flat(tab - tab.Moved(0, 1), Flame[1]).Trimmed(), "topBorder");
        sheet.Add(161, Canvas.Around(150).Rect(-146, 2, 292, 1, Flame[1]).Trimmed(), "bottomBorder");
    }

    /// <summary>
    /// The slow noise changes over 14 rows and gathers the quick noise into bands. Two values of
    /// 0.5 give 1.75, cut to 1, so tone 0; weak ones give tone -1.
    /// </summary>
    static Canvas Static(int height, int seed) =>
        new Canvas(1, height).Paint(
            Box(0, 0, 1, height),
            (_, y) => Rust[(int)(Noise.At(y, seed) * Noise.Smooth(y / 14f, seed * 3) * 7) - 1]
        );

    static void AddIcons(Sheet sheet)
    {
        var padlock = new Canvas(16, 18)
            .Solid(Logo.Shackle.Placed(V(2, 5), 0, 0.33f), Steel[3])
            .Solid(Logo.LockBody.Placed(V(2, 3), 0, 0.33f), Red[3]);
        sheet.Add(46, padlock.Outline().PivotedAt(-14, -14), "lock");
        sheet.Add(
            51,
            3,
            i =>
                Icons
                    .Framed(
                        Portrait.Draw(CastFaces.Allies[0], 46, new(Smile: i / 2f)),
                        -2,
                        6,
                        50,
                        34,
                        Teal,
                        Flame[2 + i]
                    )
                    .PivotedAt(0, 3),
            "brief"
        );

        (string Stamp, Ramp Ramp, Form Large, int First, int Count)[] trophies =
        [
            (
                Icons.Skull,
                Gold,
                (Oval(0, -2, 11, 10) | Box(-6, 5, 12, 7))
                    - Oval(-5, -1, 3, 3.4f)
                    - Oval(5, -1, 3, 3.4f)
                    - Polygon("0,2 2,6 -2,6")
                    - Box(-3, 9, 1, 3)
                    - Box(2, 9, 1, 3),
                145,
                8
            ),
            (
                Icons.Heart,
                Red,
                Disc(V(-5.5f, -4), 6.5f) | Disc(V(5.5f, -4), 6.5f) | Polygon("-11,-1 11,-1 0,12"),
                153,
                4
            ),
            (
                Icons.Case,
                Acid,
                (RoundBox(-12, -6, 24, 17, 2) | (RoundBox(-5, -11, 10, 8, 2) - Box(-3, -9, 6, 3)))
                    - Box(-12, 0, 10, 1)
                    - Box(2, 0, 10, 1),
                157,
                4
            ),
        ];
        // Each trophy has a dim large frame at 136 + i, small steel and coloured ones at 139 + i
        // and 142 + i, and its gleaming run. The runs adjoin, 145 to 152, 153 to 156 and 157 to
        // 160, and 161 is taken, so none can grow without moving others.
        foreach (var (i, (stamp, ramp, large, first, count)) in trophies.Index())
        {
            sheet
                .Add(139 + i, Icons.Draw(stamp, Steel, -1).PivotedAt(5, 0))
                .Add(142 + i, Icons.Draw(stamp, ramp).PivotedAt(5, 0));
            sheet.Add(136 + i, Large(Steel[1]));
            // The gleam's position stops short of 1, at 7/8 for the skull, so the end of the sweep
            // isn't a frame of its own.
            sheet.Add(first, count, step => Large(ramp[3]).Gleaming((float)step / count));
            Canvas Large(Ink ink) => Canvas.Around(15).Round(large, ink, 2).Outline().PivotedAt(0, -14);
        }
    }
}

/// <summary>Every frame that the level maps' decorations name is drawn.</summary>
public sealed class LevelMapCheck : ContentCheck
{
    /// <summary>
    /// Skips the first four values of a row, then tests every second one from the fifth on; a
    /// negative value names no frame. A row of eight therefore has its fifth and seventh values
    /// checked.
    /// </summary>
    public override IEnumerable<string> Problems(Assets assets) =>
        from area in Enumerable.Range(1, 4)
        let sheet = assets.LoadSheet($"Menu/ComputerMap/LevelsArea{area}")
        from row in assets.LoadTables($"Tables/LevelsArea{area}")
        from frame in row.Value.Skip(4).Where((value, index) => index % 2 == 0 && value >= 0)
        where sheet[frame].MissingAs is not null
        select $"The map of area {area} lacks frame {frame} of {row.Key}";
}
