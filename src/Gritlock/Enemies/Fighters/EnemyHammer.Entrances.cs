/*
 * Runs the brute's two entrances as timed scripts, each under its own status and ending in idle.
 * The constructor may call PrepareMoped or StartFall; a moped ride then waits, already in its
 * status, until StartFromAppear or ActivateObject calls StartMoped. From there DoPlay calls
 * DoMoped or DoFall, which pick their events by time. Both move him through easeSpeed, which
 * running and braking also use, so nothing else may restart it during an entrance.
 */
namespace Gritlock;

// He rides in on a moped, or drops from above.
public sealed partial class EnemyHammer
{
    const int AppearDrop = 2;
    const int RideFrames = 220;
    const int DropFrames = 50;

    SpriteObject? moped;

    /// <summary>
    /// True from PrepareMoped on, before he moves, so damage is already turned away while he waits
    /// to ride in.
    /// </summary>
    bool IsRiding => playStatus == "moped";

    bool ArrivesByMoped => main.Level.BruteRidesIn(y);

    protected override void StartFromAppear()
    {
        base.StartFromAppear();
        if (IsRiding)
            StartMoped();
        else
            PlaceAndAnimate();
    }

    void PrepareMoped()
    {
        foreach (string clip in (string[])["ScooterEngine", "ScooterFall", "ScooterHonk"])
            snd.AddLevelClip(clip, Sounds + clip);
        playStatus = "moped";
        moped = new SpriteObject(main, "moped", null, (int)x, (int)y, gfx.levelSprite, Layers.Enemies2, order: 1000);
        moped.SetDir(-1);
    }

    void StartMoped()
    {
        keepActive = true;
        SetAnimPlayStatus("moped1", "moped");
        snd.PlayLevelGameSound("ScooterEngine");
        // Both ends must be read before SetPos shifts x: at x = 500 he starts at 800 and eases to
        // 500 over 220 frames. Swapped, he would stop 300 pixels too far out.
        easeSpeed.Start(x + 300, (int)x, RideFrames, easeOut: true);
        SetPos(x + 300, y);
    }

    void DoMoped()
    {
        if (time <= RideFrames)
        {
            x = easeSpeed.FrameEvent();
            if (time % 6 == 0)
                PlayEffect("smoke4", 3, x - dir * 16, y - 6, 1, -dir, Random.Range(-0.6f, 0));
        }

        switch (time)
        {
            case 140:
                snd.PlayLevelGameSound("ScooterHonk");
                break;
            case 200 when main.Level.BruteEncounterLine && game.levelPersistentFlags.Add("EncounterSledgehammer"):
                snd.PlayPlayerLevelClip(game.GetRandomPlayer(), "special", file: "EncounterSledgehammer");
                break;
            case RideFrames:
                SetAnim("moped2");
                break;
            case 249:
                StepAhead(9);
                moped!.SetSprite(frames[35]);
                break;
            case 256:
                StepAhead(2);
                break;
            case 259:
                moped!.SetSprite(frames[36]);
                break;
            case 269:
                // Leaving the moped status ends IsRiding, so hits count from here on. The debris
                // takes its position from the moped, so KillMoped has to come after it.
                StartIdle();
                game.flyingObjects.StartLargeDebris([frames[37]], moped!.x, moped.y, 1, 0, -1, 1000, 15, 0, 0)
                    .SetLayer(Layers.Enemies2, 1000);
                KillMoped();
                snd.PlayLevelGameSound("ScooterFall");
                keepInactive = false;
                break;
        }
    }

    void KillMoped()
    {
        moped?.Kill();
        moped = null;
    }

    void StartFall()
    {
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        easeSpeed.Start(y - 270, (int)y, DropFrames, easeIn: true);
        SetAnimPlayStatus("hfall", "fall");
        // Raised only after the ease has taken y as its landing height.
        y -= 270;
    }

    void DoFall()
    {
        if (time <= DropFrames)
        {
            y = easeSpeed.FrameEvent();
            if (time % 10 == 0)
                LookAtPlayer();
        }

        if (time == DropFrames)
        {
            game.BounceCam(0, 8);
            game.AddLandEffect2((int)x - 10, y, splash: false);
            game.AddLandEffect2((int)x + 10, y, splash: false);
            // SetAnim leaves time running, so the landing holds from frame 50 until idle at 100.
            SetAnim("hland");
            snd.PlayLevelNoDuck("BountyLanding");
            BreakConcrete(x, y - 4, y - 1, dir, 0.5f);
        }
        else if (time == 100)
            StartIdle();
    }
}
