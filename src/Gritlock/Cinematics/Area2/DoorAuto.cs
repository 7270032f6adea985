namespace Gritlock;

/// <summary>
/// The trap by the tracks of 2-2: as the hunters come near, a sliding door slams shut ahead of them with a taunt, the
/// epic music starts and the gang's waiting men come out. It opens again only once the train has been and gone and
/// the platform is clear.
/// </summary>
public sealed class DoorAuto : GeneralObject
{
    const string Sheet = "LevelObjects/Anims/level_2-2";
    const int ShutFrame = 0;
    const int OpenFrame = 5;

    /// <summary>The door's pictures from shut (0) to open (5), and its rattle as it slams (6).</summary>
    static readonly int[] DoorFrames = [32, 38, 39, 41, 42, 43, 44];

    /// <summary>What a version of the door waits for, and where its scene and trap lie.</summary>
    sealed record Setup(
        string OpenBounty,
        string StartBounty,
        (string Anim, int X, int Y) CloseEffect,
        (int X, int Y) Trigger,
        Rect EnemiesRect,
        Rect HiddenRectLeft
    );

    static readonly Dictionary<int, Setup> Versions = new()
    {
        [1] = new(
            "train2d",
            "doorevent1",
            ("area2trash7", 4168, 364),
            (3830, 368),
            new Rect(3670, 260, 550, 140),
            new Rect(3648, 0, 16, 512)
        ),
    };

    Sprite?[] frames;
    readonly SpriteObject sprite;
    readonly Setup setup;
    readonly AnimObject closeEffect;
    readonly Rect hiddenRect;
    bool hiddenOn,
        hiddenLeftOn,
        runCloseEffect;
    string status = "player";
    int time;

    internal string Status => status;

    /// <summary>Whether the camera keeps out of the room behind the door, and off the way the hunters came.</summary>
    internal (bool Room, bool WayBack) Hides => (hiddenOn, hiddenLeftOn);

    public DoorAuto(Main main, int x, int y, int version)
    {
        SetGeneralVars(main, x, y);
        if (!Versions.TryGetValue(version, out var found))
            throw new ArgumentOutOfRangeException(nameof(version), version, "The automatic door has no such version.");
        setup = found;
        frames = gfx.GetLevelGfxFrames(Sheet, DoorFrames);
        sprite = new SpriteObject(
            main,
            "doorAuto",
            frames[OpenFrame],
            x,
            y,
            gfx.levelSprite,
            Layers.Level,
            order: 10,
            active: false
        );
        var (anim, effectX, effectY) = setup.CloseEffect;
        closeEffect = new AnimObject(main, anim, effectX, effectY, dir: 1);
        SetTrigger(setup.Trigger.X, setup.Trigger.Y);
        hiddenRect = new Rect(x + 48, 0, 16, 512);
        snd.AddLevelClip("Effects/Environment/DoorSliding", "Audio/Effects/Environment/DoorSliding");
        snd.AddLevelClip("GotYouNow", "Audio/Effects/Environment/GotYouNow");
        SetDoorTiles(shut: true);
    }

    /// <summary>The shut door is a wall for people, and its face turns bullets.</summary>
    void SetDoorTiles(bool shut)
    {
        for (int dy = 16; dy <= 48; dy += 16)
        {
            game.SetTileMaterialFromLoc((int)x + 16, (int)y + dy, shut ? Tile.PeopleWall : Tile.Empty);
            game.SetTileMaterialFromLoc((int)x + 32, (int)y + dy, shut ? Tile.Ricochet : Tile.Empty);
        }
    }

    public override void ActivateObject()
    {
        sprite.SetActive(true);
        if (status != "done" && !hiddenOn)
        {
            game.AddHiddenAreaX(hiddenRect);
            hiddenOn = true;
        }
    }

    public override void InactivateObject()
    {
        sprite.SetActive(false);
        RemoveHiddenAreas();
    }

    public override void Kill()
    {
        frames = [];
        sprite.Kill();
        RemoveHiddenAreas();
        closeEffect.Kill();
    }

    void RemoveHiddenAreas()
    {
        if (hiddenOn)
            game.RemoveHiddenAreaX(hiddenRect);
        if (hiddenLeftOn)
            game.RemoveHiddenAreaX(setup.HiddenRectLeft);
        hiddenOn = hiddenLeftOn = false;
    }

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "player":
                DoPlayer();
                break;
            case "close":
                DoClose();
                break;
            case "wait":
                if (game.GetBountyHurt(setup.OpenBounty) == 0)
                    (status, time) = ("toopen", 0);
                break;
            case "toopen":
                DoToOpen();
                break;
            case "open":
                DoOpen();
                break;
        }
        if (runCloseEffect && closeEffect.isOK)
            closeEffect.DoFrameEvent();
    }

    void ShowFrame(int frame) => sprite.SetSprite(frame < frames.Length ? frames[frame] : null);

    /// <summary>A hunter who comes near is shut in, and the camera keeps off the way he came.</summary>
    void DoPlayer()
    {
        if (MathF.Abs(game.GetClosestPlayer(x, y).locX - x) >= 100)
            return;
        (status, time) = ("close", 0);
        snd.PlayLevelGameSound("GotYouNow", game.PanOf(x), 1);
        game.AddHiddenAreaX(setup.HiddenRectLeft);
        hiddenLeftOn = true;
    }

    void DoClose()
    {
        switch (time++)
        {
            case 19:
                ShowFrame(3);
                break;
            case 24:
                ShowFrame(2);
                break;
            case 29:
                ShowFrame(ShutFrame);
                snd.StartEpicMusic(special: true);
                game.BounceCam(0, 5);
                closeEffect.ActivateObject();
                runCloseEffect = true;
                break;
            case 33:
                ShowFrame(6);
                break;
            case 39:
                ShowFrame(ShutFrame);
                break;
            case 149:
                // The taunt's speaker shows until a little before it ends.
                int frames = (int)(snd.GetLevelClipLength("GotYouNow") * 60) - 150;
                game.hud.ShowPortrait(Hud.MainPortrait, "8", frames);
                break;
            case 179:
                game.SetBountyHurt(setup.StartBounty, 0);
                (status, time) = ("wait", 0);
                break;
        }
    }

    /// <summary>The door opens after enough frames with the platform clear and the door in view; the frames add up.</summary>
    void DoToOpen()
    {
        if (game.GetActiveHostilesinRect(setup.EnemiesRect) > 0 || !game.IsInsideScreen(x))
            return;
        if (++time < 31)
            return;
        (status, time) = ("open", 0);
        snd.PlayLevelGameSound("Effects/Environment/DoorSliding", game.PanOf(x), 1);
        ShowFrame(4);
    }

    void DoOpen()
    {
        int a = ++time;
        if (a % 8 == 1)
            ShowFrame(a / 8);
        if (a != 41)
            return;
        status = "done";
        var hunter = game.GetRandomPlayer();
        if (hunter.InPlay())
            snd.PlayPlayerLevelClip(hunter, "special", interrupt: false, indicator: true, file: "AfterShootOut1");
        RemoveHiddenAreas();
        snd.GotoLevelMusic();
        SetDoorTiles(shut: false);
    }
}
