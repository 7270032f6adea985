using Gritlock.Engine;
using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>
/// 2-5a: the hall around the rink. Only its middle layer shows: a vault of concrete ribs with floodlights, the roof
/// broken open over the ice to the night sky, the scoreboard on its chains, the gang's banners, and the stepped
/// stands that the back crowd fills from x 16, y 231.
/// </summary>
public sealed class RinkBackdrop() : BackdropRecipe("area2/bosslevel", RinkHall)
{
    const int StandsTop = 231;
    const int StandsFoot = 410;

    static readonly Mood RinkHall = new(IceSky, Mercury, Ice)
    {
        Horizon = 4,
        Clouds = 0.65f,
        Rain = 0.45f,
        Fog = 0.2f,
        Cast = new(0.88f, 1, 1.1f),
    };

    /// <summary>What shows through the hole in the roof: low cloud over the city, lit from under.</summary>
    protected override void PaintSky(Stage stage) => stage.Sky(Mood, Horizon);

    /// <summary>The tops of the towers round the rink, seen through the hole in its roof.</summary>
    protected override void PaintFar(Stage stage) =>
        stage.Towers(Horizon + 40, 60, 150, IceSky[2], 0.05f, seed: 52).Mist(Horizon + 40, 60, Ice, 0.4f);

    protected override void PaintMiddle(Stage stage)
    {
        var canvas = stage.Canvas;
        int width = canvas.Width;
        canvas.Paint(Box(0, 0, width, StandsTop + 20), (x, y) => Steel[Noise.Band(0.4f + y / 120f, x, y, 0.4f)]);
        for (int rib = 40; rib < width; rib += 150)
        {
            canvas.Solid(Capsule(V(rib + 60, 0), V(rib, StandsTop), 4, 6), Steel[1]);
            for (int lamp = 1; lamp < 4; lamp++)
            {
                var at = Vector2.Lerp(V(rib + 60, 0), V(rib, StandsTop), lamp / 4f);
                canvas.Lamp(Disc(at, 2), Bone);

                stage.Beam(at.X, at.Y + 3, 160, Ice, 0, 0.25f);
            }
        }
        Roof(canvas, width);

        Scoreboard(canvas, 330, 70);
        for (int banner = 110; banner < width; banner += 250)
            Banner(canvas, banner, StandsTop - 50, banner / 250 % 2 == 0 ? Acid : Teal);

        // The stands: steps of seats in rows that the back crowd fills, and the aisle stairs between blocks.
        canvas.Paint(
            Box(0, StandsTop, width, StandsFoot - StandsTop),
            (x, y) =>
                (y - StandsTop) % 18 < 3 ? Concrete[2]
                : x % 230 < 12 ? Concrete[1]
                : Denim[(x / 5 + y / 18) % 2]
        );
        canvas.Rect(0, StandsFoot, width, 4, Teal[3]).Rect(0, StandsFoot + 4, width, 480 - StandsFoot - 4, Steel[0]);
        stage.Light(330, StandsTop, 400, 80, Ice, 0.5f);
    }

    /// <summary>The crown of the rink's barrel roof, over the middle of the ice; it falls away to the eaves.</summary>
    const int Crown = 50;

    /// <summary>The roof's edge at a column: lowest at the eaves, highest over the ice.</summary>
    static int RoofLine(int x) => Crown + (int)(MathF.Pow((x - HoleMiddle) / 330f, 2) * 16);

    /// <summary>Where the hole in the roof is, over the middle of the ice.</summary>
    const int HoleMiddle = 330;

    const int HoleHalf = 78;

