namespace Gritlock;

/// <summary>A sniper who takes cover between shots.</summary>
public sealed class EnemySniperStand : EnemyHide
{
    public EnemySniperStand(Main main, Recruit recruit)
        : base(main, recruit with { Armor = 0, Coop = false, Comment = default }) => BecomeSniper("ReturnAttack");
}
