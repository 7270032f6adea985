/*
 * Maps enemy keys to costumes, nearly all made by Jersey from a head and two colours and then
 * adjusted by a record copy. Goalie must stay above the table, since static fields are set from
 * top to bottom. StashVehicles takes the Courier.Alt(2) entry for the driver of its second craft.
 */
using static Gritlock.EnemyKind;

namespace Gritlock.Art;

/// <summary>The gang of the second area: jerseys and pads in green, teal and ice blue.</summary>
public static class SkaterCostumes
{
    public static readonly Armour Pads = new(GangHeads.Cage, Ice, Bone[3], Acid);

    /// <summary>
    /// Serves two entries, one of them on skates. Its accent is Teal, because Jersey sets Accent to
    /// the main colour.
    /// </summary>
    static readonly Costume Goalie = Jersey(GangHeads.GoalieMask, Teal, Acid) with { Build = Build.Broad };

    /// <summary>By the key of the sheet.</summary>
    // csharpier-ignore
    public static readonly Dictionary<EnemyKey, Costume> All = new()
    {
        [Brawler.Alt(3)] = Goalie,
        [Brawler.Alt(4)] = Jersey(GangHeads.Bunches, Acid, Teal) with { Build = Build.Lithe, Hair = Ice, Accent = Acid },
        [Brawler.Alt(6)] = Jersey(GangHeads.GoalieMask, Ice, Bone) with { Build = Build.Broad, Hair = Gold, Accent = Ice },
        [TwinMachinePistols.Alt(2)] = Jersey(GangHeads.Spikes, Teal, Bone) with { Hair = Ice, Jacket = Denim[3], Tails = 9, Skin = SkinPale },
        [HockeyPlayer] = (Jersey(GangHeads.BobbleHat, Acid, Bone) with { Hair = Gold, Accent = Teal, Streamer = Ice[3] }).WithSkates(),
        [HockeyPlayer.Alt(2)] = Goalie.WithSkates(),
        [GrenadeLauncher] = (Jersey(GangHeads.GasMask, Acid, Leather) with { Build = Build.Heavy, Hair = Teal, Accent = Ice }).WithBandolier(Olive),
        [EnemyKind.Courier.Alt(2)] = (Jersey(GangHeads.BobbleHat, Bone, Leather) with { Accent = Acid, Build = Build.Wiry }).WithStash(),
    };

    /// <summary>
    /// Shirt and sleeves use the same ink so that they read as one garment: Teal gives Teal[3] - 1,
    /// while Bone stays at Bone[3]. Entries apply their own changes afterwards, so their Accent
    /// wins over this one.
    /// </summary>
    static Costume Jersey(string head, Ramp color, Ramp stripes) =>
        new Costume(head, color[3] - (color == Bone ? 0 : 1), Denim)
        {
            Accent = color,
            Sleeves = color[3] - (color == Bone ? 0 : 1),
            Gloves = stripes[3],
            KneePads = Bone[3],
            Boots = Bone[2],
            BootHeight = 0.4f,
        }.WithStripes(stripes);
}
