namespace Gritlock.Art;

// The vortex cannon on the truck's bed: a short barrel off a coil drum, charged in four pulses, the sighting line and
// the beam, and the crackle that runs down the beam's path while it charges.
public sealed partial class RezazSheet
{
    /// <summary>Where the beam leaves the barrel, measured from the cannon's mount; the game fires from just here.</summary>
    public static readonly Vector2 Muzzle = V(-38, -20);

    /// <summary>Where the game hangs the cork on the breech.</summary>
    public static readonly Vector2 Breech = V(26, -13);

    const int LaserPartWidth = 22;
    const int BeamHeight = 19;

    static void AddCannon(Sheet sheet)
    {
        sheet.Add(8, Cannon(charge: -1).Outline().Trimmed());
        for (int i = 0; i < 4; i++)
            sheet.Add(79 + i, Charging(i));
        sheet.Add(7, Sighting());
        sheet.Add(83, Firing());
        sheet.Add(84, Spent());

        for (int set = 0; set < 3; set++)
        for (int variant = 0; variant < 3; variant++)
            sheet.Add(85 + 3 * set + variant, LaserPart(set, variant));
        sheet.Add(94, BeamSlice(sighting: true));
        sheet.Add(95, BeamSlice(sighting: false));
    }

    /// <summary>
    /// The cannon, facing the deck to the left, its origin on its mount with a column that runs down out of sight
    /// into the crate. <paramref name="charge"/> lights one coil of four, or none below 0; <paramref name="heat"/>
    /// reddens the barrel after a shot.
    /// </summary>
    public static Canvas Cannon(int charge, float heat = 0, int recoil = 0)
    {
        var canvas = Canvas.Around(48);
        canvas.Cylinder(Box(-3, -6, 6, 22), Steel[2]).Shift(Box(-3, 4, 6, 1), -1).Shift(Box(-3, 10, 6, 1), -1);
        canvas.Solid(Polygon(-8, -10, 8, -10, 5, -4, -5, -4), Steel[1]);

        // The barrel, its flared mouth, and bands along it.
        var barrel = Capsule(V(-34 + recoil, -20), V(-6, -18), 4.5f, 5);
        canvas.Cylinder(barrel, Steel[3], lying: true);
        canvas.Solid(RoundBox(-39 + recoil, -27, 6, 14, 2), Steel[2]).Flat(Box(-39 + recoil, -23, 2, 6), Leather[0]);
        foreach (int x in (int[])[-28, -20, -12])
            canvas.Solid(Box(x + recoil, -25, 2, 11), Gold[2]);
        if (heat > 0)
            canvas.Paint(barrel, (x, y) => Noise.At(x, y, 5) < heat ? Flame[2 + (x + y) % 2].Lit : default);

        // The coil drum: four rings round a core, one lit per charging pulse.
        var drum = Disc(V(5, -16), 12);
        canvas.Solid(drum, Rust[2], depth: 2).Wear(drum, 0.3f, seed: 31);
        for (int ring = 0; ring < 4; ring++)
        {
            var band = Disc(V(5, -16), 10.5f - 2.2f * ring) - Disc(V(5, -16), 9.3f - 2.2f * ring);
            canvas.Flat(
                band,
                ring == charge ? Gold[4].Lit
                    : ring < charge ? Gold[2].Lit
                    : Steel[1 + ring % 2]
            );
        }
        canvas.Flat(Disc(V(5, -16), 2), charge >= 0 ? Bone[4].Lit : Leather[0]);

        // The breech block behind the drum, where the cork goes in.
        canvas.Solid(RoundBox(15, -21, 11, 15, 2), Steel[2]).HazardStripes(Box(16, -8, 9, 2));
        canvas.Flat(Disc(Breech, 3.5f), Leather[0]);
        canvas.Solid(Box(8, -32, 8, 4), Steel[2]).Lamp(Box(10, -34, 3, 2), charge >= 0 ? Red : Gold);
        return canvas;
    }

    static Canvas Charging(int pulse)
    {
        var canvas = Cannon(charge: pulse).Outline();
        canvas.Draw(Tells.Gather(9, pulse / 4f, Gold, seed: 32), (int)Muzzle.X, (int)Muzzle.Y);
        return canvas.Trimmed();
    }

