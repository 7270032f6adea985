namespace Gritlock.Art;

/// <summary>
/// Voro himself, a heavy riot cop with a scarred jaw and a cigar, his visor pushed up. His frames stand in the hatch:
/// the origin is the point that the boss places on the mech, his hips are beside it, and the hatch's ring is drawn
/// round his waist, so that whatever is below its rim stays inside the mech.
/// </summary>
static class VoroRider
{
    const string Head = """
        ...hHHGG....
        ..hHHHHGGH..
        .khHHHHHHHH.
        .khhaaAA**A.
        .khHnnnnnnn.
        .khdsSSeSS..
        .kkdLdSSSSS.
        ..kdsdSSwwW.
        ..kdsddSS...
        ...kndsdd...
        ....nnnnn...
        ....dd......
        """;

    /// <summary>The riot kit of the streets' police, with the plates in a darker steel to set the boss apart.</summary>
    public static readonly Costume Voro = (PoliceCostumes.Riot with { Plate = Steel[2] }).On(
        new Costume(Head, Denim[2], Denim[1])
        {
            Build = Build.Broad with { Height = 1.15f },
            Gloves = Leather[2],
            Boots = Leather[1],
            BootHeight = 0.7f,
        }.WithBadge()
    ) with
    {
        Head = Head,
        Hair = Leather,
        Accent = Glass,
    };

    /// <summary>A long-barrelled revolver with a wooden grip.</summary>
    public static readonly Weapon Revolver = new(
        """
        ..nMMm.......
        nmMWWWWWWWWWX
        nmnmMmmmmm...
        .vGvn........
        .vwv.........
        .vv..........
        """,
        Wood
    );

    static readonly Weapon Bottle = new(
        """
        ..aaAAA....
        .aGaAAA*AmX
        ..aaaaa....
        """,
        Olive
    );

    /// <summary>The pose whose revolver points where the boss fires from.</summary>
    static readonly Pose Aimed = Poses.Aim with { Lean = 12, Hand = V(11, -1), Aim = 0, OffHand = V(6, 6) };

    /// <summary>Where the muzzle is, from the frame's origin, when he aims.</summary>
    static readonly Vector2 Muzzle = V(34, -13);

    /// <summary>Where his hips go in every frame that stands in the hatch.</summary>
    static Vector2 HipsAt()
    {
        var body = new Skeleton(Voro.Build, Aimed, Revolver);
        return Muzzle - (body.Muzzle - body.Hip);
    }

    /// <summary>The rim of the hatch, from the origin of his frames: the mech's frames put their ring here.</summary>
    public static Vector2 Rim => Vector2.Round(HipsAt()) + V(0, 3);

    static readonly Pose Upright = Poses.Stand with { Lean = 2, Hand = V(3, 8), Aim = -70, OffHand = V(5, 8) };

    public static void Add(Sheet sheet)
    {
        // The lid swings open and he hauls himself up; he sinks back the same way.
        sheet.Add(49, InHatch(null, sink: 40, lid: 0));
        sheet.Add(50, InHatch(null, sink: 40, lid: 35));
        sheet.Add(51, InHatch(null, sink: 40, lid: 70));
        sheet.Add(52, InHatch(Upright, sink: 26, lid: 100));
        int[] sinks = [20, 14, 9, 5, 2, 1];
        for (int i = 0; i < sinks.Length; i++)
        {
            var climbing = Upright with { Hand = V(6, 8 - 2 * i), OffHand = V(8, 8 - 2 * i), Aim = -80, Lean = 8 - i };
            sheet.Add(53 + i, InHatch(climbing, sinks[i]));
        }
        sheet.Add(59, InHatch(Upright, 0));

        // He takes a pull from a bottle.
        sheet.Add(60, InHatch(Upright with { Hand = V(4, 6), Aim = -60, OffHand = V(7, 5) }, 0, Bottle));
        sheet.Add(61, InHatch(Upright with { Hand = V(7, 0), Aim = 40, Lean = 0 }, 0, Bottle));
        sheet.Add(62, InHatch(Upright with { Hand = V(6, -6), Aim = 120, Lean = -6 }, 0, Bottle));
        sheet.Add(63, InHatch(Upright with { Hand = V(5, -8), Aim = 140, Lean = -12 }, 0, Bottle));
        sheet.Add(64, InHatch(Upright with { Hand = V(3, -10), Aim = 165, Lean = -20 }, 0, Bottle));

        // A lit bottle: out, back, and over.
        sheet.Add(65, InHatch(Upright with { Hand = V(3, 5), Aim = 30, Lean = 4 }, 0, Bottle, lit: true));
        sheet.Add(66, InHatch(Upright with { Hand = V(-8, -7), Aim = 130, Lean = -14 }, 0, Bottle, lit: true));
        sheet.Add(67, InHatch(Upright with { Hand = V(8, -9), Lean = 8, Unarmed = true }, 0));
        sheet.Add(68, InHatch(Upright with { Hand = V(12, -1), Lean = 18, Unarmed = true }, 0));
        sheet.Add(69, InHatch(Upright with { Hand = V(7, 5), Lean = 8, Unarmed = true }, 0));

        // Waiting, the revolver up by his shoulder.
        var waiting = Upright with
        {
            Hand = V(5, -3),
            Aim = 80,
            Lean = 0,
        };
        sheet.Add(70, 4, i => InHatch(Poses.Breathe(waiting, i / 4f), 0), "idle");

        // Up, down and level; the shot kicks the barrel up.
        sheet.Add(79, InHatch(Aimed with { Hand = V(6, -7), Aim = 75, Lean = 4 }, 0));
        sheet.Add(75, InHatch(Aimed with { Hand = V(9, -5), Aim = 45, Lean = 8 }, 0));
        sheet.Add(76, InHatch(Aimed with { Hand = V(10, -3), Aim = 15, Lean = 10 }, 0));
        sheet.Add(77, InHatch(Aimed, 0));
        sheet.Add(78, InHatch(Aimed with { Hand = V(10, -2), Aim = 7, Lean = 9 }, 0));

        AddDeath(sheet);
    }

