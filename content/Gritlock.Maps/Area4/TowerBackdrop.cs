using Gritlock.Engine;

namespace Gritlock.Maps;

public static class TowerMoods
{
    /// <summary>
    /// 4-5: a blizzard at night round the syndicate's tower, the snow blown red by the crimson of its crown and of the
    /// city's signs below; the cloud hangs low and the lamps burn gold through it.
    /// </summary>
    public static readonly Mood Blizzard = new(NightSky, Gold, Red)
    {
        Horizon = 5.5f,
        Clouds = 0.95f,
        Dry = true,
        Fog = 0.45f,
        Cast = new(1.04f, 0.9f, 0.94f),
        Shadow = new(120, 100, 116),
    };
}

/// <summary>
/// 4-5 and the tower's roof: the blizzard's red-lit cloud, the towers of the syndicate's district standing round
/// theirs, far ones in a haze over the glow of the streets, and near ones whose tall faces, crimson crowns and
/// aircraft lamps rise past the whole of the view, so that the layers serve a climb up a tower's face as well as its
/// foot.
/// </summary>
public sealed class TowerBackdrop() : BackdropRecipe("area4/level5", TowerMoods.Blizzard)
{
    protected override void PaintSky(Stage stage)
    {
        stage.Sky(Mood, Horizon + 40);
        stage.Light(200, Horizon + 20, 360, 120, Red, 0.6f).Light(470, Horizon + 40, 160, 80, Wine, 0.4f);
    }

    /// <summary>The blizzard's low cloud, torn and drifting.</summary>
    protected override Canvas SkyLoop(Canvas band) => DowntownBackdrop.Smoke(band, Wine, top: 30, bottom: 130);

    protected override void PaintFar(Stage stage)
    {
        var canvas = stage.Canvas;
        // The district's towers, thin and many, over the red glow of the streets far below.
        stage.Towers(300, 90, 260, NightSky[1], 0.5f, seed: 451);
        var dice = new Dice(452);
        for (int x = 40; x < 1152; x += dice.Range(90, 200))
        {
            int top = 300 - dice.Range(170, 290);
            int width = dice.Range(14, 26);
            canvas.Flat(Box(x, top, width, 300 - top), NightSky[1]);
            canvas.Flat(Polygon(x, top, x + width / 2, top - dice.Range(10, 30), x + width, top), Wine[1]);
            canvas.Rect(x + width / 2, top - 34, 1, 12, NightSky[2]).Rect(x + width / 2, top - 36, 1, 2, Red[4].Lit);
            for (int row = top + 6; row < 290; row += 6)
                if (dice.Range(0, 3) == 0)
                    canvas.Rect(x + 3, row, width - 6, 1, Gold[2].Lit.Faded(0.5f));
        }
        stage.Mist(300, 90, Red, 0.55f);
        canvas.Flat(Box(0, 300, 1152, 80), Wine[0]);
    }

    protected override void PaintMiddle(Stage stage)
    {
        var dice = new Dice(453);
        for (int x = 10; x < 2304; x += dice.Range(150, 300))
            NearTower(stage, x, dice.Range(44, 100), dice.Range(10, 230), dice.Range(0, 1000));
        stage.Mist(MiddleHorizon + 60, 120, Red, 0.4f);
    }

    /// <summary>
    /// A tower of the district close by: its face of dark glass in vertical bays between stone fins, rows of lit
    /// offices, a setback or two, and a crown of crimson light with an aircraft lamp on its mast.
    /// </summary>
    static void NearTower(Stage stage, int x, int width, int top, int seed)
    {
        var canvas = stage.Canvas;
        int bottom = 480;
        int crown = top + 30;
        // Half of them step in once, a third of the way down.
        int setback = seed % 2 == 0 ? crown + (480 - crown) / 3 : crown;
        int inset = seed % 2 == 0 ? width / 6 : 0;
        canvas.Paint(
            Box(x + inset, crown, width - 2 * inset, setback - crown) | Box(x, setback, width, bottom - setback),
            (column, row) =>
            {
                int bay = (column - x) % 12;
                int storey = (row - crown) % 9;
                bool lit = Noise.At((column - x) / 12 + seed, (row - crown) / 9, seed) > 0.84f;
                return bay < 2 ? NightSky[2]
                    : storey == 0 ? NightSky[1]
                    : lit ? Gold[storey < 4 ? 2 : 1].Lit.Faded(0.7f)
                    : NightSky[(column + row) % 13 == 0 ? 2 : 1];
            }
        );
        canvas.Rect(x, crown, 1, bottom - crown, NightSky[3]);
        // The crown: a stepped top lit crimson from inside, and its mast.
        canvas
            .Flat(Box(x + 4, crown - 14, width - 8, 14), Red[1])
            .Flat(Box(x + 12, crown - 26, width - 24, 12), Red[2].Lit.Faded(0.7f));
        canvas
            .Rect(x + inset + 4, crown - 14, width - 2 * inset - 8, 1, Red[3].Lit)
            .Rect(x + width / 2, crown - 56, 2, 30, NightSky[2]);
        canvas.Flat(Disc(V(x + width / 2 + 1, crown - 58), 2), Red[4].Lit);
        stage.Light(x + width / 2, crown - 20, width, 40, Red, 0.7f);
        stage.Light(x + width / 2, crown - 58, 16, 16, Red, 0.6f);
        if (inset > 0)
            canvas.Rect(x, setback, width, 2, Gold[2].Lit.Faded(0.6f));
    }
}
