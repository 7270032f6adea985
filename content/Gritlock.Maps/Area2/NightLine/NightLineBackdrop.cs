using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>
/// 2-1: the gang's district by night, seen past the line's elevated deck: tenement blocks with their water towers and
/// a few lit windows, the line's far viaduct on its lattice piers, where the far train crawls, a hoist tower whose cage
/// rides up and down a block's flank, and the on-ramp that the small car climbs. The platforms inside look into the
/// same express tunnel as the rest of the line.
/// </summary>
public sealed class NightLineBackdrop() : BackdropRecipe("area2/level1", NightLine.Night)
{
    // The far train runs on the viaduct's deck and the hoist's cage rides where the cavern's lift does.
    const int FarRail = SubwayBackdrop.FarRail;
    const int HoistX = SubwayBackdrop.ShaftX;

    /// <summary>The welder's sparks light on the roof scaffold at (390, 152).</summary>
    const int ScaffoldX = 390;

    protected override void PaintSky(Stage stage)
    {
        var canvas = stage.Canvas;
        // A cold night sky that the district's sodium glow warms low down.
        stage.Sky(NightSky, 150, 3.2f, 0.35f);
        stage.Light(260, 190, 340, 70, Sodium, 0.35f).Light(470, 160, 120, 50, Teal, 0.25f);

        // The far blocks: a ragged line of roofs with their water towers, sunk in the haze.
        stage.Rooftops(196, 30, 70, NightSky[1], Sodium, seed: 211);
        stage.Mist(192, 40, Sodium, 0.35f);

        // The near tenements: tall brick blocks with fire escapes, a window lit here and there.
        var dice = new Dice(2101);
        for (int left = -60; left < 580; left += dice.Range(70, 110))
        {
            int width = dice.Range(52, 78);
            int top = dice.Range(60, 120);
            canvas.Flat(Box(left, top, width, 320 - top), Asphalt[1]).Rect(left, top, width, 2, Asphalt[2]);
            canvas.Rect(left - 1, top - 3, width + 2, 3, Asphalt[0]);
            for (int row = top + 9; row < 300; row += 13)
            for (int column = left + 5; column < left + width - 6; column += 10)
            {
                bool lit = Noise.At(column, row, 21) < 0.16f;
                canvas.Rect(column, row, 5, 7, lit ? Sodium[Noise.At(row, column) < 0.5f ? 2 : 3].Lit : NightSky[0]);
                if (lit)
                    stage.Light(column + 2, row + 3, 8, 6, Sodium, 0.3f);
            }
            // The fire escape down one side: landings every two storeys and the ladder between them.
            int escape = left + width - 14;
            for (int landing = top + 20; landing < 300; landing += 26)
                canvas.Rect(escape - 2, landing, 14, 1, Steel[1]).Rect(escape - 2, landing - 5, 1, 5, Steel[0]);
            canvas.Line(V(escape + 10, top + 20), V(escape + 10, 300), Steel[0]);
            // A water tower on its legs on every other roof.
            if (dice.Range(0, 2) == 0)
            {
                int tower = left + dice.Range(6, width - 22);
                canvas.Rect(tower + 2, top - 10, 1, 10, Wood[0]).Rect(tower + 13, top - 10, 1, 10, Wood[0]);
                canvas
                    .Flat(Box(tower, top - 26, 16, 16), Wood[1])
                    .Flat(Polygon(tower - 1, top - 26, tower + 8, top - 32, tower + 17, top - 26), Wood[0])
                    .Rect(tower, top - 20, 16, 1, Steel[0])
                    .Rect(tower, top - 14, 16, 1, Steel[0]);
            }
        }

        // The roof scaffold where a welder mends a water tower's hoops.
        canvas.Slab(ScaffoldX - 30, 154, 60, 3, Steel[1]).Rect(ScaffoldX - 26, 157, 2, 55, Steel[0]);
        canvas.Rect(ScaffoldX + 24, 157, 2, 55, Steel[0]);
        stage.Light(ScaffoldX, 150, 30, 24, Ice, 0.3f);

        // The hoist tower up a block's flank, whose cage the game runs along its guide rails.
        SubwayBackdrop.LiftShaft(canvas, HoistX, FarRail, NightSky[0]);
        canvas.Flat(Disc(V(HoistX, -36), 1.5f), Red[4].Lit);
        stage.Light(HoistX, -36, 10, 10, Red, 0.6f);

        // The on-ramp the small car climbs over the blocks' yards.
        canvas.Flat(Polygon(140, 198, 560, 88, 560, 94, 140, 204), Concrete[0]);
        canvas.Line(V(140, 196), V(560, 86), Concrete[2]).Line(V(140, 197), V(560, 87), Concrete[1]);
        for (int post = 160; post < 560; post += 40)
        {
            int deck = 198 - (post - 140) * 110 / 420;
            canvas.Rect(post, deck + 6, 3, FarRail - deck - 6, Concrete[0]);
            canvas.Rect(post, deck - 4, 1, 4, Steel[1]).Rect(post, deck - 5, 2, 1, Sodium[4].Lit);
            stage.Light(post, deck - 4, 12, 8, Sodium, 0.4f);
        }

        // The line's far viaduct: a plate-girder deck on lattice piers, under the far train's rail.
        canvas.Flat(Box(-64, FarRail + 2, 640, 12), Asphalt[0]).Rect(-64, FarRail, 640, 2, Steel[2]);
        canvas.Rect(-64, FarRail + 1, 640, 1, Steel[3].Lit).Rect(-64, FarRail + 13, 640, 1, Steel[1]);
        for (int x = -60; x < 580; x += 12)
            canvas.Rect(x, FarRail + 3, 1, 9, Steel[0]);
        for (int pier = -40; pier < 580; pier += 72)
        {
            canvas.Flat(Box(pier, FarRail + 14, 14, 110), Asphalt[0]);
            canvas.Rect(pier, FarRail + 14, 1, 110, Steel[1]).Rect(pier + 13, FarRail + 14, 1, 110, Steel[1]);
            for (int y = FarRail + 16; y < 320; y += 12)
                canvas.Line(V(pier + 1, y), V(pier + 12, y + 12), Steel[0]);
        }
        for (int lamp = 20; lamp < 580; lamp += 96)
        {
            canvas.Rect(lamp, FarRail - 6, 1, 6, Steel[1]).Rect(lamp - 1, FarRail - 7, 3, 1, Mercury[4].Lit);
            stage.Light(lamp, FarRail - 4, 26, 14, Mercury, 0.45f);
        }
        stage.Light(300, FarRail + 30, 300, 40, Teal, 0.2f);
    }