    /// <summary>He takes the shot, reels, and folds over the front of the hatch; then he drops to the floor.</summary>
    static void AddDeath(Sheet sheet)
    {
        var hit = Upright with { Lean = -18, Hand = V(-4, -8), OffHand = V(4, -9), Unarmed = true };
        sheet.Add(83, InHatch(hit, 0));
        sheet.Add(84, InHatch(hit with { Lean = -24, Hand = V(-6, -4), OffHand = V(2, -7) }, 1));
        sheet.Add(85, InHatch(hit with { Lean = 2, Slump = 2, Hand = V(3, 7), OffHand = V(5, 6) }, 2));
        sheet.Add(86, InHatch(hit with { Lean = 30, Slump = 2, Hand = V(6, 9), OffHand = V(8, 8) }, 2, hang: true));
        sheet.Add(87, InHatch(hit with { Lean = 55, Slump = 2, Hand = V(5, 11), OffHand = V(8, 11) }, 3, hang: true));
        sheet.Add(88, InHatch(hit with { Lean = 70, Slump = 3, Hand = V(3, 12), OffHand = V(6, 12) }, 3, hang: true));

        sheet.Add(89, Figure.Draw(Voro, Poses.FallForward[1] with { Lift = 0 }));
        sheet.Add(90, Figure.Draw(Voro, Poses.FallForward[2]));
        sheet.Add(91, Figure.Draw(Voro, Poses.FallForward[3] with { Lift = 2 }));
        sheet.Add(92, Figure.Draw(Voro, Poses.FallForward[3]));
        sheet.Add(93, Figure.Draw(Voro, Poses.FallForward[3] with { Lift = 1, Hand = V(3, -8) }));
    }

    /// <summary>
    /// Voro sunk some pixels below his full height, holding something; the lid stands open behind him by some degrees.
    /// A body that hangs over the front may show below the rim outside the ring.
    /// </summary>
    static Canvas InHatch(
        Pose? pose,
        int sink,
        Weapon? held = null,
        float lid = 100,
        bool lit = false,
        bool hang = false
    )
    {
        var rim = Rim;

        // The lid, hinged at the back of the ring.
        var hinge = rim + V(-9, -1);
        var back = Canvas.Around(64);
        back.Solid(RoundBox(0, -2, 18, 3, 1).Placed(hinge, lid), Denim[2]).Ball(hinge, 1.5f, Steel[3]).Outline();
        var layers = new List<Canvas> { back };

        if (pose is not null)
        {
            var body = new Skeleton(Voro.Build, pose, held ?? Revolver);
            var shift = Vector2.Round(HipsAt() - body.Hip) + V(0, sink);
            var man = Canvas.Around(64).Draw(Figure.Draw(Voro, pose, held ?? Revolver), (int)shift.X, (int)shift.Y);
            if (lit)
            {
                var rag = Vector2.Round(body.Muzzle + shift);
                man.Draw(Blaze.Fire(5, 8, 0.3f, seed: 2), (int)rag.X, (int)rag.Y);
            }
            man.Erase(hang ? Box(rim.X - 10, rim.Y, 20, 40) : Box(rim.X - 40, rim.Y, 80, 40));
            layers.Add(man);
        }

        var ring = Canvas.Around(64);
        ring.Cylinder(Box(rim.X - 9, rim.Y, 18, 8), Steel[2]).Rect((int)rim.X - 9, (int)rim.Y, 18, 1, Steel[3]);
        if (lid < 10)
            ring.Rect((int)rim.X - 7, (int)rim.Y - 1, 14, 1, Denim[3]);
        layers.Add(ring.Outline());
        return Particles.Stack([.. layers]);
    }
}
