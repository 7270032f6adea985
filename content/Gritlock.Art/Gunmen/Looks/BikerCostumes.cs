/*
 * Maps enemy keys to costumes and holds the armour that Armour.On can lay over one. The entries
 * start from a shared base or its female variant and change parts with a record copy, which leaves
 * the base as it was; the With methods then add extras to that copy. Static fields are set from
 * top to bottom, so the bases must stay above the table. The table is filled through its indexer,
 * so a repeated key would replace the earlier entry without an error.
 */
using static Gritlock.EnemyKind;

namespace Gritlock.Art;

/// <summary>The gang of the third area: denim, oil and beards, in rust and amber.</summary>
public static class BikerCostumes
{
    public static readonly Armour Chrome = new(GangHeads.FullFace, Rust, Steel[3], Gold);

    /// <summary>
    /// The second and third arguments are shirt and trousers. What an entry leaves out comes from
    /// here, so a change of leather or boots also reaches the women. An entry without a jacket has
    /// to say Jacket = default.
    /// </summary>
    static readonly Costume Rider = new(Heads.Bandana, Gold[2], Denim)
    {
        Build = Build.Broad,
        Hair = Wood,
        Accent = Rust,
        Jacket = Leather[3],
        Gloves = Leather[3],
        Boots = Wood,
        BootHeight = 0.7f,
    };

    static readonly Costume Woman = Rider with { Build = Build.Lithe, Accent = Red };
    /// <summary>
    /// In Armour.On a chest of 1.4 gives 4.3 * 1.4 + 1 = 7.02, and the cuirass is 7.62 at its
    /// widest, still within the trim band that runs from -9 to 9.
    /// </summary>
    static readonly Build Hulk = Build.Heavy with { Height = 1.1f, Chest = 1.4f };

    /// <summary>By the key of the sheet.</summary>
    // csharpier-ignore
    public static readonly Dictionary<EnemyKey, Costume> All = new()
    {
        [Shotgun.Alt(3)] = (Rider with { Head = GangHeads.Shades, Hair = Silver, Build = Build.Heavy, Shirt = Rust[3] }).WithBandolier(Red),
        [Brawler.Alt(7)] = Woman with { Head = GangHeads.Mane, Hair = Gold, Shirt = Rust[3], Trousers = Leather[3] },
        [TwinMachinePistols.Alt(4)] = Rider with { Build = Build.Wiry, Jacket = Wood[3], Sleeves = Wood[3], Tails = 12, Skin = SkinBrown, Hair = Leather, Accent = Gold },
        [Grenadier.Alt(2)] = (Woman with { Head = Heads.Ponytail, Hair = Rust, Jacket = Olive[3], Shirt = Bone[3], Streamer = Gold[3] }).WithBandolier(Acid),
        [SawnOff.Alt(2)] = (Woman with { Head = GangHeads.Sidecut, Hair = Silver, Build = Build.Average with { Height = 1.05f }, Jacket = Rust[3], Sleeves = Rust[3], Shirt = Leather[3] }).WithBandolier(Red),
        [MachineGunner.Alt(2)] = (Rider with { Build = Build.Broad with { Height = 1.08f }, Shirt = Olive[3], Jacket = default, Trousers = Wood[3], Boots = Leather }).WithBandolier(Gold),
        [Rifleman] = Rider with { Build = Build.Average with { Height = 1.04f }, Accent = Gold, Jacket = Rust, Sleeves = Rust, Trousers = Leather[3], Shirt = Bone[2] },
        [Minigunner] = (Rider with { Head = GangHeads.Horns, Hair = Rust, Build = Hulk, Shirt = Skin[2] }).WithTank(Gold),
        [Flash] = (Rider with { Head = GangHeads.GasMask, Hair = Rust, Accent = Flame, Jacket = default, Shirt = Gold, Sleeves = Gold, Trousers = Gold, Boots = Leather[3] }).WithStripes(Leather).WithTank(Red),
        [GrenadeLauncher.Alt(2)] = (Rider with { Head = GangHeads.Horns, Hair = Leather, Build = Build.Heavy, Skin = SkinBrown, Shirt = Rust[3] }).WithBandolier(Olive),
        [HeavyPistol] = Rider with { Head = GangHeads.Shades, Hair = Rust, Jacket = Denim[3], Shirt = Bone[3], Trousers = Leather[3] },
        [EnemyKind.Courier.Alt(3)] = (Rider with { Head = Heads.CurlsWithGoggles, Hair = Rust, Accent = Gold, Build = Build.Wiry, Jacket = Rust[3], Sleeves = Rust[3] }).WithStash(),
    };
}
