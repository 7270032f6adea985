namespace Gritlock;

/// <summary>The banners that sweep across the screen, one at a time: checkpoint, bounty found and the like.</summary>
public sealed class ShowMessage(Main main)
{
    const int MessageCount = 9;
    const int SlideFrames = 16;
    const int FlashOutTime = 120;
    const int EndTime = 132;
    const int SecretsNeeded = 5;

    /// <summary>Each kind's text, and the frames that it waits on top of the delay asked for; none shows at once.</summary>
    /// <remarks>Made with the banner as the level loads: made at the first banner, as a static table is, it cost that
    /// step of play its making.</remarks>
    readonly Dictionary<string, (int Text, int? Wait)> kinds = new()
    {
        ["BountyCollected"] = (0, 60),
        ["StashCollected"] = (1, 60),
        ["ContinueCollected"] = (1, 60),
        ["StashLost"] = (2, 105),
        ["BountyFound"] = (3, null),
        ["EngageMessage"] = (4, 30),
        ["Checkpoint"] = (5, null),
        ["Player1Retired"] = (6, 60),
        ["Player2Retired"] = (7, 60),
        ["SecretFound"] = (8, null),
    };

    readonly Game game = main.game;
    readonly Gfx gfx = main.gfx;
    readonly Sprite[] textsSprites = new Sprite[MessageCount];
    readonly Sprite[] countSprites = new Sprite[3];
    readonly Queue<(string Kind, int Delay)> waiting = [];
    Node stripes = null!;
    Flashing message = null!,
        count = null!;
    string version = "";

    /// <summary>Negative while the banner waits.</summary>
    int time;

    /// <summary>Builds one picture for each stage of the level's start, and answers whether there are more.</summary>
    public bool Init(int stage)
    {
        if (stage == 0)
            MakeNodes();
        if (stage < MessageCount)
            RenderMessage(stage);
        else if (stage == MessageCount)
            RenderCounts();
        return stage <= MessageCount;
    }

    public void RenderMessages()
    {
        for (int i = 0; i < MessageCount; i++)
            RenderMessage(i);
    }

    /// <summary>Starts a banner after a delay in frames, or queues it behind the one that is up.</summary>
    public void Show(string kind, int delay = 0)
    {
        if (game.showMessageOn)
        {
            waiting.Enqueue((kind, delay));
            return;
        }
        var (text, wait) = kinds.GetValueOrDefault(kind, (0, 0));
        version = kind;
        time = -(delay + wait) ?? 0;
        switch (kind)
        {
            case "BountyCollected" or "StashLost":
                main.snd.PlayMenuSound(kind, 1);
                break;
            case "ContinueCollected":
                int taken = game.stashTaken.AsSpan().Count(true);
                count.SetSprite(countSprites[Math.Clamp(taken, 1, countSprites.Length) - 1]);
                break;
            case "EngageMessage":
                game.timerActive = true;
                main.mainMenu.canChangePlayers = true;
                break;
            case "SecretFound":
                main.snd.PlayMenuLevelSound(kind);
                RecordSecret();
                break;
        }
        message.SetSprite(textsSprites[text]);
        SetTintFade(1);
        game.showMessageOn = true;
    }

    public void FrameEvent()
    {
        time++;
        if (time == -59 && version == "ContinueCollected")
            main.snd.PlayMenuSound("StashCollected", 1);
        if (time < 0)
            return;
        if (time == 1)
            Appear();

        // The band sweeps in, rests from 15 to 30, and sweeps out on the other side.
        int width = gfx.screenWidth;
        if (time <= 45)
            gfx.SetPosX(stripes, (Math.Min(time, 15) + Math.Max(time - 30, 0)) / 15f * width - width);
        if (time <= SlideFrames)
            gfx.SetPosX(message.Text, width / 2 - width * (SlideFrames - time) / (float)SlideFrames);
        else if (time <= 2 * SlideFrames)
            SetTintFade(2 - time / (float)SlideFrames);

        if (time == 42 && version == "Checkpoint")
            main.snd.PlayMenuSound("Checkpoint", 1);
        if (time > FlashOutTime)
            SetTintFade((time - FlashOutTime) / (float)(EndTime - FlashOutTime));
        if (time < EndTime)
            return;
        Clean();
        if (waiting.TryDequeue(out var next))
            Show(next.Kind, next.Delay);
    }

    /// <summary>Takes down the banner and forgets those that wait.</summary>
    public void Reset()
    {
        Clean();
        waiting.Clear();
    }

    void MakeNodes()
    {
        var (centerX, top, res) = (gfx.screenWidth / 2, 0.28f * gfx.screenHeight, gfx.myRes);
        stripes = gfx.MakeMenuObject("stripes", y: top, layer: Layers.Gui, order: -1);
        stripes.Sprite = gfx.GetGameGfxFrame("Messages", 0);
        gfx.SetScale(stripes, gfx.screenWidth, res);
        message = MakeFlashing("msg", centerX, top + 11 * res);
        count = MakeFlashing("count", centerX - 25 * res, top + 13 * res);
        Clean();
    }

    Flashing MakeFlashing(string name, float x, float y)
    {
        var text = gfx.MakeMenuObject(name, x: x, y: y, layer: Layers.Gui);
        var flash = main.Runtime.Scene.Create(name + "2", text);
        (flash.Layer, flash.Order, flash.Material) = (Layers.Gui, 10, Material.Silhouette);
        return new Flashing(text, flash);
    }

    void RenderMessage(int index) =>
        textsSprites[index] = gfx.GetTitleSprite(main.gameText.GetString("message" + index), pivotX: 0.5f, pivotY: 0);

    void RenderCounts()
    {
        for (int i = 0; i < countSprites.Length; i++)
            countSprites[i] = gfx.GetTitleSprite($"{i + 1}/{countSprites.Length}");
    }

    void RecordSecret()
    {
        var data = main.gameData;
        if (main.Level.SecretBit is { } bit)
            data.secretsFound |= (byte)(1 << bit);
        int found = byte.PopCount((byte)data.secretsFound);
        data.UnlockAchievement(Achievement.SecretsFound, Math.Min(found * 100 / SecretsNeeded, 100));
    }

    void Appear()
    {
        message.Text.Active = stripes.Active = true;
        count.Text.Active = version == "ContinueCollected";
        if (version == "EngageMessage")
            main.snd.PlayMenuSound(version, 1);
        else if (version == "Player1Retired")
            AnnounceRetired(survivor: game.playerOnB ? game.playerB : null, delay: 200);
        else if (version == "Player2Retired")
            AnnounceRetired(survivor: game.playerOnA ? game.player : null, delay: 175);
    }

    void AnnounceRetired(Player? survivor, int delay)
    {
        main.snd.PlayMenuLevelSound(version);
        survivor?.StartVoiceDelayed("ContinueAlone", delay, replace: false, genericLack: 10, anyLack: 0.5f);
    }

    void SetTintFade(float alpha) => message.Flash.Alpha = count.Flash.Alpha = alpha;

    void Clean()
    {
        message.Text.Active = count.Text.Active = stripes.Active = false;
        game.showMessageOn = false;
    }

    /// <summary>A text with a white copy over it.</summary>
    sealed record Flashing(Node Text, Node Flash)
    {
        public void SetSprite(Sprite sprite) => Text.Sprite = Flash.Sprite = sprite;
    }
}