    /// <summary>Full: the mouth burns white and the sighting line leaves it.</summary>
    static Canvas Sighting()
    {
        var canvas = Cannon(charge: 3).Outline();
        canvas.Draw(Particles.Glow(Disc(V(0, 0), 4), Gold, rim: 1), (int)Muzzle.X, (int)Muzzle.Y);
        return canvas.Trimmed();
    }

    /// <summary>The beam going out: the barrel kicks back, its mouth a star and the drum's vents blowing.</summary>
    static Canvas Firing()
    {
        var canvas = Cannon(charge: 3, recoil: 2).Outline();
        canvas.Draw(Tells.Burst(9, Gold, seed: 33), (int)Muzzle.X, (int)Muzzle.Y);
        canvas.Draw(Blaze.Cloud(4, 0.2f, Smoke, seed: 34), 5, -32);
        return canvas.Trimmed();
    }

    /// <summary>After the shot: a red-hot barrel smoking at the mouth.</summary>
    static Canvas Spent()
    {
        var canvas = Cannon(charge: -1, heat: 0.55f).Outline();
        canvas.Draw(Blaze.Cloud(5, 0.5f, Smoke, seed: 35), (int)Muzzle.X - 2, (int)Muzzle.Y - 5);
        return canvas.Trimmed();
    }

    /// <summary>
    /// One stretch of the crackle that runs down the beam's path while it charges, its origin at its right end on the
    /// beam's line: faint and thin at first, a twisting rope at the last.
    /// </summary>
    static Canvas LaserPart(int set, int variant)
    {
        var canvas = new Canvas(LaserPartWidth, BeamHeight + 2, LaserPartWidth, BeamHeight / 2 + 1);
        float amplitude = 2 + 2.5f * set;
        for (int strand = 0; strand < 1 + set; strand++)
        {
            float phase = variant * 2.1f + strand * MathF.PI / (1 + set);
            for (int x = -LaserPartWidth; x < 0; x++)
            {
                float wave = MathF.Sin(x / 3.5f * MathF.Tau / 2 + phase);
                int y = (int)MathF.Round(wave * amplitude * (0.6f + 0.4f * MathF.Sin(x / 7f + variant)));
                var ink = MathF.Abs(wave) > 0.7f ? Gold[3].Lit : Gold[4].Lit;
                canvas.Rect(x, y, 1, 1, set == 0 ? ink.Faded(0.7f) : ink);
            }
        }
        if (set == 2)
            canvas.Rect(-LaserPartWidth, 0, LaserPartWidth, 1, Bone[4].Lit.Faded(0.6f));
        var dice = new Dice(40 + 3 * set + variant);
        for (int spark = 0; spark < 2 + set; spark++)
            canvas.Rect(
                dice.Range(-LaserPartWidth, 0),
                dice.Range(-(int)amplitude - 1, (int)amplitude + 2),
                1,
                1,
                Flame[4].Lit
            );
        return canvas;
    }

    /// <summary>
    /// A column of the beam, two pixels wide with its origin at its right edge, that the game stretches down the whole
    /// deck: the thin sighting line, or the beam itself, white at its core and burning out to amber at its edges.
    /// </summary>
    static Canvas BeamSlice(bool sighting)
    {
        int half = sighting ? 1 : BeamHeight / 2;
        var canvas = new Canvas(2, 2 * half + 1, 2, half);
        for (int y = -half; y <= half; y++)
        {
            int depth = half - Math.Abs(y);
            var ink = sighting
                ? (y == 0 ? Bone[4].Lit : Flame[3].Lit.Faded(0.6f))
                : depth switch
                {
                    0 => Flame[2].Lit.Faded(0.5f),
                    1 or 2 => Flame[3].Lit,
                    3 or 4 => Gold[3].Lit,
                    5 or 6 => Gold[4].Lit,
                    _ => Bone[4].Lit,
                };
            canvas.Rect(-2, y, 2, 1, ink);
        }
        return canvas;
    }
}