    /// <summary>
    /// The rink's barrel roof in section, seen from the storm that the goalie's show comes down out of: wet sheeting
    /// catching the city's light along its back, the deck under it and the trusses inside, and over the ice the hole
    /// that the gang blew through it, its sheets torn back and its rebar hanging into the hall. Above the roof the
    /// layer is left clear for the sky and the towers behind.
    /// </summary>
    static void Roof(Canvas canvas, int width)
    {
        for (int x = 0; x < width; x++)
        {
            int line = RoofLine(x);
            int fromHole = Math.Abs(x - HoleMiddle) - HoleHalf;
            // The torn sheets curl down at the hole's lips, deepest right at the edge.
            int torn =
                fromHole < 0 ? 40
                : fromHole < 14 ? (14 - fromHole) / 2 + (int)(Noise.At(x, 3, 61) * 4)
                : 0;
            canvas.Erase(Box(x, 0, 1, line + (fromHole < 0 ? 0 : torn)));
            if (fromHole < 0)
                continue;
            int top = line + torn;
            canvas.Rect(x, top, 1, 1, Steel[x % 9 == 0 ? 2 : 4]).Rect(x, top + 1, 1, 2, Steel[3]);
            canvas.Rect(x, top + 3, 1, 6, Steel[x % 6 < 3 ? 1 : 2]).Rect(x, top + 9, 1, 1, Steel[0]);
        }
        // The trusses inside the roof, in a dark band under the deck, broken off where the hole is.
        canvas.Paint(
            Box(0, Crown + 8, width, 22),
            (x, y) =>
            {
                int top = RoofLine(x) + 10;
                if (y < top || y >= top + 16 || Math.Abs(x - HoleMiddle) < HoleHalf + 4)
                    return default;
                int along = x % 24;
                int across = y - top;
                return across is 0 or 15 ? Steel[1]
                    : Math.Abs(along - across * 1.5f) < 1.2f || Math.Abs(24 - along - across * 1.5f) < 1.2f ? Steel[1]
                    : Steel[0];
            }
        );
        // One girder survived across the hole, and the scoreboard still hangs from it.
        canvas.Rect(HoleMiddle - HoleHalf - 4, Crown + 12, HoleHalf * 2 + 8, 5, Steel[1]);
        canvas.Rect(HoleMiddle - HoleHalf - 4, Crown + 12, HoleHalf * 2 + 8, 1, Steel[3]);
        // Rebar and torn cable hanging into the hall from the hole's lips.
        var dice = new Dice(62);
        foreach (int side in (int[])[-1, 1])
        {
            for (int bar = 0; bar < 6; bar++)
            {
                int x = HoleMiddle + side * (HoleHalf - 2 - bar * 3);
                int top = RoofLine(x) + 8;
                var end = V(x - side * dice.Range(2, 9), top + dice.Range(8, 26));
                canvas.Line(V(x, top), end, bar % 3 == 0 ? Steel[2] : Rust[1]);
            }
        }
        // The eaves' warning lamps, for whatever flies over the city at night.
        foreach (int lamp in (int[])[24, 150, 510, 636])
            canvas.Lamp(Box(lamp, RoofLine(lamp) - 2, 2, 2), Blood);
    }

    /// <summary>The gang's scoreboard on its chains: two faces that score nothing but the home side.</summary>
    static void Scoreboard(Canvas canvas, int middle, int top)
    {
        foreach (int chain in (int[])[middle - 30, middle + 30])
            canvas.Line(V(chain, Crown + 17), V(chain, top), Steel[2]);
        canvas.Solid(Box(middle - 46, top, 92, 40), Steel[1]);
        foreach (int face in (int[])[middle - 42, middle + 2])
            canvas.Flat(Box(face, top + 4, 40, 22), Leather[0]);
        canvas.Flat(Lettering("99", middle - 22, top + 8, 11, 0.8f), Acid[4].Lit);
        canvas.Flat(Lettering("0", middle + 22, top + 8, 11, 0.8f), Blood[3].Lit);
        canvas.Rect(middle - 42, top + 30, 84, 4, Teal[3].Lit);
    }

    /// <summary>A banner of the gang hanging from the roof: a pennant with a skate blade on it.</summary>
    static void Banner(Canvas canvas, int x, int top, Ramp colour)
    {
        canvas.Solid(Polygon(x - 14, top, x + 14, top, x + 14, top + 36, x, top + 28, x - 14, top + 36), colour[2]);
        canvas.Flat(Box(x - 7, top + 12, 14, 2) | Box(x - 5, top + 8, 4, 4), Bone[4]);
        canvas.Rect(x - 16, top - 2, 32, 2, Steel[2]);
    }
}
