/*
 * Bakes four sprite sheets and two animation tables: the shared area 1 scenery, the exit arrow and
 * two colours of fog. Looping props go through the local Loop, which draws the frames and files
 * their record together, while aircraft lamps, rioter and parking sign take fixed frame numbers
 * that hand-written records repeat. One sheet and one dictionary gather all the area scenery,
 * StreetLife's beacons included, before either is saved.
 */
using Gritlock.Art.Scenery;
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The moving scenery that all of area 1 shares, the exit's arrow, and banks of fog.</summary>
public sealed class StreetAnims : Recipe
{
    /// <summary>
    /// Stands where a duration would in the frame and duration pairs, ending the parking sign's
    /// sequences on their last frame.
    /// </summary>
    const int Hold = AnimCodes.Hold;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        var records = new Dictionary<string, object>();
        // Phase is i / count, so it stops short of 1: four frames get 0, 0.25, 0.5 and 0.75, and
        // the wrap to the first frame repeats no pose.
        void Loop(string name, int count, int duration, Func<float, Canvas> draw) =>
            records[name] = new { anim = sheet.Animate(count, duration, i => draw((float)i / count).Trimmed()) };

        Loop("area1roofvent", 3, 5, RoofVent);
        Loop("area1bigfan", 4, 4, phase => Fan(22, phase));
        // Radii come out as 7, 9 and 11 with durations 2, 3 and 4, so the bigger fans turn slower.
        for (int n = 1; n <= 3; n++)
            Loop($"area1fan0{n}", 3, 1 + n, phase => Fan(5 + 2 * n, phase));
        Loop("area1windowfire", 6, 5, phase => Blaze.Fire(24, 38, phase, 5).Moved(11, 30));
        Loop("area1windowfire2", 6, 4, phase => Variants.Burn(Blaze.Fire(18, 30, phase, 8), Gold).Moved(11, 30));
        Loop("area1windowfire3", 6, 6, phase => Variants.Burn(Blaze.Fire(30, 24, phase, 13), Red).Moved(11, 30));
        Loop("area1barrelidle", 6, 5, BurningBarrel);

        // Aircraft lamps in the sky, lit and dim.
        sheet.Add(95, 4, i => Glint(i % 2 == 0 ? 2 : 1, i < 2 ? Red : Ice));

        // A rioter on a roof shakes his fist, then bawls.
        sheet
            .Add(112, 3, i => Rioter(V(5 - i, -7 - i), lean: -2 * i))
            .Add(115, 3, i => Rioter(V(8, -3 - 3 * i), lean: 16 - 5 * i));
        // Frame 113 appears twice so the fist goes out and comes back without a jump.
        records["riotshoutidle"] = new { anim = (int[])[112, 6, 113, 6, 114, 6, 113, 6] };
        records["riotshoutactive"] = new { anim = (int[])[115, 5, 116, 5, 117, 8, 116, 5] };

        // Frames 153 to 156 tilt 24, 8, 0 and -24 degrees, which makes 155 the upright one that
        // both records end on.
        sheet.Add(153, 4, i => ParkingSign(degrees: i == 2 ? 0 : (1.5f - i) * 16));
        records["area1parkingsign0"] = new { anim = (int[])[155, Hold] };
        // Three swings with frame times 2, 5 and 7, each slower than the last, so the sign loses
        // speed before it settles.
        int[] swing = [.. new[] { 2, 5, 7 }.SelectMany(time => new[] { 154, time, 155, time, 156, time, 153, time })];
        records["area1parkingsign"] = new
        {
            anim = (int[])[.. swing, 154, 10, 156, 14, 155, Hold],
            hitRect = (int[])[0, 0, 19, 27],
            startAtKill = true,
        };
        // Must run before the two saves below, since it adds to both the sheet and the records.
        StreetLife.AddTo(sheet, records);
        sheet.Save(output, "LevelObjects/Anims/area1anim");
        output.Json("Tables/Anims/area1anim", records);

        new Sheet().Add(0, 6, ExitArrow).Save(output, "LevelObjects/Anims/LevelDone");
        var exit = new { anim = (int[])[0, 20, 1, 6, 2, 6, 3, 6, 4, 6, 5, 6] };
        output.Json("Tables/Anims/LevelDone", new Dictionary<string, object> { ["LevelDone"] = exit });

