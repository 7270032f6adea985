namespace Gritlock.Art;

/// <summary>
/// Voro, the lawman of the riot streets, and his walking mech: its walk, crouch and kneel, the riot shield in its
/// leans and its fall, the lid of the missile tubes, the mortar pod, what they fire, and what flies when the shield
/// breaks. The boss hangs the shield, the lid, the pod and Voro on the mech at fixed offsets, so each part here is
/// drawn where those offsets put it.
/// </summary>
public sealed class VoroSheet : Recipe
{
    const int Hold = AnimCodes.Hold;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["closed"] = [70,Hold],
        ["idle"] = [70,10, 71,10, 72,10, 73,10, 72,10, 71,10],
        ["appear"] = [49,10, 50,10, 51,10, 52,10, 53,10, 54,10, 55,10, 56,10, 57,10, 58,10, 59,Hold],
        ["startDrink"] = [60,10, 61,10, 62,10, 63,Hold],
        ["drink"] = [64,15, 63,35],
        ["stopDrink"] = [62,10, 61,10, 60,10, 59,Hold],
        ["disappear"] = [58,10, 54,10, 53,10, 52,10, 51,10, 49,Hold],
        ["throwMolotov"] = [65,10, 66,20, 67,10, 68,10, 69,Hold],
        ["aim"] = [79,10, 75,10, 76,10, 77,Hold],
        ["shoot"] = [78,3, 79,6, 75,10, 76,10, 77,Hold],
        ["stopAim"] = [75,10, 79,Hold],
        ["dying"] = [83,110, 84,10, 85,10, 86,10, 87,10, 88,Hold],
        ["falling"] = [89,Hold],
        ["landing"] = [90,7, 91,6, 92,9, 93,7, 92,Hold],
    };

    // Where the boss puts Voro on the mech: standing in the intro, crouched, and knelt with the shield gone.
    static readonly Vector2 RiderStanding = V(5, -112);
    static readonly Vector2 RiderCrouched = V(18, -87);
    static readonly Vector2 RiderKnelt = V(42, -65);

    /// <summary>The lid of the tubes hangs here on the mech.</summary>
    static readonly Vector2 LidAt = V(-8, -12);

    /// <summary>Where the mouths of the tubes are when it crouches to fire: the missiles leave just ahead of them.</summary>
    static readonly Vector2 TubeMouth = V(-12, -22);

    /// <summary>The mortar pod hangs here on the mech.</summary>
    static readonly Vector2 PodAt = V(-27, -108);

    // By mech frame 0 to 14: the shield's frame and its offset, as the boss hangs it.
    // csharpier-ignore
    static readonly (int Frame, int X, int Y)[] ShieldOnMech =
    [
        (32, 65, -7), (32, 62, -3), (33, 61, -3), (32, 62, -4), (31, 61, -4), (30, 64, -5), (29, 65, -2), (30, 67, -2),
        (31, 64, -2), (33, 63, -2), (33, 59, -3), (33, 61, -3), (32, 70, -15), (28, 57, -4), (28, 57, -5),
    ];

    /// <summary>By shield frame 28 to 33: degrees that it leans back, as the mech's sway throws it.</summary>
    static readonly float[] ShieldLean = [0, -6, -3, 1, 3, 5];

    // The walk: where each foot is in each of the twelve frames (x, lift), and how the hull bobs. The planted foot
    // slides back by just what the boss moves the mech, so it stays put on the floor.
    // csharpier-ignore
    static readonly (float X, float Lift)[] NearFoot =
    [
        (30, 0), (28, 0), (24, 0), (0, 0), (-14, 0), (-21, 0), (-26, 0), (-31, 1), (-20, 7), (0, 11), (18, 8), (27, 3),
    ];

    // csharpier-ignore
    static readonly (float X, float Lift)[] FarFoot =
    [
        (-26, 0), (-28, 1), (-14, 7), (4, 11), (16, 8), (23, 3), (26, 0), (21, 0), (16, 0), (9, 0), (-1, 0), (-20, 0),
    ];

    static readonly float[] Bob = [2, 1, -1, -2, -2, 0, 2, 1, -1, -2, -2, 0];

    static MechStance Standing => Stance(RiderStanding, pitch: 0, V(10, 0), V(-18, 0));
    static MechStance Crouched => Stance(RiderCrouched, pitch: 0, V(12, 0), V(-16, 0));
    static MechStance Knelt => Stance(RiderKnelt, pitch: 10, V(26, 0), V(-2, 0));

    /// <summary>A stance whose hatch rim meets Voro's frames where the boss puts him.</summary>
    static MechStance Stance(Vector2 rider, float pitch, Vector2 near, Vector2 far)
    {
        var probe = new MechStance(Vector2.Zero, pitch, near, far);
        return probe with { Hull = rider + VoroRider.Rim - VoroMech.Rim(probe) };
    }

    static MechStance Between(MechStance a, MechStance b, float t) =>
        new(
            Vector2.Round(Vector2.Lerp(a.Hull, b.Hull, t)),
            float.Lerp(a.Pitch, b.Pitch, t),
            Vector2.Round(Vector2.Lerp(a.Near, b.Near, t)),
            Vector2.Round(Vector2.Lerp(a.Far, b.Far, t))
        );

    static MechStance Walking(int frame) =>
        Standing with
        {
            Hull = Standing.Hull + V(0, Bob[frame]),
            Pitch = frame % 6 is 2 or 3 ? -1.5f : 0,
            Near = V(NearFoot[frame].X, -NearFoot[frame].Lift),
            Far = V(FarFoot[frame].X, -FarFoot[frame].Lift),
        };

    static (float, Vector2) HeldShield(int mechFrame)
    {
        var (frame, x, y) = ShieldOnMech[mechFrame];
        return (ShieldLean[frame - 28], V(x, y));
    }

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddMech(sheet);
        AddShield(sheet);
        VoroRider.Add(sheet);
        AddWeapons(sheet);
        sheet.Save(output, "Enemies/EnemyVoroLawman");
        BossTables.Save(output, "EnemyVoroLawman", Anims, []);
    }

    static void AddMech(Sheet sheet)
    {
        for (int frame = 0; frame < 12; frame++)
            sheet.Add(frame, Mech(Walking(frame), shield: null, boomEnd: BoomEnd(frame)), $"walk_{frame}");
        sheet.Add(12, Mech(Between(Standing, Crouched, 0.5f), boomEnd: BoomEnd(12)));
        sheet.Add(13, Mech(Crouched, boomEnd: BoomEnd(13)));
        sheet.Add(14, Mech(Crouched, tubesOpen: true, boomEnd: BoomEnd(14)));
        sheet.Add(22, Mech(Crouched with { Pitch = -1 }, tubesOpen: true, boomEnd: BoomEnd(14) - V(1, 0)));

        // With the shield gone it sinks onto its knees, nose down, and the hatch comes within reach; then it rises.
        sheet.Add(15, Kneeling(Between(Standing, Knelt, 0.35f)));
        sheet.Add(16, Kneeling(Between(Standing, Knelt, 0.7f)));
        sheet.Add(17, Kneeling(Knelt));
        sheet.Add(80, Kneeling(Between(Knelt, Crouched, 0.5f)));
        sheet.Add(81, Kneeling(Knelt with { Hull = Knelt.Hull + V(-1, 2), Pitch = Knelt.Pitch + 2 }, seed: 3));

        // A new shield: the boom reaches back over the hull, lifts a spare from the rack and swings it round.
        var hull = Crouched.Hull;
        sheet.Add(18, Mech(Crouched, boomEnd: hull + V(-6, -48)));
        sheet.Add(19, Mech(Crouched, shield: (70, hull + V(-26, -36))));
        sheet.Add(20, Mech(Crouched, shield: (30, hull + V(22, -36))));
        sheet.Add(21, Mech(Crouched, shield: (6, V(58, -12))));

        // With the shield painted on: cold before the fight, lit, and the first steps.
        sheet.Add(23, Mech(Standing, lamps: false, shield: (0, V(60, -3))));
        sheet.Add(24, Mech(Standing, shield: (0, V(60, -3))));
        for (int i = 0; i < 3; i++)
            sheet.Add(25 + i, Mech(Walking(6 + i), shield: HeldShield(6 + i)));
    }

    /// <summary>The mech with its tubes where the crouched stance puts their mouths.</summary>
    static Canvas Mech(
        MechStance stance,
        bool lamps = true,
        bool tubesOpen = false,
        (float Lean, Vector2 At)? shield = null,
        Vector2? boomEnd = null,
        int seed = 0
    ) =>
        VoroMech.Mech(
            stance,
            lamps: lamps,
            tubes: TubeMouth - Crouched.Hull,
            tubesOpen: tubesOpen,
            shield: shield,
            boomEnd: boomEnd,
            seed: seed
        );

    /// <summary>Down on its knees, the tubes tipped up off the floor and the empty boom hanging.</summary>
    static Canvas Kneeling(MechStance stance, int seed = 0) => Mech(stance, boomEnd: Loose(stance), seed: seed);

    /// <summary>Where the boom's clamp is in a frame that the boss hangs the shield on.</summary>
    static Vector2 BoomEnd(int mechFrame)
    {
        var (lean, at) = HeldShield(mechFrame);
        return at + Turn(V(-15, -40), lean);
    }

    /// <summary>An empty boom, hanging low in front.</summary>
    static Vector2 Loose(MechStance stance) => stance.Hull + Turn(V(40, 22), -stance.Pitch);

    static void AddShield(Sheet sheet)
    {
        for (int i = 0; i < ShieldLean.Length; i++)
            sheet.Add(28 + i, VoroMech.Shield(ShieldLean[i]));

        // Off the mech it goes over onto its back, rocks, and lies as a platform 48 px high.
        sheet.Add(39, VoroMech.Falling(18));
        sheet.Add(40, VoroMech.Falling(45));
        sheet.Add(41, VoroMech.Falling(82));
        sheet.Add(42, VoroMech.Falling(90));
        sheet.Add(43, VoroMech.Falling(96));

        // The lid of the tubes, shut and swinging up; the last frame is rocked by the blast.
        var mouth = TubeMouth - LidAt;
        float[] angles = [0, 35, 70, 100, 110];
        for (int i = 0; i < angles.Length; i++)
            sheet.Add(34 + i, VoroMech.Lid(angles[i]).Moved((int)mouth.X - (i == 4 ? 1 : 0), (int)mouth.Y));

        VoroDebris.AddPieces(sheet);
        VoroDebris.AddGlint(sheet, VoroMech.Falling(90));
    }

    static void AddWeapons(Sheet sheet)
    {
        sheet.Add(121, VoroDebris.Missile());
        VoroDebris.AddPod(sheet, PodAt);
        sheet.Add(133, VoroDebris.Shell(rising: true));
        sheet.Add(134, VoroDebris.Shell(rising: false));
        sheet.Add(135, 7, i => VoroDebris.Scrap(i), "scrap");
    }
}
