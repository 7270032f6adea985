using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The sentry gun that rides the lifts of Zizev's vault: a squat armoured box on a slide shoe with twin barrels, a
/// laser eye and a lamp that beeps red when it arms. The lift's pole and platform, its scrap and a barrel spinning
/// loose are here too. The origin is on the shoe's underside, in the middle of its 30 by 28 hit box.
/// </summary>
public sealed class VaultTurretSheet : Recipe
{
    /// <summary>The barrels sit sixteen above the shoe, and the upper one fires from 32 ahead.</summary>
    const int BarrelY = -16;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();

        // Idle and sliding: the shoe's rollers turn and the running lights chase round.
        sheet.Add(0, 5, i => Turret(roll: i, lamp: Acid), "idle");
        sheet.Add(5, Turret(roll: 0, lamp: Red, beeping: true));
        sheet.Add(6, Fired());
        sheet.Add(7, Pole());
        sheet.Add(8, Platform());
        AddScrap(sheet);
        sheet.Add(15, 4, i => Barrel().Turned(90 * i).Trimmed(), "barrel");
        sheet.Save(output, EnemyKind.Turret.Sheet());
    }

    static Canvas Turret(int roll, Ramp lamp, bool beeping = false, int recoil = 0)
    {
        var canvas = Canvas.Around(40);

        // The slide shoe and its rollers on the lift's rail.
        canvas.Solid(RoundBox(-15, -7, 30, 7, 2), Steel[1], depth: 2);
        for (int x = -10; x <= 10; x += 10)
            canvas.Wheel(V(x, -3), 2.6f, turnDegrees: 30 * roll);
        canvas.HazardStripes(Box(-14, -8, 28, 2));

        // The housing: sloped armour at the front, a heavy back with vents.
        canvas.Solid(Polygon(-14, -8, -14, -24, -6, -28, 8, -28, 14, -22, 14, -8), Teal[1], depth: 2);
        canvas.Panel(-12, -22, 10, 12, Teal[2]);
        canvas.Vent(-11, -12, 8, 3, Steel[1]);
        canvas.Wear(Box(-14, -28, 28, 20), 0.35f, seed: 5);
        canvas.Rect(-6, -28, 14, 1, Teal[3]);

        // Twin barrels, the upper one long, with the shroud they share.
        foreach (int y in (int[])[BarrelY - 1, BarrelY + 2])
            canvas.Cylinder(Box(10 - recoil, y, 20, 2), Steel[3], lying: true);
        canvas.Solid(Box(8 - recoil, BarrelY - 3, 8, 8), Steel[2]);
        canvas.Rect(28 - recoil, BarrelY - 1, 2, 5, Steel[1]);

        // The laser eye, and the lamp on top whose chase shows it is live.
        canvas.Solid(Box(4, -25, 6, 5), Steel[1]).Flat(Box(7, -24, 2, 2), Red[4].Lit);
        for (int k = 0; k < 3; k++)
        {
            bool on = beeping || k == roll % 3;
            canvas.Lamp(Box(-6 + 4 * k, -30, 2, 2), on ? (beeping ? Red : lamp) : Smoke);
        }
        if (beeping)
            canvas.Paint(Ring(-1, -30, 5), (_, _) => Red[3].Lit.Faded(0.5f));
        return canvas.Outline().Trimmed();
    }

    static Canvas Fired() =>
        Stack(Turret(roll: 0, lamp: Gold, recoil: 2), Blaze.MuzzleFlash(12, Gold, seed: 3).Moved(29, BarrelY));

    static Form Ring(float x, float y, float radius) => Disc(V(x, y), radius) - Disc(V(x, y), radius - 1.5f);

    /// <summary>One slice of the lift's pole, which the vault stretches fifty times down to the floor.</summary>
    static Canvas Pole()
    {
        var canvas = new Canvas(12, 4, 6, 0);
        canvas.Flat(Box(-5, 0, 10, 4), Steel[2]);
        canvas.Flat(Box(-4, 0, 2, 4), Steel[3]).Flat(Box(2, 0, 2, 4), Steel[1]).Flat(Box(-5, 0, 1, 4), Steel[0]);
        canvas.Flat(Box(4, 0, 1, 4), Steel[0]);
        return canvas;
    }

    /// <summary>The lift's platform: a girder top with hazard edges, its origin at the middle of its top.</summary>
    static Canvas Platform()
    {
        var canvas = new Canvas(48, 16, 24, 1);
        canvas.Solid(Box(-22, 0, 44, 6), Steel[2], depth: 2);
        canvas.Rect(-22, 0, 44, 1, Steel[4]);
        canvas.HazardStripes(Box(-21, 3, 42, 2));
        canvas.Solid(Polygon(-14, 6, 14, 6, 6, 13, -6, 13), Steel[1]);
        for (int x = -10; x <= 8; x += 6)
            canvas.Line(V(x, 7), V(x + 3, 12), Steel[0]);
        return canvas.Outline();
    }

    /// <summary>What is left when it blows: armour, the shoe, a roller, the housing's back, the eye and the shroud.</summary>
    static void AddScrap(Sheet sheet)
    {
        var whole = Turret(roll: 0, lamp: Smoke);
        Form[] cuts =
        [
            Polygon(6, -30, 16, -22, 14, -12, 4, -16),
            Box(-15, -30, 12, 12),
            Box(-16, -8, 32, 9),
            Box(-6, -8, 10, 8),
            Box(2, -27, 9, 8),
            Box(8, -20, 16, 9),
        ];
        for (int i = 0; i < cuts.Length; i++)
        {
            var piece = Canvas.Around(40).Draw(whole);
            piece.Erase(piece.All - cuts[i]);
            piece.Scorch(cuts[i], 0.6f, seed: i).Cracks(cuts[i], 2, seed: i);
            sheet.Add(9 + i, piece.Outline().Trimmed().Centred());
        }
    }

    static Canvas Barrel() =>
        Canvas.Around(14).Cylinder(Box(-10, -1.5f, 20, 3), Steel[3], lying: true).Rect(8, -2, 2, 4, Steel[1]).Outline();
}
