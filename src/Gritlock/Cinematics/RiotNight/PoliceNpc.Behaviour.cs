/*
 * Plays an officer's part in the scene, as chosen by aiStatus. The constructor calls TakePost for
 * the opening pose; after that FrameEvent calls DoBehaviour once the body's status has had its
 * turn, so a status entered here is acted on in the next frame. The exit scripts count in aiTime,
 * first climbing, then running, then settling into a post. The guards look for enemies and enter
 * "shoot"; DoShoot loads commentTimer at the end of a burst, and Boast counts it down.
 */
namespace Gritlock;

// Getting out of the car, standing guard, and what he has to say about it.
public sealed partial class PoliceNpc
{
    /// <summary>Standing ready for whatever comes from the right.</summary>
    public const int WatchFrame = 29;

    const int KneelFrame = 28;

    /// <summary>Where the count of an exit script jumps to when he has reached his place.</summary>
    const int Arrived = 10000;

    int aiTime,
        commentTimer,
        copShoutingIndex;

    void TakePost()
    {
        // csharpier-ignore
        switch (aiStatus)
        {
            case "exitCar0": SetFrame(44); break;
            case "exitCar1": SetFrame(41); SetLayer(Layers.Enemies1, -1); break;
            case "exitCar2": SetFrame(40); SetLayer(Layers.Enemies1, 1); break;
            case "stayingPut":
                SetFrame(31);
                SetLayer(Layers.Enemies1, 1);
                snd.AddLevelClip("StayingPut", "Audio/Effects/Environment/CopRiotTruck");
                voice.SetPos(-6, -31);
                break;
        }
    }

    void DoBehaviour()
    {
        // csharpier-ignore
        switch (aiStatus)
        {
            case "idle": DoIdle(); break;
            // Looking out again during a burst would re-enter "shoot" and set its time back to 0,
            // so guards pause until the burst is over.
            case "guard" when status != "shoot": DoGuard(); break;
            case "firstguard" when status != "shoot": DoFirstGuard(); break;
            case "scout": DoScout(); break;
            case "stayingPut": DoStayingPut(); break;
            case "exitCar0": DoExitCar0(); RunTo(2180, stopFrame: 24); break;
            case "exitCar1": DoExitCar1(); RunTo(2215, stopFrame: 26); break;
            case "exitCar2": DoExitCar2(); RunTo(2148, stopFrame: 21); break;
        }
    }

    bool IsShotAt() => game.CheckGotShot(Shot.FromPlayers, x - 40, x + 40, y - 50, y, kill: false) is not null;

    bool SeesEnemy(int offset) => game.CheckIfDoBeHurt(x + offset, y, "checkhit");

    void Say(string line) => snd.PlayVoiceAsync(line, voice);

    /// <summary>
    /// Cycles through 1 to count: with 3, an index of 0 leads to 1, 2, 3 and then 1 again.
    /// </summary>
    int NextShout(int count) => copShoutingIndex = copShoutingIndex % count + 1;

    void DoIdle()
    {
        // A shot nearby starts a wait of 30 frames. If the voices are busy when it runs out, the
        // shout is dropped and another shot must start a new wait.
        if (commentTimer == 0)
            commentTimer = IsShotAt() ? 30 : 0;
        else if (--commentTimer == 0 && snd.CheckAnyCommentTime(2f))
            Say("Shouting" + NextShout(3));
    }

    void LookOut()
    {
        // The left is checked first, so with enemies on both sides he turns left.
        int side =
            SeesEnemy(-150) || SeesEnemy(-70) ? -1
            : SeesEnemy(150) || SeesEnemy(70) ? 1
            : 0;
        if (side == 0)
            return;
        SetDir(side);
        Enter("shoot");
    }

    /// <summary>Boasts a little while after a burst. False when there is nothing to boast of yet.</summary>
    bool Boast(string line)
    {
        // The count stands still while the voice check fails, so a boast is put off rather than
        // lost.
        if (commentTimer == 0 || !snd.CheckAnyCommentTime(1f))
            return false;
        if (--commentTimer == 0)
            Say(line);
        return true;
    }

    void DoGuard()
    {
        LookOut();
        Boast("Shooting1");
    }

    void DoFirstGuard()
    {
        LookOut();
        if (snd.voiceLoading)
            return;
        // Boast returns true on every frame it counts, which keeps him from shouting about shots
        // before the boast is out.
        if (!Boast("FirstCopKilling") && IsShotAt() && snd.CheckAnyCommentTime(2f))
            Say("FirstCopShouting" + NextShout(5));
        bool loiters = player.locX - x is > 10 and < 64 && commentTimer == 0 && snd.CheckAnyCommentTime(6f);
        // Add comes last because it sets the flag: it must not be spent before the player really
        // loiters, and its result lets the line through once.
        if (loiters && game.levelPersistentFlags.Add("GenericCopVoiceline"))
            Say("FirstCopIdle");
    }

    void DoScout()
    {
        if (snd.CheckAnyCommentTime(1f) && SeesEnemy(190))
            PlayVoice("HelmetCop" + Random.Range(2, 5));
    }

    void DoStayingPut()
    {
        // The order matters: aiTime grows while the player is right of x - 200, however far. Past
        // 540, he speaks as soon as the player is within 200 on either side.
        if (player.locX <= x - 200 || ++aiTime <= 540 || player.locX >= x + 200)
            return;
        PlayVoice("StayingPut");
        aiStatus = "none";
    }

    /// <summary>
    /// Assumes a run to the right from a start left of stopX; otherwise the climb would be cut
    /// short. Setting aiTime to Arrived moves the script on to its closing cases and stops this
    /// check from firing twice.
    /// </summary>
    void RunTo(int stopX, int stopFrame)
    {
        if (x < stopX || aiTime >= Arrived)
            return;
        (x, aiTime) = (stopX, Arrived);
        Freeze(stopFrame);
    }

    void Climb(int frame, int step = 0)
    {
        SetFrame(frame);
        x += step;
    }

    void DoExitCar0()
    {
        // csharpier-ignore
        switch (aiTime++)
        {
            case 7: Climb(45, 1); break;
            case 17: Climb(46); break;
            case 27: Climb(24); break;
            case 37: Enter("run"); break;
            case Arrived + 9: SetFrame(WatchFrame); SetLayer(Layers.Enemies2, 1); aiStatus = "scout"; break;
        }
    }

    void DoExitCar1()
    {
        // csharpier-ignore
        switch (aiTime++)
        {
            case 10: Climb(42); break;
            case 20: Climb(43); break;
            case 30: Enter("run"); break;
            case 34: PlayVoice("HelmetCop1"); break;
            case Arrived + 9: SetFrame(27); break;
            case Arrived + 18: SetFrame(KneelFrame); (aiStatus, ducking, voice.posY) = ("guard", true, -31); break;
        }
    }

    void DoExitCar2()
    {
        // csharpier-ignore
        switch (aiTime++)
        {
            case 7: Climb(41, -3); break;
            case 13: Climb(42); break;
            case 19: Climb(43, -6); break;
            case 25: Climb(44, -4); break;
            case 31: Climb(45, -4); break;
            case 37: Climb(46, -8); break;
            case 43: Climb(47, -10); break;
            case 49: Enter("run"); break;
            case Arrived + 9: SetFrame(WatchFrame); body.SetLayer(Layers.Enemies2); aiStatus = "idle"; break;
        }
    }
}
