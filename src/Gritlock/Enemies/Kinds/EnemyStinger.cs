/*
 * Turns the stationary gunner into a rocket launcher by replacing the attack check and the attack
 * step of EnemyStill's state machine. The rocket is a separate object that he owns: DoStillAttack
 * starts it, DoFrameEvent steps it after his own frame, and StopHuntMode and Kill must end it
 * along with him. While it flies, keepActive keeps him active and CheckAttack refuses another
 * launch.
 */
namespace Gritlock;

/// <summary>A heavy gunner who stands in the open and launches one homing rocket at a time.</summary>
public sealed class EnemyStinger : EnemyStill
{
    const string FirstEncounter = "EncounterStinger";
    const int LaunchFrame = 42;

    readonly Stinger stinger;

    public EnemyStinger(Main main, Recruit recruit)
        : base(main, recruit with { Weapon = null, Coop = false, Comment = default })
    {
        AddClip(GunmanKit.Clip("Stinger", "StingerFire"));
        AddClip(GunmanKit.Clip("StingerLoop"));
        stinger = new Stinger(main, [gfxArray[22], gfxArray[23], gfxArray[24], gfxArray[25]]);
    }

    protected override bool UsesCover => false;

    public override void DoFrameEvent()
    {
        base.DoFrameEvent();
        if (stinger.active)
            keepActive = stinger.DoPlay();
    }

    public override void StopHuntMode()
    {
        stinger.StopStinger();
        base.StopHuntMode();
        // DoEnemy does nothing for this status, so he stays idle from here on.
        if (health > 0 && !appear)
            enemyStatus = "still_done";
    }

    public override void Kill()
    {
        stinger.Kill();
        base.Kill();
        isOK = false;
    }

    protected override void StartAppear()
    {
        SetAnimFrame(5);
        EndAppear();
    }

    protected override bool CheckAttack()
    {
        // The wait of 120 frames means that the calls from StartStand after a turn or kick come
        // too early; he has to stand for a while first.
        if (enemyTime < 120 || playerDistY > 112 || !IsAlert || stinger.active)
            return false;
        LookAtPlayer();
        StartValue("still_attackStinger", "still_attack");
        return true;
    }

    protected override void DoStillAttack()
    {
        if (enemyTime == LaunchFrame)
        {
            PlayLevelSound("Stinger");
            keepActive = true;
            // The rocket leaves diagonally up and forwards; the angle is 45 for animDir 1 and 135
            // for -1.
            stinger.Start(x + 15 * animDir, y - 45, 0.5f * animDir, -0.5f, 90 - 45 * animDir, false);
            CommentOnFirstRocket();
        }
        // Flames appear every eighth frame from 42 to 194, 20 tries in all.
        if (enemyTime >= LaunchFrame && enemyTime % 8 == 2)
            ScorchFloor();
        if (enemyTime >= 200)
            StartStand(attack: false);
    }

    void ScorchFloor()
    {
        float flameX = x + Random.Range(-8, 8) - 30 * animDir;
        if (IsGround(flameX, y))
            PlayEffect(
                "flame",
                3,
                flameX,
                y - Random.Range(-1f, 2f),
                Random.Value() < 0.5f ? -1 : 1,
                driftY: Random.Range(-0.2f, 0),
                order: 100
            );
    }

    void CommentOnFirstRocket()
    {
        if (!main.Level.StingerComment || game.levelPersistentFlags.Contains(FirstEncounter))
            return;
        var hunter = game.GetRandomPlayer();
        if (!hunter.InPlay(includeDash: true))
            return;
        // The flag is set only once the line is played, so if the chosen hunter is not in play, a
        // later rocket tries again.
        snd.PlayPlayerLevelClip(hunter, "special", false, true, true, FirstEncounter, null);
        game.levelPersistentFlags.Add(FirstEncounter);
    }
}