        new Sheet().Add(0, Fog(Smoke)).Save(output, "LevelObjects/Anims/CloudLoop1");
        new Sheet().Add(0, Fog(Violet)).Save(output, "LevelObjects/Anims/CloudLoop2");
    }

    /// <summary>
    /// Phases 0, 1/3 and 2/3 shift the dark stripes by 0, 1 and 2 pixels, a full period of three.
    /// The factor 3.1 keeps the cast from rounding a step down.
    /// </summary>
    static Canvas RoofVent(float phase) =>
        Canvas
            .Around(22)
            .Cylinder(Box(4, 11, 8, 9), Concrete[3])
            .Ball(V(8, 7), 7, Concrete[3])
            .Shift(Disc(V(8, 7), 7).Where((x, _) => (x + (int)(phase * 3.1f)) % 3 == 0), -2);

    static Canvas Fan(int radius, float phase)
    {
        var canvas = Canvas
            .Around(radius + 4)
            .Panel(-radius - 2, -radius - 2, radius * 2 + 4, radius * 2 + 4, Concrete[3]);
        canvas.Flat(Disc(V(0, 0), radius), Asphalt[0]);
        // Four blades stand 90 degrees apart, so a phase of 1 would look like 0 and a quarter turn
        // closes the loop.
        for (int blade = 0; blade < 4; blade++)
            canvas.Solid(Capsule(V(0, 0), Toward((blade + phase) * 90, radius * 0.7f), 1, radius * 0.26f), Concrete[3]);
        // Drawn about its hub, then moved so the panel's top-left corner is the origin.
        return canvas.Ball(V(0, 0), radius * 0.2f + 0.5f, Concrete[4]).Moved(radius + 2, radius + 2);
    }

    static Canvas BurningBarrel(float phase) =>
        Stack(
            Blaze.Fire(16, 24, phase, 3).Moved(0, -19),
            Canvas
                .Around(22)
                .Cylinder(Box(-7, -20, 14, 20), Rust[1])
                .Shift(Box(-7, -14, 14, 1) | Box(-7, -6, 14, 1), 1)
                .Lamp(Box(-3, -11, 2, 2) | Box(2, -17, 1, 2), Flame)
        );

    /// <summary>The game places him by his middle.</summary>
    static Canvas Rioter(Vector2 fist, float lean) =>
        Figure
            .Draw(
                PunkCostumes.Rioter,
                Poses.Stand with
                {
                    Hand = fist,
                    OffHand = V(-3, 7),
                    Lean = lean,
                    Unarmed = true,
                }
            )
            .PivotedAt(0, -19);

    /// <summary>
    /// The last move puts the upright board at 1 to 17 across and 1 to 24 down, inside the record's
    /// 19 by 27 hitRect.
    /// </summary>
    static Canvas ParkingSign(float degrees) =>
        Canvas
            .Around(30)
            .Solid(RoundBox(-8, -2, 17, 24, 2), Bone[1])
            .Flat(Signage.Lettering("P", 0.5f, 3, 11, pen: 1), Denim[2])
            .Line(V(-6, 17), V(6, 2), Red[2])
            .Turned(degrees)
            .Outlined()
            .Moved(9, 3);

    /// <summary>Chevrons that light up from left to right.</summary>
    static Canvas ExitArrow(int frame)
    {
        var canvas = new Canvas(40, 20, 2, 2);
        // Frames 1 to 4 light one chevron each; in 0 and 5 no index matches, so all stay dim.
        for (int i = 0; i < 4; i++)
            canvas.Flat(Polygon(0, 0, 5, 0, 11, 7, 5, 14, 0, 14, 6, 7).Moved(i * 8, 0), Acid[i + 1 == frame ? 4 : 2]);
        return canvas.Outline();
    }

    /// <summary>A band that repeats every 512 pixels and thins out upwards.</summary>
    internal static Canvas Fog(Ramp ramp) =>
        new Canvas(512, 96).Paint(
            Box(0, 0, 512, 96),
            (x, y) =>
            {
                // Blends in noise sampled 512 further on: x = 0 reads it at 512, just where the
                // right edge arrives, so the tiles join without a seam.
                float billow = float.Lerp(
                    Noise.Rough((x + 512) / 60f, y / 18f),
                    Noise.Rough(x / 60f, y / 18f),
                    x / 512f
                );
                // The sine is 0 at the top row, peaks at y = 48 and nears 0 again at the bottom;
                // billow under 0.08 turns the thickness negative.
                float thickness = MathF.Sin(y * MathF.PI / 96) * (billow * 5 - 0.4f);
                return ramp[3].Faded(0.09f * Noise.Band(thickness, x, y));
            }
        );
}
