using static Gritlock.EnemyKind;

namespace Gritlock.Art;

/// <summary>What is left of the law, in the one colour that no gang wears: plain blue.</summary>
public static class PoliceCostumes
{
    public static readonly Armour Riot = new(Heads.Helmet, Denim, Steel[3], Ice);

    static readonly Costume Patrolman = new Costume(GangHeads.PeakedCap, Ice[2], Denim)
    {
        Hair = Denim,
        Accent = Gold,
        Sleeves = Ice[2],
        BootHeight = 0.2f,
    }.WithBadge();

    /// <summary>By the key of the sheet.</summary>
    // csharpier-ignore
    public static readonly Dictionary<EnemyKey, Costume> All = new()
    {
        [Pistol.Alt(3)] = Patrolman with { Skin = SkinBrown },
        [RiotCop] = Patrolman with { Build = Build.Average with { Height = 1.1f }, Shirt = Denim[3], Sleeves = Denim[3], Gloves = Leather[3], BootHeight = 0.6f },
        [EnemyKind.Officer] = Patrolman with { Build = Build.Heavy },
    };
}
