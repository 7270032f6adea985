/*
 * Adds the save-slot and pillar frames to the sheet that Bake passes to AddCards and AddPillars;
 * neither saves it. Frame numbers are set by hand and share one range with Bake's own frames, so a
 * longer run here can land on a neighbour's numbers. Card, Socket, Damage and Turf each return one
 * canvas, and cards and damage share a size so that they line up.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

// The save slots' cards, and the colonnade behind some pages.
public sealed partial class TitleSheet
{
    const int CardWidth = 308;
    const int CardHeight = 54;

    static void AddCards(Sheet sheet)
    {
        sheet.Add(56, Card(Steel[2], Steel), "card").Add(57, Card(Pink[3], Velvet), "litCard");
        // Frames 58 to 61 run: two holes dim, two holes lit, five holes dim, five holes lit.
        sheet.Add(58, 4, i => Damage(holes: i < 2 ? 2 : 5, lit: i % 2 == 1), "difficulty");
        sheet.Add(62, 2, i => Socket(i == 0 ? Steel[2] : Pink[3]).PivotedAt(0, 52), "playerTwo");
        foreach (var (index, hunter) in HunterFaces.All.Index())
        {
            var face = Portrait.Draw(hunter, 48, new(Frown: 0.6f));
            var lit = Icons.Framed(face, 2, 1, 44, 46, Poster.Neons[index], Gold[2]);
            var dim = Icons.Framed(face, 2, 1, 44, 46, Steel, Steel[2]).Shift(Box(1, 1, 42, 44), -1);
            // Numbers go up by three, giving 64 and 65, 67 and 68, 70 and 71. A fourth hunter
            // would take 73, where the turf starts.
            sheet.Add(64 + index * 3, lit).Add(65 + index * 3, dim);
        }
        // Bake puts its shots from 77 on, so there is room for four areas.
        sheet.Add(73, Campaign.Areas.Count, Turf, "turf");
    }

    /// <summary>
    /// The tone value falls from 1.15 in the top painted row to about -0.08 in the bottom one, so
    /// the card darkens downwards.
    /// </summary>
    static Canvas Card(Ink edge, Ramp inside) =>
        new Canvas(CardWidth, CardHeight)
            .Flat(RoundBox(0, 0, CardWidth, CardHeight, 3), Poster.Black)
            .Flat(RoundBox(1, 1, CardWidth - 2, CardHeight - 2, 2), edge)
            .Paint(Box(2, 2, CardWidth - 4, CardHeight - 4), (x, y) => inside[Noise.Band(1.2f - y / 40f, x, y, 1)])
            .Draw(Socket(edge), 3, 3);

    static Canvas Socket(Ink edge) =>
        new Canvas(46, 48)
            .Rect(0, 0, 46, 48, edge - 1)
            .Rect(1, 1, 44, 46, Poster.Black)
            .Flat(Oval(23, 22, 8, 10) | (Oval(23, 47, 18, 13) & Box(0, 0, 46, 47)), Steel[1]);

    static Canvas Damage(int holes, bool lit)
    {
        var card = new Canvas(CardWidth, CardHeight);
        // Holes run leftwards from column 296 in steps of 13, alternating between rows 44 and 34.
        for (int i = 0; i < holes; i++)
            card.Draw(Poster.BulletHole(2.4f, i), 296 - i * 13, i % 2 == 0 ? 44 : 34);
        return card.Shift(card.All, lit ? 0 : -1);
    }

    /// <summary>A gang's skyline with its leader, fading in from under the card's text.</summary>
    static Canvas Turf(int area)
    {
        var sky = MenuLooks.Of(area).Card;
        var stage = new Stage(144, 48);
        stage.Canvas.Paint(stage.Canvas.All, (x, y) => sky[Noise.Band(y / 22f, x, y)]);
        var turf = stage.Towers(48, 10, 32, sky[0], 0.05f, seed: area).Canvas;
        turf.Draw(Portrait.Draw(CastFaces.BossOf(area), 48, new(Frown: 1)).Mirrored(), 146, 0);
        // The erase threshold grows from 0 at the left edge to 1 at column 100, so the picture
        // thins out towards the left.
        return turf.Shift(turf.All, -1).Erase(turf.All.Where((x, y) => Noise.Dither(x, y) > x / 100f));
    }

    /// <summary>
    /// The wall's glow is centred on column 20, the middle of the 40-wide shaft. Its value is 2
    /// there, 1 at 35 columns away and 0 at 70; past that the test holds it at 0, where the slope
    /// would go negative.
    /// </summary>
    static void AddPillars(Sheet sheet)
    {
        // Each shaft brings its half of the wall with it, from the middle of the screen to the edge.
        Canvas Wall(int top, int height) =>
            new Canvas(256, height, 128, -top).Paint(
                Box(-128, top, 256, height),
                (x, y) => Velvet[Noise.Band(Math.Abs(x - 20) > 70 ? 0 : 2 - Math.Abs(x - 20) / 35f, x, y, 1)]
            );
        var shaft = Box(0, 0, 40, 64);
        sheet.Add(88, Wall(0, 64).Cylinder(shaft, Plaster[3]).Shift(shaft.Where((x, _) => x % 6 == 2), -1), "shaft");
        sheet.Add(
            89,
            new Canvas(32, 36)
                .Rect(0, 0, 32, 36, Plaster[1])
                .Slab(0, 0, 32, 6, Plaster[3])
                .Slab(0, 30, 32, 6, Plaster[3])
                .Solid(Polygon("16,9 26,18 16,27 6,18") - Polygon("16,14 21,18 16,22 11,18"), Gold[1]),
            "architrave"
        );
        // The slabs are 46, 52 and 60 wide, all centred on column 20 like the shaft, and fill rows
        // -16 to -1.
        sheet.Add(
            90,
            Wall(-16, 16)
                .Slab(-3, -16, 46, 5, Gold[1])
                .Slab(-6, -11, 52, 5, Plaster[3])
                .Slab(-10, -6, 60, 6, Plaster[3]),
            "capital"
        );
    }
}
