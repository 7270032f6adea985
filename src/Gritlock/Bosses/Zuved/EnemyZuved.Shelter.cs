/*
 * Runs the first stage, from his way to the planks until they break. DoToShelter brings him to
 * ShelterX and makes him vulnerable; then DoShelterIdle waits, turns him if his target is behind,
 * and picks a rocket or a stick, after which he returns to waiting. The wait shrinks with
 * shelterHealth. StartEndShelter moves on to stage 2, and DoEndShelter hands over to the ring
 * through GoToNextPos.
 */
namespace Gritlock;

// The first stage: behind his planks on the top floor, a rocket along it or a stick over it.
public sealed partial class EnemyZuved
{
    const float ShelterX = 6400;

    int waitTime;
    int shots;

    void DoToShelter()
    {
        if (time == 40)
        {
            SetAnim("run");
            easeX.Start(x, ShelterX, 60);
        }
        // The ease is started at 40, so it is read only from the frame after.
        if (time >= 41)
            x = easeX.FrameEvent();
        if (time == 90)
            SetAnim("toshelter");
        if (time <= 109)
            return;
        StartShelterIdle();
        SetCanBeHurt(true);
    }

    /// <summary>The weaker the shelter, the sooner he comes up from it.</summary>
    void StartShelterIdle()
    {
        SetAnimAndStatus("shelteridle");
        // The wait is 160 frames with the shelter whole, 100 at half and 40 at nothing. The cast
        // to float keeps the division from dropping to 0.
        waitTime = (int)((float)shelterHealth / startShelterHealth * 120) + 40;
    }

    void DoShelterIdle()
    {
        bool behind = dir == 1 ? player.locX < x : player.locX > x;
        if (time == waitTime - 20 && behind)
        {
            SetAnimAndStatus("shelterturn");
            return;
        }
        if (time != waitTime)
            return;

        // A rocket only flies along the top floor, so a hunter off it or behind cover gets a stick instead.
        if (shots > 1 || playerGroundY != Top || player.PlayerInCover())
        {
            PlayGlobalSound("Swoosh");
            SetAnimAndStatus("shelterthrow");
            shots = 0;
            SayPreAttack();
        }
        else
        {
            SetAnimAndStatus("sheltershoot");
            shots++;
        }
    }

    void DoShelterTurn()
    {
        if (time < 10)
            return;
        SetDir(-dir);
        StartShelterIdle();
        // Set after StartShelterIdle, which works out waitTime anew. Starting 10 short of the end
        // skips the turn check at 20 short, so he attacks instead of turning again.
        time = waitTime - 10;
    }

    void DoShelterThrow()
    {
        if (time == 13)
        {
            // This local hides his own speedX, which the throw leaves alone.
            float speedX,
                floor;
            if (playerGroundY != Top)
            {
                speedX = game.GetRandomNumber() * 5 + 1;
                floor = playerGroundY;
            }
            else
            {
                // The further the target, the harder the throw: 200 pixels away gives 2.2.
                speedX = MathF.Abs(player.locX - x) / 100 + 0.2f;
                // Above 60 percent shelter health the stick is aimed at the middle floor and drops
                // past the top one; below that it bounces on the top floor.
                floor = shelterHealth > 0.6f * startShelterHealth ? Middle : Top;
            }
            float r = game.GetRandomNumber();
            StartDynamite(x + 35 * dir, y - 40, speedX, -1 - 2 * r, floor, 220);
        }
        if (time > 39)
            StartShelterIdle();
    }

    void DoShelterShoot()
    {
        if (time == 49)
        {
            PlayLevelSound("LAW");
            StartMissile(x + 18 * dir, y - 22, dir);
            PlayEffect("gunfire3", 4, x - 15 * dir, y - 29, -dir);
        }
        if (time > 78)
            StartShelterIdle();
    }

    /// <summary>The planks throw back any hunter who climbs onto them, each hunter on his own.</summary>
    void CheckShelterHurt()
    {
        foreach (var hunter in game.Players)
            KnockOffShelter(hunter);
    }

    void KnockOffShelter(Player hunter)
    {
        if (!hunter.InPlay(includeDash: true) || hunter.health <= 0)
            return;
        if (hunter.locY is < 157 or > Top || MathF.Abs(hunter.locX - x) > 50)
            return;
        // Thrown away from him, to the left if the two stand at the same x.
        hunter.SetHit(hunter.locX > x ? 1 : -1, 2, -2, 20);
    }

    void StartEndShelter()
    {
        enemyHealthbar.UpdateHealthbarVersion(4);
        SetAnimAndStatus("endshelter");
        stageNr = 2;
        SetHitSize(10, 10, 40, 0);
        // Counts as a throw, so the first one of stage 2 has to wait its time.
        lastThrow = Now;
        SayAttack();
    }

    void DoEndShelter()
    {
        switch (time)
        {
            case 1:
                shelter.SetSprite(frames[ShelterBreak1]);
                break;
            case 10:
                shelter.SetSprite(frames[ShelterBreak2]);
                game.flyingObjects.StartDebrisExplosion(2, x - 20, x + 20, y - 30, y, 4);
                break;
            case 20:
                shelter.SetSprite(frames[ShelterBroken]);
                break;
            case 50:
                // He is not on a stop yet, so he makes for the current one without advancing.
                GoToNextPos(next: false);
                break;
        }
    }
}
