/*
 * Maps enemy keys to costumes and holds the armour that Armour.On can lay over one. The looks form
 * a chain: Man is a stripped copy of Rioter, Woman is a copy of Man, and the table entries are
 * copies of these with parts replaced and extras added by the With methods. Static fields are set
 * from top to bottom, so that order must be kept, with the table last. StashVehicles looks up the
 * plain Courier entry here for the rider of its first craft and would throw if that key were gone.
 */
using static Gritlock.EnemyKind;

namespace Gritlock.Art;

/// <summary>The gang of the first area: black leather, magenta and ember.</summary>
public static class PunkCostumes
{
    /// <summary>
    /// Armour.On writes these over the head, hair, accent and pads of a costume. The wearer keeps
    /// his own skin, shirt and trousers, but his hair colour gives way to the Pink of the helmet.
    /// </summary>
    public static readonly Armour Scrap = new(GangHeads.Welder, Pink, Steel[3], Flame);

    /// <summary>
    /// The shirt is a shade of the skin, so the chest looks bare under the jacket. A copy that
    /// changes Skin must therefore change Shirt as well, as the twin machine pistols do with
    /// SkinBrown and SkinBrown[2]; otherwise a pale chest would stay on a brown body.
    /// </summary>
    public static readonly Costume Rioter = new(Heads.Mohawk, SkinPale[2], Wine[3])
    {
        Build = Build.Wiry,
        Skin = SkinPale,
        Hair = Pink,
        Accent = Flame,
        Jacket = Leather,
        ShoulderPad = Steel[3],
        Gloves = Leather[3],
        BootHeight = 0.65f,
    };

    /// <summary>
    /// Clears the shoulder pad and jacket, so that an entry shows them just where it names them.
    /// Hair, gloves and the boot height of 0.65 still come from Rioter, which is why entries with
    /// low shoes set BootHeight to 0.2 themselves.
    /// </summary>
    static readonly Costume Man = Rioter with { ShoulderPad = default, Jacket = default, Boots = Leather[3] };
    /// <summary>
    /// Setting Build in an entry replaces the whole build: the Shotgun entry starts from Woman, yet
    /// Build.Average leaves nothing of Lithe.
    /// </summary>
    static readonly Costume Woman = Man with { Build = Build.Lithe, Accent = Red };

    /// <summary>By the key of the sheet.</summary>
    // csharpier-ignore
    public static readonly Dictionary<EnemyKey, Costume> All = new()
    {
        [Pistol] = Rioter,
        [Pistol.Alt(2)] = Woman with { Head = GangHeads.Sidecut, Hair = Flame, Shirt = Pink[3], Trousers = Leather[3], Jacket = Leather[3], Boots = Wine[3] },
        [MachinePistol] = (Man with { Head = GangHeads.Spikes, Hair = Acid, Skin = SkinBrown, Shirt = Leather, Trousers = Pink, Forearms = Leather }).WithStripes(Bone),
        [MachinePistol.Alt(2)] = Man with { Head = GangHeads.Cap, Accent = Red, Hair = Gold, Shirt = Bone[3], Jacket = Denim[3], Sleeves = Denim[3], Trousers = Wine[3] },
        [Shotgun] = (Woman with { Head = GangHeads.Mane, Build = Build.Average, Skin = Skin, Shirt = Bone[3], Trousers = Leather[3], Jacket = Wine[3], Sleeves = Wine[3], Tails = 8 }).WithBandolier(Red),
        [Shotgun.Alt(2)] = (Man with { Head = GangHeads.Shades, Build = Build.Heavy, Skin = Skin, Hair = Pink, Shirt = Red, Jacket = Leather[3], Trousers = Violet }).WithBandolier(Gold),
        [FireBottle] = (Man with { Head = GangHeads.Hood, Hair = Rust, Accent = Bone, Shirt = Rust[3], Sleeves = Rust[3], Trousers = Leather[3], Boots = Bone[3], BootHeight = 0.2f }).WithSpares(Wood[3], Bone[4]),
        [FireBottle.Alt(2)] = (Man with { Head = GangHeads.Hood, Hair = Flame, Accent = Bone, Skin = SkinBrown, Shirt = Violet[3], Sleeves = Violet[3], Trousers = Wine[3] }).WithSpares(Wood[3], Bone[4]),
        [EnemyKind.Chain] = Man with { Head = GangHeads.Masked, Build = Build.Heavy, Accent = Pink, Jacket = Leather[3], Trousers = Violet, ShoulderPad = Steel[3] },
        [Knife] = (Man with { Head = GangHeads.Spikes, Hair = Pink, Shirt = Wine[3], Sleeves = Wine[3], Trousers = Leather[3], Boots = Bone[3], BootHeight = 0.2f }).WithStripes(Leather),
        [Knife.Alt(2)] = Man with { Head = Heads.Mohawk, Hair = Acid, Accent = Pink, Skin = SkinBrown, Shirt = Flame[2], Jacket = Leather[3], Trousers = Red, Boots = Bone[3], BootHeight = 0.2f },
        [Brawler] = Man with { Head = GangHeads.Masked, Build = Build.Broad, Skin = Skin, Accent = Pink, Shirt = Bone[3], Trousers = Violet, Boots = Wine[3] },
        [Brawler.Alt(2)] = Woman with { Head = GangHeads.Bunches, Hair = Pink, Skin = SkinBrown, Shirt = Flame[3], Trousers = Violet, KneePads = Steel[3] },
        [TwinMachinePistols] = Man with { Head = Heads.Mohawk, Hair = Flame, Accent = Pink, Skin = SkinBrown, Shirt = SkinBrown[2], Jacket = Violet, Sleeves = Violet, Tails = 11, Trousers = Leather[3] },
        [Grenadier] = (Man with { Head = GangHeads.GasMask, Hair = Pink, Accent = Acid, Shirt = Olive[3], Sleeves = Olive[3], Trousers = Wine[3] }).WithBandolier(Acid),
        [SawnOff] = (Man with { Head = GangHeads.Spikes, Hair = Red, Build = Build.Heavy with { Height = 1.08f }, Shirt = Pink, Jacket = Leather[3], Trousers = Denim }).WithBandolier(Red),
        [MachineGunner] = (Man with { Build = Build.Broad with { Height = 1.08f }, Skin = Skin, Shirt = Skin[2], Trousers = Leather[3], Boots = Wine[3], ShoulderPad = Pink[3] }).WithBandolier(Gold),
        [Bazooka] = (Man with { Head = Heads.CurlsWithGoggles, Hair = Pink, Shirt = Gold[3], Jacket = Leather[3], Sleeves = Leather[3], Trousers = Red }).WithSpares(Olive[3], Red[3]),
        [EnemyKind.Courier] = (Man with { Head = GangHeads.Cap, Accent = Pink, Hair = Leather, Shirt = Bone[3], Jacket = Pink, Sleeves = Pink, Trousers = Pink, Boots = Bone[3], BootHeight = 0.2f }).WithStash(),
    };
}
