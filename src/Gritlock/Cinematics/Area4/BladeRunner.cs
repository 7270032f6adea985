namespace Gritlock;

/// <summary>
/// A lone figure sits on a ledge beyond the casino's lift in the rain. When a hunter comes along he slowly rises,
/// opens his hands and lets a white bird go, and a hunter has something to say about it.
/// </summary>
public sealed class BladeRunner : GeneralObject
{
    const string Sheet = "LevelObjects/Anims/level_4-4";
    const int SheetFrames = 43;
    const int SitFrame = 31;
    const int BirdFrame = 37;

    /// <summary>A hunter past this wakes him.</summary>
    const float WakeX = 3560;

    /// <summary>The bird is gone by then.</summary>
    const int BirdFrames = 240;
    const int CommentFrame = 150;

    // His poses, by the count before it is raised; the last one lets the bird go.
    // csharpier-ignore
    static readonly (int Time, int Frame)[] Poses = [(9, 32), (25, 33), (37, 34), (47, 35), (63, 36)];

    readonly Sprite[] frames;
    readonly SpriteObject avatar;
    readonly SpriteObject bird;
    string status = "waitPlayer";
    int time;
    float birdSpeedX;
    float birdSpeedY;
    Player player = null!;

    internal string Status => status;
    internal SpriteObject Figure => avatar;
    internal SpriteObject Bird => bird;

    public BladeRunner(Main main)
    {
        SetGeneralVars(main, 3850, 401);
        frames = gfx.GetLevelGfx(Sheet, SheetFrames);
        avatar = new SpriteObject(
            main,
            "avatar",
            frames[SitFrame],
            3850,
            401,
            layer: Layers.Level,
            order: 100,
            active: false
        );
        bird = new SpriteObject(
            main,
            "bird",
            frames[BirdFrame],
            3858,
            384,
            layer: Layers.Level,
            order: 110,
            active: false
        );
        snd.AddLevelClip("birdfly2", "Audio/Effects/Birds/BirdFly2");
    }

    public override void ActivateObject() => avatar.SetActive(true);

    public override void InactivateObject() => avatar.SetActive(false);

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "run":
                DoRun();
                break;
            case "bird":
                DoBird();
                break;
            case "waitPlayer":
                DoWaitPlayer();
                break;
        }
    }

    public override void Kill()
    {
        avatar.Kill();
        bird.Kill();
    }

    void DoWaitPlayer()
    {
        player = game.GetClosestPlayer(x, y);
        if (player.locX <= WakeX)
            return;

        // He takes his time: the first pose comes a hundred frames after the hunter passed.
        (status, time, keepActive) = ("run", -90, true);
    }

    void DoRun()
    {
        foreach (var (at, frame) in Poses)
        {
            if (time == at)
                Avatar(frame);
        }
        if (time == Poses[^1].Time)
        {
            bird.SetActive(true);
            snd.PlayLevelGameSound("birdfly2", 0, 1);
            (status, time, keepActive) = ("bird", 0, false);
            return;
        }
        time++;
    }

    // It flies off to the right, faster and faster, and climbs once it is clear of his hands.
    void DoBird()
    {
        time++;
        birdSpeedX += 0.02f;
        if (time >= 11)
            birdSpeedY -= 0.02f;
        bird.SetPos(bird.x + birdSpeedX, bird.y + birdSpeedY);
        if (time % 2 == 0)
            bird.SetSprite(frames[BirdFrame + time % 10 / 2]);
        if (time == CommentFrame)
            game.GetRandomPlayer()
                .StartVoiceDelayed("special", "EasterEgg4", 20, replace: false, genericLack: 10, anyLack: 0.5f);
        if (time >= BirdFrames)
        {
            bird.SetActive(false);
            (status, time, keepActive) = ("done", 0, false);
        }
    }

    void Avatar(int frame) => avatar.SetSprite(frames[frame]);
}
