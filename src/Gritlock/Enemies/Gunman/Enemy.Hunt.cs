/*
 * Decides when a gunman chases a hunter who came close and then got away. CheckHuntMode keeps the
 * smallest distances seen and starts the hunt, DoHuntTime ends it, and the attack timelines ask
 * FireAgainWhileHunting for another round.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>Whether he goes after a hunter who came close and ran past.</summary>
    public bool doHuntMode;

    bool huntMode;
    int huntTime,
        huntShots;

    // The nearest that the hunter has been.
    float closeX,
        closeY;

    bool HuntsOnThisFloor => huntMode && playerDistY < 32;
    bool HuntsFromAfar => HuntsOnThisFloor && playerDistX > 96;

    public override void StopHuntMode()
    {
        StopSoundLoop();
        if (!huntMode)
            return;
        keepActive = false;
        EndHunt();
    }

    void CheckHuntMode()
    {
        if (!game.IsObjectInScreenRange(x, y))
        {
            // The closest distances are kept, so the hunt can start again once he is back on
            // screen.
            huntMode = false;
            return;
        }
        closeX = MathF.Min(closeX, playerDistX);
        closeY = MathF.Min(closeY, playerDistY);
        if (!huntMode && closeX < 50 && closeY < 64 && (playerDistX > 80 || playerDistY > 96))
        {
            huntMode = true;
            huntShots = 0;
        }
    }

    void DoHuntTime()
    {
        // Distance is tested on each hundredth call, cover on the others.
        if (++huntTime >= 100)
        {
            huntTime = 0;
            if (playerDistX >= 550 || playerDistY >= 240)
                huntMode = keepActive = false;
        }
        else if (player.PlayerInCover())
            EndHunt();
    }

    void EndHunt()
    {
        huntMode = false;
        // Without this reset the old minimum would restart the hunt on the next check.
        closeX = playerDistX;
        closeY = playerDistY;
    }

    /// <summary>A hunting gunman keeps firing, for up to eight rounds in a row.</summary>
    bool FireAgainWhileHunting(int fromFrame)
    {
        if (!HuntsOnThisFloor)
            return false;
        if (huntShots > 7)
        {
            huntShots = 0;
            return false;
        }
        huntShots++;
        enemyTime = fromFrame;
        LookAtPlayer();
        return true;
    }
}
