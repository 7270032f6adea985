namespace Gritlock.Art;

/// <summary>
/// The sheet of the club quarter's set pieces: the courier at his table, counting, then kicking it over and running.
/// The table stands at x 1949 and lies, knocked over, at 1930.
/// </summary>
public sealed class ClubNightAnims : Recipe
{
    const int Hold = AnimCodes.Hold;
    const int EntryArrow = 0;
    const int Note = 2;
    const int YardLamp = 6;
    const int Counting = 20;
    const int Startled = 24;
    const int Table = 43;

    // How far the knocked-over table lies from where it stood.
    const int FallenX = -19;

    static readonly Costume Courier = PunkCostumes.All[EnemyKind.Courier];

    public override void Bake(Output output)
    {
        new Sheet()
            .Add(EntryArrow, 2, i => Arrow(lit: i == 0), "entry")
            .Add(Note, 2, i => NoteSign(lit: i == 0, flag: false), "note")
            .Add(Note + 2, 2, i => NoteSign(lit: i == 0, flag: true), "notes")
            .Add(YardLamp, 3, CagedLamp, "yardlamp")
            .Add(Counting, 4, i => Seated(i), "counting")
            .Add(Startled, 5, Startling, "startled")
            .Add(Table, TableStanding())
            .Add(Table + 1, 2, i => TableTipping(i), "tipping")
            .Add(Table + 3, TableFallen())
            .Save(output, "LevelObjects/Anims/level_1-2");

        // He leafs through the notes, licks a thumb, leafs on.
        int[] counting =
        [
            Counting,
            10,
            Counting + 1,
            8,
            Counting + 2,
            10,
            Counting + 1,
            8,
            Counting + 3,
            16,
            Counting + 1,
            8,
        ];
        int[] startled = [Startled, 12, Startled + 1, 12, Startled + 2, 12, Startled + 3, 6, Startled + 4, Hold];
        output.Json(
            "Tables/Anims/level_1-2",
            new Dictionary<string, object>
            {
                ["area1entryneon"] = new
                {
                    anim = (int[])[EntryArrow, 30, EntryArrow + 1, 8, EntryArrow, 6, EntryArrow + 1, 4],
                },
                ["area1musicneon"] = new { anim = (int[])[Note, 40, Note + 1, 6, Note, 8, Note + 1, 30] },
                ["area1musicneon2"] = new { anim = (int[])[Note + 2, 25, Note + 3, 25] },
                // The yard's lamps buzz, and one of them has never worked properly.
                ["area1sidlamp1"] = new
                {
                    anim = (int[])[YardLamp, 90, YardLamp + 1, 3, YardLamp, 4, YardLamp + 2, 2, YardLamp, 200],
                },
                ["area1sidlamp2"] = new
                {
                    anim = (int[])[YardLamp, 140, YardLamp + 2, 4, YardLamp, 60, YardLamp + 1, 2],
                },
                ["area1sidlamp3"] = new
                {
                    anim = (int[])[YardLamp + 1, 6, YardLamp + 2, 9, YardLamp + 1, 3, YardLamp + 2, 40],
                },
                ["area1stashintro"] = new { anim = counting },
                ["area1stashtrigger"] = new { anim = startled },
                ["area1table"] = new { anim = (int[])[Table, Hold, 0, 0], move = true },
                ["area1tableflip"] = new
                {
                    anim = (int[])[Table + 1, 5, -3, -3, Table + 2, 8, -10, -4, Table + 3, Hold, FallenX, 0],
                    move = true,
                },
            }
        );
    }

    /// <summary>On his crate behind the table, facing the way the hunters come, counting.</summary>
    static Canvas Seated(int step)
    {
        var pose = Poses.Sit with
        {
            Hand = V(9, 3 - (step == 2 ? 2 : 0)),
            OffHand = step == 3 ? V(4, -9) : V(8, 4),
            Lean = step == 3 ? 2 : 10,
        };
        var canvas = new Canvas(40, 50, 20, 46);
        canvas.Solid(Box(-6, -14, 14, 14), Wood[2]).Rect(-6, -10, 14, 1, Wood[1]);
        canvas.Draw(Figure.Draw(Courier, pose).Moved(0, -12));
        if (step != 3)
            canvas.Rect(7 + step, -25 - (step == 2 ? 2 : 0), 4, 2, Acid[3]);
        return canvas.Mirrored().Outline();
    }

    /// <summary>Up, a shove that sends the table over, a look back, and away to the right.</summary>
    static Canvas Startling(int step)
    {
        var pose = step switch
        {
            0 => Pose.Blend(Poses.Sit, Poses.Stand, 0.5f) with { Hand = V(6, -6), OffHand = V(2, -8), Unarmed = true },
            1 => Poses.Kick[1] with { Unarmed = true },
            2 => Poses.Stand with { Lean = 0, LooksBack = true, Unarmed = true },
            3 => Poses.Run(0.25f) with { Unarmed = true },
            _ => Poses.Run(0.75f) with { Unarmed = true, Wind = 0.6f },
        };
        var figure = Figure.Draw(Courier, pose);
        var canvas = new Canvas(60, 56, 30, 52);
        return step < 2 ? canvas.Draw(figure.Mirrored()).Outline() : canvas.Draw(figure).Outline();
    }