    protected override void PaintFar(Stage stage) { }

    /// <summary>
    /// The street looks over its deck at the middle layer's rows from about 105 to 165, the platforms' arches below
    /// about 150; so over the stretch that the street sees, the tube's upper wall gives way to the nearer tenements'
    /// tops, whose feet sink into the deck's shadow before the tube begins.
    /// </summary>
    const int TubeTop = 150;

    const int StreetSees = 900;

    protected override void PaintMiddle(Stage stage)
    {
        SubwayBackdrop.ExpressTunnel(stage);
        var canvas = stage.Canvas;
        canvas.Erase(Box(0, 0, StreetSees, TubeTop));
        var dice = new Dice(2102);
        // The blocks stand shoulder to shoulder, so that no gap shows the sky low down.
        for (int left = -20, width; left < StreetSees - 40; left += width)
        {
            width = dice.Range(40, 72);
            int top = dice.Range(112, 130);
            canvas
                .Flat(Box(left, top, width, TubeTop - top), Brick[0])
                .Rect(left - 1, top - 2, width + 2, 2, Asphalt[1]);
            canvas.Rect(left - 1, top - 2, width + 2, 1, Brick[3]);
            for (int row = top + 5; row < TubeTop - 16; row += 10)
            for (int column = left + 4; column < left + width - 5; column += 9)
            {
                // Lit rooms glow under a paler blind; dark panes catch a little of the sky.
                bool lit = Noise.At(column, row, 22) < 0.3f;
                canvas.Rect(column, row, 4, 6, lit ? Sodium[Noise.At(row, column) < 0.5f ? 2 : 3].Lit : Asphalt[0]);
                canvas.Rect(column, row, 4, 1, lit ? Sodium[4].Lit : NightSky[2]);
                canvas.Rect(column - 1, row + 6, 6, 1, Brick[1]);
            }
            // Every other block has its fire escape down the front: landings on each storey, ladders between.
            if (dice.Range(0, 2) == 0)
            {
                int escape = left + width / 2 - 8;
                for (int landing = top + 11; landing < TubeTop - 16; landing += 10)
                    canvas
                        .Rect(escape, landing, 16, 1, Steel[2])
                        .Rect(escape, landing - 3, 1, 3, Steel[1])
                        .Rect(escape + 15, landing - 3, 1, 3, Steel[1])
                        .Line(V(escape + 3, landing + 1), V(escape + 12, landing + 9), Steel[1]);
            }
            // A water tower or a chimney stack on each roof, against the sky.
            int at = left + dice.Range(6, width - 20);
            if (dice.Range(0, 3) > 0)
                canvas
                    .Rect(at + 2, top - 10, 1, 8, Wood[0])
                    .Rect(at + 11, top - 10, 1, 8, Wood[0])
                    .Flat(Box(at, top - 24, 14, 14), Wood[1])
                    .Flat(Polygon(at - 1, top - 24, at + 7, top - 30, at + 15, top - 24), Wood[0])
                    .Rect(at, top - 19, 14, 1, Steel[0])
                    .Rect(at, top - 14, 14, 1, Steel[0]);
            else
                canvas.Flat(Box(at, top - 9, 6, 7), Brick[1]).Rect(at - 1, top - 10, 8, 1, Asphalt[1]);
        }
        // The deck's shadow over the blocks' feet, dark where the tube starts below.
        canvas.Paint(
            Box(0, TubeTop - 16, StreetSees, 16),
            (x, y) => !canvas[x, y].IsNone && Noise.Dither(x, y) < (y - TubeTop + 16) / 16f ? Asphalt[0] : canvas[x, y]
        );
    }
}
