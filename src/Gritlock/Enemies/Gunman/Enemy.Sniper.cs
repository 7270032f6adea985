namespace Gritlock;

// The runner and the hider both come as snipers, so the rifle's sight lives here.
public partial class Enemy
{
    const int RifleLoaded = 64;
    const int RifleSighted = 100;
    const int RifleShot = 130;

    LaserSight? laserSight;

    /// <summary>A round is chambered, so an attack that was broken off resumes at the aim.</summary>
    bool loaded;

    /// <summary>Fits the laser sight. A sniper who makes an entrance goes straight into his attack.</summary>
    protected void BecomeSniper(string returnTo)
    {
        laserSight = new LaserSight();
        laserSight.Init(main, enemy, 9, -25);
        SetupAppear("attack");
        callback = returnTo;
    }

    void DoSniperAttack(LaserSight sight)
    {
        if (enemyTime == 1 && loaded)
        {
            TakeAim();
            enemyTime = 84;
        }
        DoEnemyAttackM82();

        if (enemyTime is RifleLoaded or RifleShot)
            loaded = enemyTime == RifleLoaded;
        if (enemyTime is RifleSighted or RifleShot)
            sight.SetActive(enemyTime == RifleSighted);
        if (enemyTime is >= RifleSighted and < RifleShot)
            sight.FrameEvent();
    }

    void CheckLaserSight()
    {
        if (laserSight is { isActive: true } && (enemyStatus != "attack" || enemyTime is < RifleSighted or > RifleShot))
            laserSight.SetActive(false);
    }
}
