/*
 * Maps enemy keys to costumes cut from Suit, in white, crimson or, for the courier, dark cloth.
 * The entries copy a suit, replace parts and then add ties, tanks and the like. White and Crimson
 * must stay above the table, because static fields are set from top to bottom.
 */
using static Gritlock.EnemyKind;

namespace Gritlock.Art;

/// <summary>The gang of the fourth area: tailored white and crimson, with gold.</summary>
public static class SyndicateCostumes
{
    public static readonly Armour Lacquer = new(GangHeads.Crest, Gold, Gold[3], Red);

    /// <summary>
    /// The shirt is dark under white cloth. The Blaster entry drops the jacket and so sets the
    /// shirt to Bone[3], to match the sleeves that remain.
    /// </summary>
    static readonly Costume White = Suit(GangHeads.Slick, Bone[3], Leather[3]);
    static readonly Costume Crimson = Suit(GangHeads.Slick, Red, Bone[3]);

    /// <summary>By the key of the sheet.</summary>
    // csharpier-ignore
    public static readonly Dictionary<EnemyKey, Costume> All = new()
    {
        [Brawler.Alt(5)] = Crimson with { Head = GangHeads.Topknot, Trousers = Leather[3], Tails = 9, Belt = Gold[3], Build = Build.Broad },
        [Brawler.Alt(8)] = White with { Head = Heads.Ponytail, Build = Build.Lithe, Streamer = Red[3], Belt = Red[3], Boots = Red, BootHeight = 0.8f },
        [TwinMachinePistols.Alt(3)] = (White with { Tails = 12, Collar = Red[3], Trousers = Leather[3] }).WithTie(Gold),
        [Cautious] = (White with { Head = GangHeads.Fedora, Hair = Bone, Skin = SkinBrown }).WithTie(Red),
        [Sniper] = Crimson with { Head = GangHeads.Scope, Hair = Silver, Build = Build.Lithe, Tails = 13, Trousers = Leather[3], Collar = Bone[3] },
        [Stinger] = (Crimson with { Build = Build.Broad with { Height = 1.08f }, Accent = Gold }).WithTie(Leather).WithSpares(Bone[3], Red[3]),
        [HeavyPistol.Alt(2)] = (Crimson with { Head = GangHeads.Fedora, Hair = Wine, Accent = Gold, Build = Build.Broad }).WithTie(Gold),
        [DrumShotgun] = (White with { Head = GangHeads.Bob, Build = Build.Lithe, Shirt = Red, Tails = 5, Trousers = Leather[3] }).WithBandolier(Red),
        [Blaster] = (White with { Head = GangHeads.Bob, Hair = Ice, Build = Build.Lithe, Jacket = default, Shirt = Bone[3], Boots = Gold, BootHeight = 0.8f }).WithTank(Ice),
        [EnemyKind.Courier.Alt(4)] = (Suit(GangHeads.PeakedCap, Leather[3], Bone[3]) with { Hair = Red, Accent = Gold, Gloves = Bone[4] }).WithTie(Red).WithStash(),
    };

    /// <summary>
    /// One cloth goes to trousers, jacket and sleeves, so an entry that names Trousers breaks up
    /// the suit on purpose. An entry that sets Build loses the height of 1.03 and chest of 1.05
    /// given here, as Build.Broad does.
    /// </summary>
    static Costume Suit(string head, Ink cloth, Ink shirt) =>
        new(head, shirt, cloth)
        {
            Build = Build.Wiry with { Height = 1.03f, Chest = 1.05f },
            Jacket = cloth,
            Sleeves = cloth,
            Tails = 2,
            BootHeight = 0.1f,
        };
}
