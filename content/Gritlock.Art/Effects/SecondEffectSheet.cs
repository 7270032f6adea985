/*
 * Bakes the frames of Effects/effects2, numbered 0 to 113 without a gap, so a longer run would
 * need its neighbours moved. Bake gives Run a drawing method or lambda, and Run passes it the age
 * at the middle of each frame, so never quite 0 or 1. The methods build pictures from their
 * arguments and fixed seeds, which keeps the frames of a run consistent.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The second effect sheet: deaths, buckshot, robot scrap and the wake of a dash.</summary>
public sealed class SecondEffectSheet : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet().Add(0, 19, frame => Victim.Burning(frame).Trimmed());
        sheet.Run(19, 24, age => Tossed(Bone, age)).Run(55, 60, age => Tossed(Steel, age));
        sheet.Run(105, 113, age => Victim.Disintegrating(Acid, age));
        sheet.Run(25, 32, age => Stack(Ring(18, age, Acid, 0.3f), Spray(Acid, age, 22, 180, 50, 12)));

        sheet.Add(33, Blast(44, 11)).Run(34, 43, age => Buckshot(age, spread: 11));
        sheet.Add(44, Blast(50, 22)).Run(45, 54, age => Buckshot(age, spread: 24));

        // Six frames fall at 30, 90 and so on to 330 degrees, so the spin loops evenly.
        sheet.Run(61, 66, turn => Chunk(Gold[3], 3.5f, 3, turn * 360, 1));
        sheet.Run(67, 72, turn => Chunk(Steel[3], 9, 5, turn * 360, 2).Rect(0, 0, 1, 1, Red[3]));
        sheet.Run(73, 78, turn => Chunk(Steel[2], 7, 3, turn * 360, 3));
        // The glint's reach falls 15, 11, 6, 2 and then stays 0, where Max stops it going negative
        // and a single point remains.
        sheet.Run(
            79,
            88,
            age => Stack(Blaze.Sparks(34, age, 26, Gold, 4), Glint((int)MathF.Max(18 - age * 45, 0), Gold))
        );

        sheet.Run(89, 96, Wake).Run(97, 104, age => Wake(age).Turned(135));
        sheet.Save(output, "Effects/effects2");
    }

    /// <summary>
    /// The height is a parabola: it peaks about 11 pixels up near age 0.4, passes its start near
    /// 0.79 and ends 8 below.
    /// </summary>
    static Canvas Tossed(Ramp ramp, float age) =>
        Victim.Bones(ramp).Outlined().Turned(age * -130).Moved(0, (int)(age * (age * 70 - 55)));

    /// <summary>A cone of flame from a shotgun's muzzle.</summary>
    static Canvas Blast(int length, int spread) =>
        Stack([
            .. Enumerable
                .Range(-2, 5)
                .Select(i =>
                    Glow(
                        Polygon(4, 0, 26, -3, length - Math.Abs(i) * 5, 0, 26, 3).Placed(V(0, 0), i * spread / 2f),
                        Flame
                    )
                ),
            Fireball(7, 0.3f).Moved(17, 0),
        ]);

    /// <summary>Pellets that spread, cool and drop out.</summary>
    static Canvas Buckshot(float age, float spread)
    {
        var canvas = Canvas.Around(48);
        // A new Dice with the same seed in each frame gives every pellet the same two rolls, so it
        // keeps its course and only the scale moves it.
        var dice = new Dice(7);
        // Pellets drop out from the end of the list, 18 in the first frame and 4 in the last, so
        // the rest keep their rolls.
        for (int i = 0; i < 18 - age * 15; i++)
        {
            var head = V(dice.Range(-14f, 10), dice.Range(-spread, spread)) * (0.4f + age * 0.8f);
            var tail = head - V(10, head.Y * 0.15f) * (1 - age);
            canvas
                .Line(tail, head, Flame[2].Lit)
                .Line(Vector2.Lerp(tail, head, 0.6f), head, Flame[age < 0.5f ? 4 : 3].Lit);
        }
        return canvas;
    }

    /// <summary>A ring of pushed air, and streaks that pass through it.</summary>
    static Canvas Wake(float age)
    {
        // The ring is flattened first and then turned, which leaves it tall and narrow.
        var canvas = Canvas.Around(44).Draw(Ring(19, age, Bone, flatness: 0.35f).Turned(90));
        for (int i = 0; i < 5; i++)
        {
            float y = i * 6 - 12;
            // The noise depends on i and not on age, so a streak keeps its end point through the
            // run.
            float end = 14 + 22 * Noise.At(i, 3);
            // The front stops at age 0.4 while the back keeps coming, so the streak shrinks: with
            // end 30 at age 0.5 it spans 1 to 16.
            canvas.Line(V(end * age - 14, y), V(end * MathF.Min(0.6f + age, 1) - 14, y), Bone[4 - (int)(age * 3)]);
        }
        return canvas;
    }
}
