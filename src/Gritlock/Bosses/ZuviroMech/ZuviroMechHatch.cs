namespace Gritlock;

/// <summary>
/// A hatch in the tower's roof. In a shoot-out it opens, lets the next gunman climb out and stands open with its lid
/// up, which stops a sliding hunter; a shot of the mech's sweep that strikes the lid slams it shut.
/// </summary>
public sealed class ZuviroMechHatch
{
    static readonly int[] OpenFrames = [4, 5, 6, 7, 8, 9, 10, 11];
    static readonly int[] CloseFrames = [13, 12, 7, 6, 5, 4];

    readonly Game game;
    readonly Snd snd;
    ZuviroMech? mech;
    public readonly int nr;

    /// <summary>The hatch's left edge.</summary>
    public readonly int x;
    public readonly SpriteObject sprite;
    public string status = "";
    public int time;
    bool isOK = true;

    public ZuviroMechHatch(Main main, ZuviroMech mech, int nr)
    {
        (game, snd, this.mech, this.nr) = (main.game, main.snd, mech, nr);
        x = 284 + 170 * nr;
        sprite = new SpriteObject(
            main,
            "hatch",
            null,
            x,
            ZuviroMech.Roof,
            main.gfx.levelSprite,
            Layers.Level,
            order: 1000
        );
        sprite.SetActive(false);
    }

    /// <summary>Opens after <paramref name="wait"/> frames; a wait of 0 opens on the next step.</summary>
    public void StartWaitHatch(int wait)
    {
        (status, time) = ("waitopen", -wait);
        isOK = true;
    }

    void OpenHatch()
    {
        (time, status) = (0, "open");
        sprite.SetSprite(Frame(OpenFrames[0]));
        sprite.SetActive(true);
        snd.PlayLevelGameSound("Effects/Environment/HatchOpen", game.PanOf(x));
    }

    /// <summary>Slams the lid, only once it stands open with its gunman out.</summary>
    public void CloseHatch()
    {
        if (status != "on")
            return;
        (time, status) = (-20, "close");
        sprite.SetSprite(Frame(CloseFrames[0]));
    }

    public bool FrameEvent()
    {
        switch (status)
        {
            case "waitopen":
                // Past its wait rather than on it: a wait of 0 has already gone by when the step first counts.
                if (++time >= 0)
                    OpenHatch();
                break;
            case "open":
                DoOpen();
                break;
            case "close":
                DoClose();
                break;
            case "on":
                foreach (var hunter in game.Players)
                {
                    if (hunter.InPlay())
                        CheckStopSlidePlayer(hunter);
                }
                break;
        }
        return isOK;
    }

    void DoOpen()
    {
        time++;
        if (time % 10 == 0)
            sprite.SetSprite(Frame(OpenFrames[Math.Min(time / 10, OpenFrames.Length - 1)]));
        if (time <= 69)
            return;
        mech?.StartEnemy(x + 20);
        status = "on";
    }

    void DoClose()
    {
        if (time++ < 0)
            return;
        if (time % 10 == 0)
            sprite.SetSprite(Frame(CloseFrames[Math.Min(time / 10, CloseFrames.Length - 1)]));
        if (time <= 58)
            return;
        sprite.SetActive(false);
        status = "";
    }

    /// <summary>The raised lid stops a hunter who slides into it.</summary>
    void CheckStopSlidePlayer(Player hunter)
    {
        if (hunter.gameStatus != "slide")
            return;
        bool caught =
            hunter.playerDir == 1
                ? hunter.locX > x + 20 && hunter.locX < x + 48
                : hunter.locX > x && hunter.locX < x + 20;
        if (!caught)
            return;
        hunter.speedX = 0;
        hunter.StopSlide("duckturn", "duckturn");
        game.AddSlideEffect(hunter.locX, hunter.locY, 1, splash: false, smoke: true);
    }

    Sprite? Frame(int nr) => mech?.LevelFrame(nr);

    public void Kill()
    {
        sprite.Kill();
        mech = null;
    }
}
