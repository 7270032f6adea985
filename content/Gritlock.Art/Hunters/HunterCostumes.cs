namespace Gritlock.Art;

/// <summary>The three hunters: a long coat, a mane and a scarf, and a slab of shoulders on thin legs.</summary>
public static class HunterCostumes
{
    /// <summary>An old marshal who kept the greatcoat when they took the badge.</summary>
    public static readonly Costume Zevev = new(Heads.SweptWithMoustache, Bone[2], Leather[3])
    {
        Hair = Silver,
        Jacket = Red,
        Tails = 11,
        Collar = Red[3],
        Sleeves = Red,
        Gloves = Wood[3],
        Boots = Wood,
        BootHeight = 0.6f,
        Details = (canvas, body) => canvas.Dye(Capsule(body.OnTrunk(-3, 11), body.OnTrunk(3, 3), 0.9f, 0.9f), Wood),
    };

    /// <summary>A courier turned gunfighter, in her old flight jacket.</summary>
    public static readonly Costume DidOve = new(Heads.CurlsWithGoggles, Bone[3], Denim)
    {
        Build = Build.Lithe with { Height = 1 },
        Skin = SkinBrown,
        Hair = Violet,
        Accent = Pink,
        Jacket = Gold[3],
        Collar = Teal[3],
        Streamer = Teal[3],
        Sleeves = Gold[3],
        Forearms = SkinBrown,
        Gloves = Leather[3],
        Boots = Bone[3],
        BootHeight = 0.45f,
    };

    /// <summary>A dockyard riveter that read its own contract.</summary>
    public static readonly Costume VivUdo = new(Heads.Lamp, Teal, Steel)
    {
        Build = new Build(1, 1.45f, 0.7f, 1.02f),
        Skin = Steel,
        Hair = Teal,
        Accent = Flame,
        Sleeves = Steel,
        Forearms = Teal,
        Gloves = Steel[3],
        Boots = Teal,
        BootHeight = 0.55f,
        Belt = Steel,
        ShoulderPad = Gold[3],
        KneePads = Gold[3],
        Behind = (canvas, body) =>
            canvas
                .Solid(body.OnTrunk(Box(-9, -19, 2, 9)), Steel[3])
                .Solid(body.OnTrunk(RoundBox(-10.5f, -13, 6, 9, 1.5f)), Rust),
        Details = (canvas, body) =>
            canvas.Flat(Disc(body.OnTrunk(3, 9), 1.3f), Flame[3]).Dye(body.OnTrunk(Box(-4, -5, 8, 2.4f)), Steel),
    };
}
