using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// Dawn after the last night: the city under a clearing sky, the Zuviro's tower broken and smoking on the left, and
/// the three hunters on a roof at the right, lit by the sun that comes up behind them. The credits roll up the middle,
/// so that band keeps to the even sky and the far towers.
/// </summary>
public static class CreditsPicture
{
    const int Horizon = 242;
    const int SunX = 472;
    const int SunY = Horizon - 20;
    const int RoofTop = 262;

    public static Canvas Draw()
    {
        var stage = new Stage(Poster.Width, Poster.Height).Sky(DawnSky, Horizon, 9.4f, clouds: 0.34f);
        stage.Light(SunX, Horizon, 300, 110, Flame, 0.7f).Light(SunX, Horizon, 120, 60, Gold, 0.6f);
        stage.Plume(82, 62, 58, DawnSky).Plume(74, 66, 40, DawnSky);
        BrokenTower(stage.Canvas, x: 58, top: 58, width: 38);
        stage.Towers(Horizon + 2, 14, 64, DawnSky[4], 0.03f, seed: 61);
        // The sun stands in the haze over the far ranks, not behind them, or the towers would hide it whole.
        Sun(stage.Canvas);
        stage.Towers(Horizon + 14, 10, 44, DawnSky[2], 0.09f, seed: 62);
        stage.Rooftops(Horizon + 30, 6, 22, DawnSky[0], Sodium, seed: 63);
        Roof(stage.Canvas);
        Birds(stage.Canvas);
        var picture = stage.Flatten().FromMiddle();

        // Zevev stands nearest the sun, the other two a step behind, all looking out over what they saved.
        var (left, top) = (picture.Left, picture.Top);
        int floor = RoofTop - 1 + top;
        foreach (
            var (hunter, x, scale) in new[]
            {
                (Hunter.VivUdo, 368, 1.15f),
                (Hunter.DidOve, 432, 1.15f),
                (Hunter.Zevev, 400, 1.3f),
            }
        )
        {
            var hero = Hero.Draw(hunter, Hero.AtEase, scale, Gold);
            picture.Draw(hero, left + x - hero.Width / 2 - hero.Left, floor - hero.Height - hero.Top);
        }
        return picture;
    }

    /// <summary>The sun's top edge over the far roofs, and its glow on the last of the cloud.</summary>
    static void Sun(Canvas canvas)
    {
        var sun = Disc(V(SunX, SunY), 16);
        canvas.Paint(sun, (x, y) => (y > SunY - 8 + (x & 1) ? Gold[4] : Gold[3]).Lit);
        canvas.Paint(
            Disc(V(SunX, SunY), 30) - sun,
            (x, y) => Noise.Dither(x, y) < 0.5f - (V(x, y) - V(SunX, SunY)).Length() / 60 ? Flame[3].Lit : default
        );
    }

    /// <summary>The tower of white stone in gold bands, its crown snapped off and still burning at the break.</summary>
    static void BrokenTower(Canvas canvas, int x, int top, int width)
    {
        var shaft =
            Box(x, top + 10, width, Horizon - top)
            | Polygon(
                $"{x},{top + 10} {x + 6},{top - 2} {x + 11},{top + 6} {x + 17},{top - 8} {x + 22},{top + 3} {x + 29},{top} {x + width},{top + 12}"
            );
        canvas.Paint(
            shaft,
            (column, row) =>
                column > x + width - 5 ? DawnSky[7]
                : column < x + 4 ? DawnSky[3]
                : DawnSky[5]
        );
        for (int band = top + 24; band < Horizon; band += 26)
            canvas.Rect(x, band, width, 2, Gold[1]).Rect(x + width - 5, band, 5, 2, Gold[2]);
        for (int row = top + 30; row < Horizon - 8; row += 7)
        {
            for (int column = x + 5; column < x + width - 6; column += 5)
            {
                if (Noise.At(column, row, 64) < 0.1f + (row - top) / 900f)
                    canvas.Rect(column, row, 2, 3, Gold[3].Lit);
            }
        }
        // Fire in the open floors of the break, and the stumps of the crown's ribs.
        canvas.Rect(x + 8, top + 8, 20, 3, Flame[2].Lit).Rect(x + 12, top + 7, 9, 2, Flame[3].Lit);
        canvas.Rect(x + 14, top - 14, 1, 10, DawnSky[2]).Rect(x + 25, top - 9, 1, 8, DawnSky[2]);
    }

    /// <summary>The near roof: a parapet with a lit coping, a water tank and a vent, dark against the dawn.</summary>
    static void Roof(Canvas canvas)
    {
        const int From = 318;
        const int Tank = 330;
        canvas.Flat(Box(From, RoofTop, Poster.Width - From, Poster.Height - RoofTop), Asphalt[0]);
        canvas
            .Rect(From, RoofTop, Poster.Width - From, 2, Concrete[3])
            .Rect(From, RoofTop + 2, Poster.Width - From, 1, Concrete[1]);
        canvas.Rect(From, RoofTop, 2, Poster.Height - RoofTop, Concrete[2]);
        // The water tank on its legs, behind the hunters, its sunward staves catching the dawn.
        canvas.Flat(
            Box(Tank, RoofTop - 34, 22, 22)
                | Polygon(Tank - 2, RoofTop - 34, Tank + 11, RoofTop - 43, Tank + 24, RoofTop - 34),
            Asphalt[1]
        );
        canvas
            .Rect(Tank + 21, RoofTop - 34, 2, 22, Wood[2])
            .Rect(Tank + 1, RoofTop - 27, 20, 1, Asphalt[2])
            .Rect(Tank + 1, RoofTop - 19, 20, 1, Asphalt[2]);
        canvas.Rect(Tank + 2, RoofTop - 12, 2, 12, Asphalt[1]).Rect(Tank + 18, RoofTop - 12, 2, 12, Asphalt[1]);
        canvas
            .Line(V(Tank + 3, RoofTop - 12), V(Tank + 19, RoofTop - 1), Asphalt[1])
            .Line(V(Tank + 19, RoofTop - 12), V(Tank + 3, RoofTop - 1), Asphalt[1]);
    }

    /// <summary>A few gulls going out to sea, high enough that no line of the credits crosses them.</summary>
    static void Birds(Canvas canvas)
    {
        foreach (var (x, y) in new[] { (300, 30), (312, 24), (322, 33), (470, 60), (482, 54) })
            canvas.Stamp("X...X .X.X. ..X..", x, y, _ => DawnSky[1]);
    }
}
