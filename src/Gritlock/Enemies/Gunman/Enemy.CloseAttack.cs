/*
 * Plays the blows that an enemy deals at arm's length. DoCloseAttack adds one to enemyTime and
 * calls the routine of his gunVersion, with a punch as the fallback; each routine is a script that
 * winds up, calls Strike on fixed frames and then ends. The end goes through CloseAttackDone to
 * the callback stored by StartCloseAttack, or through GloatOrGoOn to an idle when a player was
 * hit. Enemies with hitThrowables also send thrown weapons back, either during a swing or through
 * CheckParry, which starts one.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>The brawlers who swing a crowbar.</summary>
    static readonly string[] CrowbarKeys =
    [
        EnemyKind.Brawler.Key(2),
        EnemyKind.Brawler.Key(4),
        EnemyKind.Brawler.Key(7),
    ];

    /// <summary>Whether he bats thrown weapons back.</summary>
    public bool hitThrowables;

    /// <summary>
    /// Starts at minus infinity so that the first cry passes the test in PlayAttackSound, however
    /// early it comes.
    /// </summary>
    float lastAttackSound = float.NegativeInfinity;

    protected bool CheckPunchOK() => DistanceX < closeDist && DistanceY < 40 && player.InPlay();

    void DoCloseAttack()
    {
        if (CheckShot())
            return;
        enemyTime++;
        switch (gunVersion)
        {
            case "knife":
                DoCloseAttackKnife();
                break;
            case "molotov":
                DoCloseAttackMolotov();
                break;
            case "shotgun":
                DoCloseAttackShotgun();
                break;
            case "chain":
                DoCloseAttackChain();
                break;
            case "bat":
                DoCloseAttackBat();
                break;
            case "katana":
                DoCloseAttackKatana();
                break;
            default:
                DoCloseAttackPunch();
                break;
        }
    }

    void DoCloseAttackKnife()
    {
        // Runs on every step and not only the first, as it also carries him forward.
        Lunge("knifeattack");
        switch (enemyTime)
        {
            case 7:
                PlayLevelSound("Butterfly_attack");
                break;
            case 9:
                Strike("silentkick");
                break;
            case > 30:
                GloatOrGoOn("knifeidle", 110);
                break;
        }
    }

    void DoCloseAttackBat()
    {
        // The recovery depends on reactionTime: at 0 the swing ends on frame 43, at 0.5 already on
        // frame 38.
        Lunge("batattack");
        if (enemyTime == 4)
            PlayGlobalSound("Swoosh");
        else if (enemyTime == 10)
        {
            Strike("kick");
            SwingAtThrowables(
                enemyAlternative == EnemyKind.Brawler.Key() ? "BaseballBat"
                : CrowbarKeys.Contains(enemyAlternative) ? "CrowbarBat"
                : "HockeyStickHit"
            );
        }
        else if (enemyTime > 42 - (int)(reactionTime * 10))
            GloatOrGoOn("batidle", 108);
    }

    void DoCloseAttackKatana()
    {
        Lunge("batattack");
        if (enemyTime == 10)
        {
            SwingAtThrowables("KatanaHitEnemies");
            // Strike deals the blow inside the argument, and its answer picks the sound of a hit
            // or of a miss.
            PlayLevelSound(Strike("silentkick") ? "KatanaHitEnemies" : "KatanaSwooshEnemies");
        }
        else if (enemyTime > 42)
            GloatOrGoOn("katanaIdle", 66);
    }

    void DoCloseAttackMolotov()
    {
        if (enemyTime is 1 or 10 or 18)
            LookAtPlayer();
        switch (enemyTime)
        {
            case 1:
                RestartAnim("molotovcloseattack");
                break;
            case 18:
                PlayEffect("fireblow", 5, x + 24 * animDir, y - 30, animDir, animDir);
                PlayLevelSound("EnemyFireball");
                Strike("silentkick");
                break;
            case > 48:
                CloseAttackDone();
                break;
        }
    }

    void DoCloseAttackShotgun()
    {
        if (enemyTime is 4 or 14 or 16)
            LookAtPlayer();
        switch (enemyTime)
        {
            case 1:
                PlayAttackSound();
                break;
            // The guard matters together with the last case: if the player has slipped away by
            // frame 4, that case takes the frame and calls the blow off before its animation
            // starts.
            case 4 when CheckPunchOK():
                RestartAnim("shotgunattack");
                break;
            case 16:
                Strike("kick");
                break;
            case 4 or > 46:
                CloseAttackDone();
                break;
        }
    }

    void DoCloseAttackChain()
    {
        if (enemyTime == 1 || enemyTime % 10 == 0)
            LookAtPlayer();
        // Two accelerating lunges, one before each strike. The first grows from 0.1 to 1.6 px a
        // step, 13.6 px in all, and the second from 0.1 to 1.5, 12 px in all, as long as there is
        // ground ahead.
        if (enemyTime is >= 11 and <= 26)
            StepForward((enemyTime - 10) * 0.1f);
        else if (enemyTime is >= 56 and <= 70)
            StepForward((enemyTime - 55) * 0.1f);

        switch (enemyTime)
        {
            case 1:
                RestartAnim("chainattack");
                PlayAttackSound();
                break;
            case 10:
                snd.PlaySoundfx("chainattack1");
                break;
            case 55:
                snd.PlaySoundfx("chainattack2");
                break;
            case 26 or 70:
                Strike("kick");
                break;
            case > 80:
                CloseAttackDone();
                break;
        }
    }

    void DoCloseAttackPunch()
    {
        // He turns to the player before each stride below, so the stride goes the right way.
        if (enemyTime is 5 or 10 or 20 or (>= 29 and <= 31))
            LookAtPlayer();
        // Three strides of 2.7, 3.0 and 3.3 px, 9 px in all, around the strike on frame 30.
        if (enemyTime is >= 29 and <= 31)
            StepForward((enemyTime - 20) * 0.3f);

        switch (enemyTime)
        {
            case 1:
                PlayAttackSound();
                break;
            case 5 when CheckPunchOK():
                RestartAnim("punchattack");
                if (OwnKind == EnemyKind.Sniper)
                    PlayLevelSound("ChainWhip");
                break;
            // The reach is tested again, so a player who has backed off since frame 5 is not
            // struck.
            case 30 when CheckPunchOK():
                Strike("kick");
                break;
            // Frame 5 gets here only when the test above failed, which ends the attack early.
            case 5 or >= 63:
                CloseAttackDone();
                break;
        }
    }

    /// <summary>Slides into a swing on what is left of his run.</summary>
    void Lunge(string anim)
    {
        // speedX counts as forward speed here and is turned by animDir. It loses 4 percent a step:
        // from 2 it drops to 1.92 and moves him 0.96 px.
        speedX *= 0.96f;
        x += speedX * 0.5f * animDir;
        if (enemyTime != 1)
            return;
        RestartAnim(anim);
        LookAtPlayer();
        KickUpDust();
        PlayAttackSound();
    }

    void StepForward(float step)
    {
        // The ground is tested 10 px beyond the stride, so he stops short of a ledge.
        if (IsGround(x + (step + 10) * animDir, y))
            x += step * animDir;
    }

    protected bool Strike(string kind) => game.DoBeHurt(new Hurt.Melee(kind, x, y - 20, 0, 0, null, false));

    void GloatOrGoOn(string anim, int frames)
    {
        // A hit on any player will do, not just on the one he is facing.
        if (game.AnyPlayerGotHit())
            StartEnemyIdle(anim, frames);
        else
            CloseAttackDone();
    }

    void CloseAttackDone()
    {
        // Set to zero first, so that whatever the callback starts counts from the beginning.
        enemyTime = 0;
        EnemyAttackDone();
    }

    void PlayAttackSound()
    {
        // At least 2 must pass on the clock between two cries; the blow itself goes on in silence.
        if (Now - lastAttackSound < 2)
            return;
        lastAttackSound = Now;
        snd.PlayEnemyAttack(gender, SoundX);
    }

    bool CheckParry()
    {
        // The test already sends the weapon back when it finds one. The swing that follows is what
        // the player sees of it, and it ends in a run.
        if (!hitThrowables || !BatThrowables(30, 49, hit: true))
            return false;
        StartCloseAttack("ReturnRun");
        return true;
    }

    void SwingAtThrowables(string hitSound)
    {
        // The box is 90 px wide and mirrored with him: at x 100 it covers 60 to 150 when he faces
        // right, and 50 to 140 when he faces left.
        if (hitThrowables && BatThrowables(40, 49, hit: true))
            PlayLevelSound(hitSound, GetVol());
    }

    /// <summary>Finds thrown weapons from 50 px ahead of him to some way <paramref name="behind"/>.</summary>
    /// <param name="hit">Whether to send them back.</param>
    protected bool BatThrowables(int behind, int height, bool hit) =>
        game.flyingObjects.CheckHitThrowable(
            animDir,
            x - (animDir > 0 ? behind : 50),
            y - 50,
            50 + behind,
            height,
            4 * animDir,
            -3,
            Hurt.Source.hostile,
            hit
        );
}
