/*
 * Runs a walking drone as a state machine on playStatus, with time counting the frames of the
 * current step. Between idling and short walks near startX it looks for a target on each frame. An
 * attack passes through "alarm", "foldup", "attack" and "folddown" before it idles again, and a
 * target at close range cuts into all but the last of these with a shock. DoPlay makes these
 * checks before it runs the step, so a new attack takes over the frame. Once it is dying, DoDying
 * blows it up and marks it dead.
 */
namespace Gritlock;

/// <summary>A small walking mortar. It paces round its post, and lobs five volleys at any hunter on its level.</summary>
public sealed class EnemyCrabDrone : EnemyMachine
{
    const float WalkSpeed = 1.5f;
    const int Volleys = 5;
    const int ShockMidY = -14;
    const int WreckFrame = 20;

    static readonly string[] Steps = ["CrabWalk1", "CrabWalk2", "CrabWalk3", "CrabWalk4", "CrabWalk5"];

    readonly float startX;
    readonly int idleTime;
    int shootCount,
        runTime;
    float shootSpeed;

    /// <summary>When the last attack ended, in seconds.</summary>
    float lastShot;

    // csharpier-ignore
    public EnemyCrabDrone(Main main, Recruit recruit)
    {
        int x = recruit.X;
        SetEnemyVars(
            main, x, recruit.Y, (int)EnemyKind.CrabDrone, recruit.Alternative, healthbarVersion: 7, recruit.WaitDoor,
            recruit.Appear);
        SetHitSize(12, 12, 26, 10);
        (healthBarOffset, killValue, startX) = (-8, 0, x);
        AddClips(DroneClips, ["CrabIdle", "CrabFire", "DroneOpen", "DroneClose", "DroneAlert", "DroneImpact", .. Steps]);
        AddClips("Audio/Effects/Parts/Aruvezoz/", "CrabLookout");
        AddClips(EnemyClips, "ElectricBlast");

        AddAnim("crabidle", [8, 60, 9, 3]);
        AddAnim("crabrun", [0, 3, 1, 3, 2, 3, 3, 3, 4, 3, 5, 3, 6, 3, 7, 3]);
        AddAnim("crabturn", [11, AnimCodes.Hold]);
        AddAnim("crabalarm", [10, 3, 8, 3]);
        AddAnim("crabfoldup", [12, 5, 13, 5, 14, 5, 15, AnimCodes.Hold]);
        AddAnim("crabattack", [15, 6, 16, 4, 15, 7]);
        AddAnim("crabfolddown", [14, 5, 13, 5, 12, AnimCodes.Hold]);
        AddAnim("crabcloseattack",
        [
            18, 3, 19, 6, 18, 3, 17, 3, 8, 3, 17, 3, 8, 3, 17, 3, 8, 3, 17, 3,
            9, 3, 8, 3, 9, 3, 8, 3, 9, 3, 8, 3, 9, 3, 8, 3, 9, 3, 8, AnimCodes.Hold,
        ]);
        // Fixed once for each drone, at 90 frames or more, so that several of them don't pace in
        // step; a random number of 0.5 gives 110.
        idleTime = (int)(game.GetRandomNumber() * 40) + 90;
        StartIdle();
    }

    /// <summary>
    /// Probes 17.5 pixels ahead, one step plus 16, so it stops short of an edge or crate.
    /// </summary>
    bool CanWalk => HasFooting(WalkSpeed + 16, 4) && game.GetMoveObjectType(x + dir * (WalkSpeed + 16), y) != "crate";

    public override bool CheckHurtStandard(Hurt.Standard hurt) => CheckDashKick(hurt);

    protected override void ReactToShot(int[] hit) => Ricochet(hit);

    protected override void StartFromAppear()
    {
        base.StartFromAppear();
        LookAtPlayer();
        StartIdle();
        if (bountyId != "crabcrate")
            return;
        // Starting below zero gives a wait of 20 frames. Then it walks left for 40 frames, 60
        // pixels, without testing CanWalk or looking for a target. This must follow StartIdle,
        // which would overwrite it.
        SetDir(-1);
        (playStatus, time) = ("intro", -20);
    }

