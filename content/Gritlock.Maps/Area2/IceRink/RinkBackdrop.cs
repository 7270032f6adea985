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
        // The hole in the roof over the middle of the ice, its edges ragged and its rebar hanging.
        // Only this layer shows behind the rink, so the cloud over the city is painted into the hole itself.
        var hole = Oval(330, -10, 150, 60) & Box(0, 0, width, 60);
        canvas.Paint(
            hole,
            (x, y) => IceSky[Math.Clamp(Noise.Band(2 + y / 20f + Noise.Rough(x / 50f, y / 12f, 9), x, y, 0.5f), 0, 9)]
        );
        canvas.Flat(Oval(330, -10, 154, 64) - Oval(330, -10, 150, 60) & Box(0, 0, width, 64), Steel[0]);
        for (int bar = 190; bar < 470; bar += 23)
            canvas.Line(V(bar, 50 - Math.Abs(bar - 330) / 6), V(bar + 3, 62 - Math.Abs(bar - 330) / 8), Rust[1]);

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

    /// <summary>The gang's scoreboard on its chains: two faces that score nothing but the home side.</summary>
    static void Scoreboard(Canvas canvas, int middle, int top)
    {
        foreach (int chain in (int[])[middle - 30, middle + 30])
            canvas.Line(V(chain, 0), V(chain, top), Steel[2]);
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