    /// <summary>A card table with the take on it: stacks of notes, a lamp, and a bag half full.</summary>
    static Canvas TableStanding()
    {
        var table = new Canvas(48, 40, 20, 36);
        Dressed(table);
        return table.Outline();
    }

    static void Dressed(Canvas table)
    {
        table.Rect(-17, -14, 2, 14, Steel[2]).Rect(15, -14, 2, 14, Steel[2]).Rect(-1, -14, 2, 14, Steel[1]);
        table.Solid(Box(-20, -18, 40, 5), Olive[1], depth: 2).Rect(-20, -18, 40, 1, Olive[3]);
        foreach (var (x, height) in new[] { (-15, 4), (-9, 6), (-3, 3) })
            table.Solid(Box(x, -18 - height, 5, height), Acid[2]).Rect(x, -16 - height, 5, 1, Bone[3]);
        table.Solid(RoundBox(4, -28, 12, 10, 3), Leather[2]).Rect(8, -30, 5, 3, Leather[1]).Rect(7, -26, 3, 2, Acid[3]);
        table.Rect(16, -30, 1, 12, Steel[2]).Flat(Polygon(13, -30, 20, -30, 18, -35, 15, -35), Gold[3].Lit);
    }

    /// <summary>Tipping towards the hunters, the notes sliding off.</summary>
    static Canvas TableTipping(int step)
    {
        var upright = new Canvas(48, 40, 20, 36);
        Dressed(upright);
        var tipped = upright.Turned(-30 - 35 * step);
        var canvas = new Canvas(70, 60, 34, 48).Draw(tipped, 0, -8 + 4 * step);
        var dice = new Dice(step);
        for (int note = 0; note < 6 + 4 * step; note++)
            canvas.Rect(dice.Range(-30, 10), dice.Range(-40, -4), 3, 2, Acid[dice.Range(2, 4)]);
        return canvas.Outline();
    }

    /// <summary>On its side, top towards the hunters: something to hide behind, and notes everywhere.</summary>
    static Canvas TableFallen()
    {
        var canvas = new Canvas(60, 30, 6, 26);
        canvas.Solid(Box(-2, -22, 5, 22), Olive[1], depth: 2).Rect(-2, -22, 1, 22, Olive[3]);
        canvas.Rect(3, -19, 14, 2, Steel[2]).Rect(3, -11, 12, 2, Steel[1]).Rect(3, -4, 14, 2, Steel[2]);
        var dice = new Dice(46);
        for (int note = 0; note < 10; note++)
            canvas.Rect(dice.Range(-5, 44), dice.Range(-3, 0), 3, 1, Acid[dice.Range(1, 4)]);
        canvas.Solid(RoundBox(20, -7, 12, 7, 3), Leather[2]).Rect(26, -9, 4, 2, Leather[1]);
        canvas.Rect(36, -2, 9, 2, Steel[2]).Rect(44, -3, 3, 2, Gold[3]);
        return canvas.Outline();
    }

    /// <summary>An arrow that points down at the club's doors.</summary>
    static Canvas Arrow(bool lit) => NeonFrames.Arrow(V(9, 1), V(9, 12), V(-5, -6), Acid, lit, 20, 16);

    /// <summary>A quaver, or a pair of them, in pink tube.</summary>
    static Canvas NoteSign(bool lit, bool flag)
    {
        var note =
            Oval(5, 18, 4, 3)
            | Capsule(V(8.5f, 18), V(8.5f, 3), 0.6f, 0.6f)
            | Capsule(V(8.5f, 3), V(14, 8), 0.6f, 0.6f);
        if (flag)
            note |=
                Oval(19, 16, 4, 3)
                | Capsule(V(22.5f, 16), V(22.5f, 2), 0.6f, 0.6f)
                | Capsule(V(8.5f, 3), V(22.5f, 2), 0.6f, 0.6f);
        return NeonFrames.Tube(note, flag ? Gold : Pink, lit, 28, 24);
    }

    /// <summary>A caged lamp on a bracket: lit, buzzing low, dead.</summary>
    static Canvas CagedLamp(int state)
    {
        var lamp = new Canvas(20, 22, 10, 4);
        lamp.Rect(-1, -4, 3, 6, Steel[1])
            .Solid(RoundBox(-6, 1, 13, 9, 4), state == 2 ? Steel[1] : Gold[state == 0 ? 4 : 2].Lit);
        for (int bar = -5; bar <= 5; bar += 3)
            lamp.Rect(bar, 1, 1, 10, Steel[2]);
        lamp.Rect(-7, 10, 15, 2, Steel[2]);
        if (state == 0)
            lamp.Rect(-9, 13, 19, 1, Gold[2].Lit).Rect(-5, 15, 11, 1, Gold[1].Lit);
        return lamp.Outline();
    }
}
