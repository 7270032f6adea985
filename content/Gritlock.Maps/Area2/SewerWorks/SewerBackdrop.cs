using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>
/// Behind the sewers' open arches: the cistern, its colonnade of brick piers marching off over black water, and high in
/// its crown the storm grating through which the street's lamps and a passing car show, beside a turning vent fan.
/// The colonnade repeats every 512 pixels, as the layer wraps.
/// </summary>
public sealed class SewerBackdrop() : BackdropRecipe("area2/level3", SewerMoods.Drains)
{
    const int Repeat = 512;

    /// <summary>The street grating along the crown, where the little car drives by.</summary>
    const int GrateTop = 84;
    const int GrateBottom = 124;

    /// <summary>The vent whose fan turns in front of it.</summary>
    const int FanX = 222;
    const int FanY = 76;

    /// <summary>The black water of the far cistern.</summary>
    const int FarWater = 236;

    protected override void PaintSky(Stage stage)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                // The far vault, brick courses lost in the dark, a little less black low down where water shines.
                bool joint = y % 6 == 0 || (x + (y / 6 % 2) * 6) % 12 == 0;
                int tone = y > 200 ? 1 : 0;
                return SlateBrick[joint ? tone - 1 : tone];
            }
        );
        canvas.Paint(
            Box(-64, GrateTop, 640, GrateBottom - GrateTop),
            (x, y) => Ice[y < GrateTop + 14 ? 1 : 0].Lit.Faded(0.75f)
        );
        canvas.Rect(-64, GrateBottom - 12, 640, 12, Asphalt[1]).Rect(-64, GrateBottom - 12, 640, 1, Concrete[2]);
        for (int bar = -64; bar < 576; bar += 9)
            canvas.Rect(bar, GrateTop, 3, GrateBottom - GrateTop - 12, Steel[0]);
        canvas.Rect(-64, GrateTop - 3, 640, 3, Steel[1]).Rect(-64, GrateBottom - 1, 640, 3, Steel[1]);
        for (int lamp = 40; lamp < 576; lamp += 150)
            canvas.Paint(Oval(lamp, GrateTop + 3, 9, 2), (x, y) => Ice[(x + y) % 2 == 0 ? 4 : 3].Lit);
        // Far off under the grating, the cistern's own piers stand in their water, each with a lamp gone dim.
        for (int pier = -40; pier < 576; pier += 72)
        {
            canvas.Flat(Box(pier, GrateBottom + 2, 12, FarWater - GrateBottom - 2), SlateBrick[-1]);
            canvas.Flat(Box(pier - 3, FarWater, 18, 2), SlateBrick[0]);
            if (pier % 144 == 32)
                canvas.Lamp(Oval(pier + 6, GrateBottom + 40, 1.5f, 1.5f), Mercury);
        }
        canvas.Paint(
            Box(-64, FarWater, 640, 350 - FarWater),
            (x, y) => (x + 112) % 144 is > 2 and < 10 && (y - FarWater) % 4 == 1 ? Mercury[0].Lit : Teal[0] - 1
        );
        canvas.Solid(Disc(V(FanX, FanY), 24), Concrete[1]).Flat(Disc(V(FanX, FanY), 20), Asphalt[0]);
        canvas.Flat(Disc(V(FanX, FanY), 20) - Disc(V(FanX, FanY), 18), Steel[1]);
        stage.Light(FanX, FanY + 30, 120, 60, Mercury, 0.5f).Light(300, GrateBottom + 10, 360, 40, Ice, 0.4f);
    }

    protected override void PaintFar(Stage stage) { }

    protected override void PaintMiddle(Stage stage)
    {
        var canvas = stage.Canvas;
        int waterline = MiddleHorizon + 40;
        for (int period = 0; period < canvas.Width; period += Repeat)
        {
            for (int bay = 0; bay < Repeat; bay += 128)
            {
                int pier = period + bay;
                int spring = MiddleHorizon - 150;
                // A pier, its arch to the next, and the black between.
                stage.Wall(Box(pier, spring - 30, 20, waterline - spring + 30), SlateBrick, Facing.Bricks, tones: -1);
                canvas.Shift(Box(pier + 14, spring - 30, 6, waterline - spring + 30), -2);
                var arch = Box(pier, spring - 30, 128, 24) - Oval(pier + 74, spring - 4, 54, 30);
                stage.Wall(arch, SlateBrick, Facing.Bricks, tones: -2);
                canvas.Slab(pier, spring - 34, 128, 4, SlateBrick[1]);
                if (bay % 256 == 0)
                    canvas.Lamp(Oval(pier + 10, spring + 40, 2, 2), Mercury);
            }
        }
        // Black water, the piers' lamps broken on it in dashes.
        canvas.Paint(
            Box(0, waterline, canvas.Width, canvas.Height - waterline),
            (x, y) =>
            {
                int local = x % Repeat;
                bool glint =
                    (local % 256 is > 4 and < 16) && (y - waterline) % 5 == 1 && Noise.At(local / 3, y, 4) > 0.4f;
                return glint ? Mercury[1].Lit : Teal[(y - waterline) < 3 ? 1 : 0] - (y - waterline > 30 ? 1 : 0);
            }
        );
        for (int lamp = 10; lamp < canvas.Width; lamp += 256)
            stage.Light(lamp, MiddleHorizon - 110, 60, 80, Mercury, 0.6f);
    }
}
