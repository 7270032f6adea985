using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>Anyone at all, in the ends that leave too little to tell who it was. The origin is between the feet.</summary>
static class Victim
{
    static readonly Costume Anyone = new(Heads.Bandana, Leather[2], Leather[2]);
    static readonly Pose Stricken = Poses.Hit with { Hand = V(6, -8), OffHand = V(-7, -6), Unarmed = true };

    /// <summary>A figure in one material, keeping only its shading.</summary>
    public static Canvas Shape(Pose pose, Ramp ramp, int tones = 0) =>
        Figure.Draw(Anyone, pose with { Unarmed = true }).Recolor(ink => ramp[Math.Min(ink.Tone + tones, 4)]);

    /// <summary>Lit from within, then crumbling from the head down into a heap of ash.</summary>
    public static Canvas Disintegrating(Ramp energy, float age)
    {
        var body = Shape(Stricken, energy, tones: age < 0.12f ? 4 : 2);
        if (age is > 0.12f and < 0.35f)
            body = Stack(Shape(Stricken, energy, tones: -1), Bones().Moved(-4, -27));
        float eaten = (age - 0.3f) * 70 - 44;
        float Left(int x, int y) => y - eaten + (Noise.Rough(x / 3f, y / 3f) - 0.5f) * 22;
        body.Paint(body.All, (x, y) => body[x, y].IsNone || Left(x, y) > 4 ? default : energy[4]);
        body.Erase(body.All.Where((x, y) => Left(x, y) < 0));

        var ash = Canvas.Around(12).Solid(Oval(0, 0, 10 * age, 5 * age) & Box(-12, -8, 24, 8), Smoke[3]);
        return age < 0.45f ? Stack(body, Arcs(energy, 18, 4, (int)(age * 50)).Moved(0, -22)) : Stack(ash, body);
    }

    /// <summary>Frames 0 to 3 catch fire, 4 to 8 flail in a loop, the rest fall and burn out.</summary>
    public static Canvas Burning(int frame)
    {
        float phase = (frame + 1) % 5 / 5f;
        var flail = Poses.Run(phase) with
        {
            Lean = -6,
            Hand = V(4, -7) + Toward(phase * 360, 3),
            OffHand = V(-3, -7) - Toward(phase * 360, 3),
        };
        int fall = Math.Min((frame - 9) * Poses.FallForward.Length / 5, Poses.FallForward.Length - 1);
        var body = Shape(
            frame < 2 ? Stricken
                : frame < 9 ? flail
                : Poses.FallForward[fall],
            Smoke,
            tones: -1
        );
        if (frame == 18)
            return body;

        int height = frame < 9 ? Math.Min(26 + frame * 10, 58) : 56 - (frame - 8) * 5;
        int width = frame < 11 ? 26 : 38;
        return Stack(Blaze.Fire(width, height, phase, 1), body, Blaze.Fire(width - 6, height / 3, phase, 2));
    }

    /// <summary>A skull on its spine and ribs, round the origin.</summary>
    public static Canvas Bones(Ramp? ramp = null) =>
        Canvas.FromStamp(
            """
            ..bbbb..
            .bbbbbb.
            .bbb.ab.
            .abbbbb.
            ..ab.b..
            ...b....
            .bbbbbb.
            a..b...a
            .bbbbbb.
            a..b...a
            .abbbba.
            ...b....
            ...a....
            ...b....
            .bbabb..
            .a...a..
            """,
            4,
            10,
            mark => (ramp ?? Bone)[mark == 'b' ? 4 : 2]
        );
}