    protected override void DoPlay()
    {
        // "turn", "folddown", "intro" and the shock itself are left out, so those run to their
        // end.
        if (playStatus is "idle" or "run" or "alarm" or "foldup" or "attack" && CheckStartCloseAttack())
            return;
        if (playStatus is "idle" or "run" && CheckStartAttack())
            return;
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "run":
                Walk(time < runTime && CanWalk);
                break;
            case "intro" when time >= 0:
                SetAnim("crabrun");
                Walk(time < 40);
                break;
            case "turn" when time == 7:
                SetDir(-dir);
                break;
            case "alarm" when time >= 30:
                SetAnimPlayStatus("crabfoldup", "foldup");
                PlayAtDistance("DroneOpen");
                break;
            case "foldup" when time >= 40:
                SetAnimPlayStatus("crabattack", "attack");
                break;
            case "attack":
                DoAttack();
                break;
            case "folddown" when time >= 15:
                lastShot = Now;
                StartIdle();
                break;
            case "closeattack" when time == 4:
                ShockTarget(ShockMidY);
                break;
            case "turn" when time >= 12:
            case "closeattack" when time >= 24:
                StartIdle();
                break;
        }
    }

    protected override void DoDying()
    {
        if (time == 1)
            Explode();
        if (time != 30)
            return;
        game.AddLandEffect2(x, y, splash: false);
        status = "dead";
    }

    void StartIdle() => SetAnimPlayStatus("crabidle", "idle");

    void StartTurn() => SetAnimPlayStatus("crabturn", "turn");

    bool CheckStartCloseAttack()
    {
        if (!TargetWithin(20, 30, ShockMidY))
            return false;
        // A shock can break off the volleys; without this the next attack would fire only those
        // that were left.
        shootCount = 0;
        SetAnimPlayStatus("crabcloseattack", "closeattack");
        PlayLevelSound("ElectricBlast");
        return true;
    }

    bool CheckStartAttack()
    {
        if (DistanceY > 66 || DistanceX > 160 || !player.InPlay(includeDash: true))
            return false;
        // Turning comes before the pause is checked, so it already faces the target when the half
        // second is over.
        if (TargetIsBehind())
        {
            StartTurn();
            return true;
        }
        if (Now - lastShot < 0.5f)
            return false;
        SetAnimPlayStatus("crabalarm", "alarm");
        PlayAtDistance("DroneAlert");
        return true;
    }

    void DoIdle()
    {
        if (time <= idleTime)
        {
            if (time % 63 == 60)
                PlayAtDistance("CrabIdle");
            return;
        }

        // Positive while the post lies ahead. With the post at 100 and the drone at 130, facing
        // right gives -30 and a turn, and facing left gives 30 and a walk of 20 frames.
        float toPost = (startX - x) * dir;
        if (toPost < -20 || !CanWalk)
        {
            StartTurn();
            return;
        }
        SetAnimPlayStatus("crabrun", "run");
        // Far from its post, it walks about as far as the post, within 20 to 60 frames. Nearer
        // than that, it walks up to 60 frames, which is 90 pixels.
        runTime = toPost > 20 ? Math.Clamp((int)(toPost / WalkSpeed), 20, 60) : 60;
    }

    void Walk(bool goOn)
    {
        if (time % 10 == 1)
            PlayAtDistance(Steps[Random.Range(0, Steps.Length)]);
        if (goOn)
            x += dir * WalkSpeed;
        else
            StartIdle();
    }

    void DoAttack()
    {
        if (time == 1)
            PlayAtDistance("CrabFire");
        // The distance sets only the sideways speed, as the upward speed is fixed: 143 pixels give
        // 5, and anything under 68 gives 2.4, each up to 0.25 more or less. It is chosen once, so
        // the four shots of a volley share it.
        if (time == 6)
            shootSpeed = Math.Clamp(DistanceX / 28.6f, 2.4f, 6) + (game.GetRandomNumber() - 0.5f) * 0.5f;
        if (time is 6 or 8 or 10 or 12)
        {
            int picture = BulletKind.GatlingBeam + (time - 6) / 2;
            game.AddEnemyBullet(
                picture,
                x + dir * 2,
                y - 22,
                shootSpeed * dir,
                -8,
                dir,
                WeaponId.Drone,
                20,
                liveOffScreen: true
            );
        }
        if (time < 17)
            return;
        // Restarts the step without changing status, so the sound at 1 and the shots from 6 to 12
        // repeat. After the fifth volley, 20 shots in all, it folds down.
        time = 0;
        if (++shootCount < Volleys)
            return;
        shootCount = 0;
        SetAnimPlayStatus("crabfolddown", "folddown");
        PlayAtDistance("DroneClose");
    }

    void Explode()
    {
        // Takes the body out of view at once, while DoDying counts on to frame 30 before it marks
        // the drone dead.
        enemy.SetSprite(null);
        game.StartBigExplosion(x, y - 16, 2);
        if (main.gameData.IsArcade)
        {
            AwardArcadePoints(250);
            gfx.GetPickup("score", x, y, ScoreType.SilverCircuit, "", 0, 1, 1);
        }
        // The ranges leave out their end, so the two sets are frames 21 to 28 and 29 to 36, each
        // animating four pieces.
        ScatterScrap(frames[21..29]);
        ScatterScrap(frames[29..37]);
        game.flyingObjects.StartLargeDebris(
            [frames[WreckFrame]],
            x,
            y - 10,
            -DirToPlayer,
            -1,
            dir,
            FlyingObjects.LargeDebris.Stays,
            15,
            0,
            0.1f
        );
    }

    void ScatterScrap(Sprite[] pictures)
    {
        for (int i = 0; i < 4; i++)
        {
            // Pieces alternate between right and left, so each call throws two to either side, and
            // all of them upwards.
            int side = i % 2 == 0 ? 1 : -1;
            var (fromX, fromY) = (x + Random.Range(-10f, 10f), y - Random.Range(4, 16));
            var (throwX, throwY) = (side * Random.Range(1f, 3f), -Random.Range(2f, 3f));
            game.flyingObjects.StartLargeDebris(
                    pictures,
                    fromX,
                    fromY,
                    throwX,
                    throwY,
                    side,
                    i == 0 ? 1 : 0,
                    4,
                    4,
                    0.6f
                )
                .SetAnimation(Random.Range(3, 7), loop: true);
        }
    }
}
