/*
 * Walks a robot across the street once the player has come far enough, with sound that follows its
 * place on screen. DoFrameEvent leads it from waiting, through a hidden stage in which the silent
 * engine loop already runs, to the walk and the fade. audioTime is the fade level for both ends:
 * DoRun raises it, "fadeOut" lowers it, and Walk turns it into volume.
 */
namespace Gritlock;

/// <summary>A police walker that stamps through the foreground of the first street. It harms nobody.</summary>
public sealed class PoliceRobot : SetPiece
{
    const int WalkFrames = 11;
    const int FrameTime = 10;
    const int FadeFrames = 120;

    readonly Sprite[] frames;
    readonly SpriteObject sprite;
    Channel? engine;
    int audioTime;
    bool commented;

    public PoliceRobot(Main main)
        : base(main, 1094, 451)
    {
        foreach (string id in (string[])["MechEngineLoop", "MechStepStart", "MechStepStop"])
            snd.AddLevelClip(id, $"Audio/Enemies/VoroLawman/{id}");
        AddEnvironmentClips("MoveAlong");
        frames = gfx.GetLevelGfx(PoliceFrames.Sheet);
        sprite = AddSprite("policerobot", frames[PoliceFrames.RobotWalk], Layers.Enemies3, 0, x, y);
    }

    public override void DoFrameEvent()
    {
        float playerX = game.GetClosestPlayer(x, y).locX;
        switch (status)
        {
            case "waitPlayer" when playerX > 680:
                engine = snd.StartEnemyLoop("MechEngineLoop");
                engine.Volume = 0;
                Enter("hidden");
                break;
            case "hidden" when playerX > 840:
                status = "run";
                sprite.SetActive(true);
                break;
            case "run":
                // The engine exists here because "run" is reached through "hidden", which is
                // entered as the loop starts.
                DoRun(engine!);
                break;
            // The sprite is gone by now, but Walk still runs for its sounds. When audioTime
            // reaches 0 the case below ends the piece.
            case "fadeOut" when audioTime > 0:
                audioTime--;
                Walk(engine!);
                break;
            case "fadeOut":
                Kill();
                isOK = false;
                break;
        }
    }

    public override void Kill()
    {
        base.Kill();
        snd.Release(ref engine);
    }

    void DoRun(Channel source)
    {
        audioTime = Math.Min(audioTime + 1, FadeFrames);
        sprite.SetPosX(x += 0.8f);
        // Walk sets the volume that the spoken line below copies, so it has to come first.
        Walk(source);
        if (!commented && x > 1450 && game.PanOf(x) < -10)
        {
            commented = true;
            snd.PlayLevelGameSound("MoveAlong", volume: source.Volume);
        }
        if (x <= 2170)
            return;
        sprite.SetActive(false);
        status = "fadeOut";
    }

    void Walk(Channel source)
    {
        int frame = time / FrameTime % WalkFrames;
        sprite.SetSprite(frames[PoliceFrames.RobotWalk + frame]);
        // Distance sets the base and audioTime scales it: at 60 of 120 half remains, then three
        // quarters of that.
        source.Volume = Snd.GetDistanceVolume(game.PanOf(x), 500, 1) * audioTime / FadeFrames * 0.75f;
        source.Pan = Math.Clamp(game.PanOf(x) / 300, -0.7f, 0.7f);
        // Each picture lasts 10 frames; without this return its step sounds would repeat on all of
        // them.
        if (time % FrameTime != 0)
            return;
        if (frame is 0 or 6)
            snd.PlayLevelGameSound("MechStepStart", volume: source.Volume);
        if (frame is not (4 or 10))
            return;
        snd.PlayLevelGameSound("MechStepStop", volume: source.Volume);
        game.BounceCam(0, 3 * source.Volume);
    }
}
