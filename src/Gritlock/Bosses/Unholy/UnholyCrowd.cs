namespace Gritlock;

/// <summary>
/// The rink's audience: the packed stands behind the ice, a row of fans in front of them, their chant, and the cheers
/// and boos that follow the fight.
/// </summary>
public sealed class UnholyCrowd
{
    public const string Sheet = "LevelObjects/Anims/Level_Arena";

    const int BackCrowdFrames = 12;
    const int FrontCrowdCount = 6;
    const int FrontCrowdSpacing = 95;
    const int FrontCrowdY = 322;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["CrowdIdle"] = [7,9, 8,9, 9,9],
        ["CrowdCheer"] = [12,8, 13,8, 14,8, 13,8],
        ["CrowdUpHalf"] = [10,1000],
        ["CrowdUpFull"] = [11,1000],
    };

    Main main;
    Game game;
    Gfx gfx;
    readonly Sprite[] frames;
    readonly SpriteObject crowd;
    readonly SpriteObject[] frontCrowd = new SpriteObject[FrontCrowdCount];

    int crowd1time;
    public string animVer = "";
    int[] animArray = [];
    int animLength,
        animTime,
        animFrame;
    public int frontCrowdYOffset;

    /// <summary>Frames of the running cheer, or -1 when the fans are calm.</summary>
    public int cheerTime = -1;

    /// <summary>Frames that the back crowd stays hidden while the front stands up.</summary>
    public int backCrowdCheerTime;
    public Channel? chantLoop;

    public UnholyCrowd(Main main)
    {
        (this.main, game, gfx) = (main, main.game, main.gfx);
        frames = gfx.GetLevelGfx(Sheet);
        main.snd.AddLevelClip("UnholyCrowd2", "Audio/Enemies/UnholyKeeper/UnholyCrowd2");
        crowd = new SpriteObject(
            main,
            "crowd",
            Frame(0),
            16,
            231,
            gfx.midSprite ?? gfx.levelSprite,
            Layers.MidGround,
            order: 1000
        );
        for (int i = 0; i < frontCrowd.Length; i++)
            frontCrowd[i] = new SpriteObject(
                main,
                "frontcrowd",
                Frame(7),
                FrontCrowdSpacing * i,
                FrontCrowdY,
                gfx.levelSprite,
                Layers.Enemies3,
                order: 100
            );
        SetCrowd2Anim("CrowdIdle", 0);
    }

    Sprite? Frame(int frame) => gfx.FrameOf(frames, Sheet, frame);

    public void SetCrowd2Anim(string name, int offset)
    {
        if (name == animVer && offset == frontCrowdYOffset)
            return;
        if (name == "CrowdUpFull")
        {
            crowd.SetVisible(false);
            backCrowdCheerTime = 15;
        }
        animVer = name;
        animArray = Anims[name];
        animLength = animArray.Length / 2;
        frontCrowdYOffset = offset;
        animTime = animArray[1];
        animFrame = 0;
        ShowFront(animArray[0]);
    }

    /// <summary>The picture that the whole front row shows.</summary>
    public int FrontFrame { get; private set; }

    void ShowFront(int frame)
    {
        FrontFrame = frame;
        foreach (var fan in frontCrowd)
            fan.SetSprite(Frame(frame));
    }

    public void StartChant()
    {
        chantLoop = main.snd.GetEnemyAudioSource();
        chantLoop.Clip = main.snd.GetLevelClip("UnholyCrowd2");
        chantLoop.Loop = true;
        chantLoop.Play();
    }

    public void SetChantVolume(float volume)
    {
        if (chantLoop is { } chant)
            chant.Volume = volume;
    }

    public void StopChant()
    {
        if (chantLoop is null)
            return;
        main.snd.ReturnEnemyLoop(chantLoop);
        chantLoop = null;
    }

    /// <summary>Starts the fans' reaction again from its beginning: they stand up, then cheer or boo.</summary>
    public void Cheer() => cheerTime = 0;

    /// <summary>The first fan of the front row, whom the goalie stands among while he waits in the stands.</summary>
    public Node GetFrontCrowdTransform() => frontCrowd[0].sprite;

    public void FrameEvent()
    {
        if (backCrowdCheerTime < 1)
            crowd.SetVisible(true);
        else
            backCrowdCheerTime--;
        if (crowd1time % BackCrowdFrames == 0)
            crowd.SetSprite(Frame(crowd1time / BackCrowdFrames));
        crowd1time = (crowd1time + 1) % (3 * BackCrowdFrames);

        if (animTime-- <= 1)
        {
            animFrame = (animFrame + 1) % animLength;
            animTime = FrameTable.Duration(animArray, animFrame);
            ShowFront(animArray[animFrame * 2]);
        }

        if (cheerTime < 0)
            return;
        int was = cheerTime++;
        if (was == 0)
            SetCrowd2Anim("CrowdUpHalf", 0);
        else if (was == 8)
            SetCrowd2Anim("CrowdCheer", 0);
        else if (was == 72)
        {
            SetCrowd2Anim("CrowdIdle", 0);
            cheerTime = -1;
        }
    }

    public void Kill()
    {
        StopChant();
        foreach (var fan in frontCrowd)
            fan.Kill();
        crowd.Kill();
        main = null!;
        game = null!;
    }
}
