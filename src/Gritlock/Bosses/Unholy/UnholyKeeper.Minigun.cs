/*
 * Draws the barrels as a sprite of their own laid over his body, and throws out the shells.
 * RunMiniGun, ShootMiniGun and StopMiniGun set minigunStatus to run, shoot or idle; DoPlay then
 * calls DoMinigun each step, which places the sprite by his current frame and counts minigunTime
 * for the state in hand.
 */
namespace Gritlock;

// The spinning barrels drawn over his own gun while it spins and fires, and its sound.
public sealed partial class UnholyKeeper
{
    // The spinning barrels drawn over his own gun.
    SpriteObject? minigun;
    public string minigunStatus = "idle";
    int minigunTime,
        minigunSpeed,
        minigunAdd,
        minigunframe;

    void DoMinigun()
    {
        if (minigunStatus == "idle" || minigun is null)
            return;
        // Offsets exist for his aiming and firing frames; any other frame puts the sprite 1000
        // away, out of view.
        var (offsetX, offsetY) = animFrameNr switch
        {
            24 => (43, -30),
            25 => (44, -30),
            53 => (40, -77),
            54 => (30, -80),
            55 => (32, -26),
            56 => (30, -26),
            _ => (-1000, -1000),
        };
        minigun.SetPos(enemy.x + dir * offsetX, enemy.y + offsetY);
        minigunTime++;
        if (minigunStatus == "run")
        {
            minigunSpeed = Math.Clamp(minigunSpeed + minigunAdd, 1, 30);
            // The steps between blinks shrink with speed: 20 at speed 1, 11 at 15, 2 at 30.
            if (minigunTime >= 20 - 18 * minigunSpeed / 30f)
            {
                minigunTime = 0;
                minigunframe = (minigunframe + 1) % 2;
                minigun.SetSprite(minigunframe == 0 ? null : Frame(MinigunSpinFrame));
            }
        }
        else if (minigunStatus == "shoot")
        {
            if (minigunTime == 2)
            {
                minigun.SetSprite(Frame(MinigunFireFrame));
                EjectShell();
            }
            else if (minigunTime >= 5)
            {
                // Five steps make a round, with a shell at the second and the fifth.
                EjectShell();
                minigunTime = 0;
                minigun.SetSprite(Frame(MinigunFlashFrame));
            }
        }
    }

    void EjectShell()
    {
        var u = (Random.Value(), Random.Value());
        game.flyingObjects.StartShell(
            2,
            minigun!.x - dir * 6,
            minigun.y + 5,
            (1 + 3 * u.Item1) * dir,
            -0.8f - 4 * u.Item2
        );
    }

    void RunMiniGun(bool activate)
    {
        minigunStatus = "run";
        // The status is set first because DoMinigun does nothing when idle; the call places the
        // barrels before they are shown.
        DoMinigun();
        minigun?.SetDir(dir, force: true);
        if (activate)
        {
            (minigunSpeed, minigunAdd) = (0, 1);
            minigun?.SetVisible(true);
        }
        else
            minigunAdd = -1;
        minigunTime = 0;
    }

    void ShootMiniGun()
    {
        minigun?.SetDir(dir, force: true);
        minigunStatus = "shoot";
    }

    void StopMiniGun()
    {
        minigun?.SetVisible(false);
        minigunStatus = "idle";
    }

    void StopShootLoop()
    {
        // Clearing audioLoop below makes a second call do nothing.
        if (!audioLoop)
            return;
        snd.StopEnemyLoopInstant(loopSource, loopEndSound, SoundX, 1);
        (audioLoop, loopSource, loopEndSound) = (false, null, "");
    }
}
