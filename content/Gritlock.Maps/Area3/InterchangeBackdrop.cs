using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>
/// 3-2 climbs the interchange after dark: the smog has settled into a last orange band under a blue night, and the
/// sodium lamps pool their light on the ramps.
/// </summary>
public static class InterchangeMoods
{
    public static readonly Mood Dusk = new(NightSky, Sodium, Gold)
    {
        Horizon = 6.2f,
        Clouds = 0.35f,
        Dry = true,
        Fog = 0.25f,
        Cast = new(0.84f, 0.88f, 1.08f),
        Shadow = new(112, 110, 130),
    };
}

/// <summary>
/// The interchange itself: the city's lit towers under the band of smog, ramps that sweep up and away from us over
/// their piers, and nearer the lit deck whose lanes carry the traffic that the game drives across it, with its parapet
/// and the shadowed underside that holds it up.
/// </summary>
public sealed class InterchangeBackdrop() : BackdropRecipe("area3/level2", InterchangeMoods.Dusk)
{
    protected override void PaintSky(Stage stage)
    {
        stage.Sky(Mood, Horizon + 10);
        // The smog lies along the horizon as a band, lit from under by the city.
        stage.Canvas.Paint(
            Box(-64, Horizon - 70, 768, 64),
            (x, y) =>
                (y - Horizon + 70) switch
                {
                    < 14 => Noise.At(x / 3, y, 71) < 0.5f ? NightSky[4] : NightSky[5],
                    < 30 => SmogSky[6],
                    < 46 => Noise.At(x / 3, y, 72) < 0.6f ? SmogSky[7] : Sodium[1],
                    _ => SmogSky[8],
                }
        );
        stage.Light(256, Horizon - 20, 420, 50, Gold, 0.55f);
        // A few hard stars above the band.
        var dice = new Dice(73);
        for (int star = 0; star < 40; star++)
            stage.Canvas.Flat(Box(dice.Range(-64, 704), dice.Range(-40, Horizon - 100), 1, 1), Bone[2].Lit);
    }

    protected override void PaintFar(Stage stage)
    {
        stage.Rooftops(Horizon + 24, 40, 120, NightSky[2], Sodium, seed: 77);
        stage.Mist(Horizon + 24, 40, Gold, 0.45f);

        // Ramps sweep up from the flats and over the far deck on their tall piers, narrowing as they go away from us, so
        // that their lit crests stand against the smog band above the deck's lamps.
        Ramp(stage, from: -40, to: 420, low: Horizon + 20, high: 18, near: 16, far: 7);
        Ramp(stage, from: 380, to: 760, low: 30, high: Horizon + 16, near: 7, far: 12);
        Ramp(stage, from: 700, to: 1200, low: Horizon + 26, high: 8, near: 18, far: 6);

        // The far causeway, whose smallest cars run along its top.
        stage.Canvas.Flat(Box(0, 150, 1152, 4), Concrete[1]).Flat(Box(0, 154, 1152, 8), NightSky[1]);
        stage.Canvas.Flat(Box(0, 150, 1152, 1), Sodium[2].Lit);
        for (int pier = 8; pier < 1152; pier += 72)
            stage.Canvas.Flat(Box(pier, 162, 6, 52), NightSky[2]);

        FreewayBackdrop.FarDeck(stage, Asphalt);
    }

    /// <summary>
    /// A ramp from <paramref name="from"/> to <paramref name="to"/>, its top easing from one height to the other and
    /// its slab thinning from <paramref name="near"/> to <paramref name="far"/> pixels as it goes away from us.
    /// </summary>
    static void Ramp(Stage stage, int from, int to, int low, int high, int near, int far)
    {
        for (int x = from; x < to; x++)
        {
            float t = (x - from) / (float)(to - from);
            float eased = t * t * (3 - 2 * t);
            int top = (int)float.Lerp(low, high, eased);
            int depth = (int)float.Lerp(near, far, t);
            stage
                .Canvas.Flat(Box(x, top, 1, 2), Concrete[2])
                .Flat(Box(x, top + 2, 1, depth), Concrete[1])
                .Flat(Box(x, top + 2 + depth, 1, 3), NightSky[1]);
            // Piers at even spacing, shorter the higher the deck stands over the flats.
            if ((x - from) % 64 < 5 && top + depth + 5 < Horizon + 24)
                stage.Canvas.Flat(Box(x, top + depth + 5, 1, Horizon + 24 - top - depth - 5), NightSky[2]);
            if ((x - from) % 56 == 28)
            {
                stage.Canvas.Flat(Box(x, top - 7, 1, 7), Steel[0]).Flat(Box(x - 1, top - 8, 3, 1), Sodium[4].Lit);
                stage.Light(x, top, 16, 10, Sodium, 0.5f);
            }
        }
    }

    /// <summary>
    /// The interchange's near carriageway, lit in pools by tall masts on its far barrier that stand in front of the far
    /// deck's traffic, and without the freeway's hoardings and sound walls.
    /// </summary>
    protected override void PaintMiddle(Stage stage)
    {
        FreewayBackdrop.Carriageway(stage, NightSky);
        const int Width = 2304;
        int far = FreewayBackdrop.FarKerb;
        for (int x = 120; x < Width; x += 200)
        {
            // A tall mast on the far barrier with a double arm, its heads over the lanes and their pools on the tarmac.
            stage
                .Canvas.Flat(Box(x, far - 44, 3, 44), Steel[0])
                .Flat(Box(x + 1, far - 44, 1, 44), Steel[1])
                .Flat(Box(x - 1, far - 4, 5, 4), Concrete[0])
                .Flat(Box(x - 14, far - 44, 31, 2), Steel[0])
                .Flat(Box(x - 16, far - 42, 6, 2), Sodium[4].Lit)
                .Flat(Box(x + 13, far - 42, 6, 2), Sodium[4].Lit);
            stage.Light(x - 13, far + 30, 46, 70, Sodium, 0.75f).Light(x + 16, far + 30, 46, 70, Sodium, 0.75f);
        }
    }
}
