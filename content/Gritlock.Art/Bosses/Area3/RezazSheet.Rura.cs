namespace Gritlock.Art;

// Rura, the gunner: a wiry little man in a welder's mask, amber overalls and a smog-grey vest who feeds the cannon glowing cells
// from the rack behind the cab. He stands on the deck 11 px under the point where the game hangs him, and faces the
// cannon to his left; his frames are drawn facing right and mirrored.
public sealed partial class RezazSheet
{
    const string WelderMask = """
        ...hhhhh....
        ..hhHHHHh...
        .khHHHHHHh..
        .khmMMMMMMM.
        .khmnnaA*nM.
        .khmMMMMMMM.
        ..khmMMMMm..
        ..kkdssSS...
        ...kddsS....
        ....nnnn....
        """;

    static readonly Costume Rura = new(WelderMask, Gold[2], Gold[1])
    {
        Build = Build.Wiry with { Height = 0.9f },
        Hair = Leather,
        Accent = Gold,
        Sleeves = Gold[2],
        Jacket = Smoke[3],
        Gloves = Leather[2],
        Boots = Leather[1],
        BootHeight = 0.7f,
        Belt = Gold[1],
        KneePads = Rust[2],
    };

    const int RuraFeet = 11;

    static void AddRura(Sheet sheet)
    {
        // Waiting by the breech with a hand on its lever, jigging on the balls of his feet.
        for (int i = 0; i < 4; i++)
            sheet.Add(41 + i, Gunner(Poses.Breathe(Poses.Stand with { Hand = V(12, 0), OffHand = V(4, 8) }, i / 4f)));

        // Round to the rack, down for a cell, up with it and into the breech; the cork slammed home.
        sheet.Add(45, Gunner(Poses.Stand with { LooksBack = true, Hand = V(-2, 8), OffHand = V(-6, 6) }));
        sheet.Add(46, Gunner(Poses.Duck with { Lean = -4, LooksBack = true, Hand = V(-8, 12), OffHand = V(-10, 10) }));
        sheet.Add(
            47,
            Gunner(
                Poses.Duck with
                {
                    Lean = -8,
                    LooksBack = true,
                    Hand = V(-12, 14),
                    OffHand = V(-14, 12),
                },
                cell: V(-14, 2)
            )
        );
        sheet.Add(48, Gunner(Poses.Duck with { Lean = 2, Hand = V(4, 12), OffHand = V(2, 13) }, cell: V(6, -4)));
        sheet.Add(
            49,
            Gunner(Poses.Cover with { Lean = 10, Hand = V(8, 6), OffHand = V(6, 8), Slump = 0 }, cell: V(10, -16))
        );
        sheet.Add(50, Gunner(Poses.Stand with { Lean = 14, Hand = V(11, -2), OffHand = V(9, 0) }, cell: V(14, -30)));
        sheet.Add(51, Gunner(Poses.Stand with { Lean = 24, Hand = V(14, 0), OffHand = V(12, 2) }, cell: V(20, -28)));
        sheet.Add(52, Gunner(Poses.Stand with { Lean = 26, Hand = V(16, 2), OffHand = V(14, 4) }, cell: V(23, -24)));
        sheet.Add(53, Gunner(Poses.Aim with { Lean = 30, Hand = V(17, 4), OffHand = V(12, -4), Unarmed = true }));

        // Back off and hold his ears through the charge; the shot knocks him back a step.
        sheet.Add(54, Gunner(Poses.Stand with { Lean = -6, Hand = V(8, 6), OffHand = V(4, 8) }));
        var ears = V(3, -8);
        sheet.Add(55, Gunner(Poses.Stand with { Lean = -4, Hand = V(4, -4), OffHand = V(2, -3) }));
        sheet.Add(56, Gunner(Poses.Stand with { Lean = 4, Hand = ears, OffHand = ears + V(-2, 0) }));
        sheet.Add(57, Gunner(Poses.Duck with { Lean = 10, Hand = ears + V(0, 1), OffHand = ears + V(-2, 1) }));
        sheet.Add(58, Gunner(Poses.Hit with { Lean = -24, Hand = ears, OffHand = ears + V(-3, 1), Wind = 1 }));
    }

    /// <summary>Rura in a pose, carrying a cell at a point of the frame if given.</summary>
    static Canvas Gunner(Pose pose, Vector2? cell = null)
    {
        var canvas = Canvas.Around(40).Draw(Figure.Draw(Rura, pose with { Unarmed = true }));
        if (cell is { } at)
            canvas.Draw(Cell(), (int)at.X, (int)at.Y);
        return canvas.Trimmed().Mirrored().Moved(0, RuraFeet);
    }

    /// <summary>A vortex cell: a squat steel canister banded in amber, with its charge glowing through a slot.</summary>
    static Canvas Cell()
    {
        var canvas = Canvas.Around(8);
        canvas.Cylinder(RoundBox(-4, -5, 8, 10, 2), Steel[2]);
        canvas.Flat(Box(-1, -3, 2, 6), Gold[4].Lit).Solid(Box(-4, -1, 8, 2), Gold[2]);
        return canvas.Outline().Trimmed();
    }
}
