namespace Gritlock;

/// <summary>The hider of the cover tutorial, who keeps to its script until the hunter reaches him.</summary>
public sealed class EnemyHideControlled : EnemyHide
{
    public bool controlled = true;

    public EnemyHideControlled(Main main, Recruit recruit)
        : base(main, recruit) => SetHide(FullCover, instant: false);

    protected override void DoEnemyHide()
    {
        if (controlled)
        {
            enemyTime++;
            controlled = player.locX <= x - 16;
        }
        if (!controlled)
            base.DoEnemyHide();
        else if (player.locX > x - 160 && enemyTime > 180)
            StartAttack();
    }
}
