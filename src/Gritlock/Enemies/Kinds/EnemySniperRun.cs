namespace Gritlock;

/// <summary>A sniper who moves on between shots.</summary>
public sealed class EnemySniperRun : EnemyRun
{
    public EnemySniperRun(Main main, Recruit recruit)
        : base(main, recruit with { Armor = 0, Coop = false }) => BecomeSniper("ReturnRun");
}
