namespace Gritlock;

/// <summary>
/// The first courier. As the hunters come near, the camera glides to his table: a hoodlum warns off thieves, the
/// courier knocks the table over and runs for it, and the camera glides back. It plays once in a level; after a
/// restart the table lies where it fell.
/// </summary>
public sealed class StashIntro1_2 : GeneralObject
{
    const string Sheet = "LevelObjects/Anims/level_1-2";
    const string PlayedFlag = "stash1-2";
    const int StartX = 1600;
    const int CamFrames = 100;
    const int ReturnFrames = 60;

    /// <summary>The knocked-over table, as a restart shows it.</summary>
    const int FallenTableFrame = 46;

    // Where the hoodlum and the courier speak from; the courier's bubble follows him as he vaults the table.
    static readonly Vector2 HoodlumBubble = new(1892, 295),
        CourierBubble = new(1980, 303);

    // csharpier-ignore
    static readonly (int Time, float X, float Y)[] CourierBubbleMoves =
        [(182, 1976, 304), (194, 1980, 303), (206, 1990, 301), (216, 1994, 298)];

    readonly int stashX = 1969,
        stashY = 336;
    readonly Sprite[] frames;
    readonly SubAnimLoop stashAnim;
    readonly SubAnimLoop table;
    readonly Easing easeX = new(0),
        easeY = new(0);
    readonly Emoticon emoticon;
    readonly Emoticon emoticon2;

    string status = "wait";
    int time;
    GeneralObject? stashGuy;
    Player? player;
    Vector2 camPos;
    bool killed;

    internal SpriteObject Table => table.so;

    public StashIntro1_2(Main main)
    {
        SetGeneralVars(main, StartX, 400);
        snd.AddLevelClip("TableRollOver", "Audio/Effects/Environment/TableRollOver");
        snd.AddLevelClip("Stash_Intro", "Audio/Messages/Stash_Intro");
        snd.AddLevelClip("HoodlumShotgun", "Audio/Voices/StashCourier/HoodlumShotgun");
        snd.AddLevelClip("StashTheyAreHere", "Audio/Voices/StashCourier/Intro");

        frames = gfx.GetLevelGfx(Sheet);
        stashAnim = gfx.GetSubAnim(Anim("area1stashintro"), frames, Layers.Enemies2, false, 1, 0, stashX, stashY, -20);
        stashAnim.so.SetActive(false);
        table = gfx.GetSubAnim(Anim("area1table"), frames, Layers.Enemies1, true, 1, 0, 1949, stashY, 200);
        table.so.SetActive(false);

        keepActive = true;
        emoticon = new Emoticon(main, game.hud.GetPortrait("StashGuy"), Hud.MainPortrait);
        emoticon2 = new Emoticon(main, game.hud.GetPortrait(51), Hud.MainPortrait);

        if (!game.levelPersistentFlags.Contains(PlayedFlag))
            return;
        table.Start([FallenTableFrame, AnimCodes.Hold], frames, Layers.Level, false, 1, 0, 1930, stashY, 100);
        table.FrameEvent();
        status = "done";
    }

    public override void DoFrameEvent()
    {
        // A restart, or the last hunter's death, is fading the level out: the scene must not hand the game back.
        if (game.gameStatus == "gameover")
            return;
        switch (status)
        {
            case "wait":
                DoWait();
                break;
            case "cam":
                DoMoveCam();
                break;
            case "run":
                DoRun();
                break;
            case "return":
                DoReturnToGame();
                break;
        }
    }

    public override void Kill()
    {
        if (killed)
            return;
        killed = true;
        gfx.ReturnSubAnim(stashAnim);
        gfx.ReturnSubAnim(table);
        emoticon.Kill();
        emoticon2.Kill();
        stashGuy = null;
        player = null;
    }

    /// <summary>The table of one of this level's animations; none when the sheet's record is missing.</summary>
    int[] Anim(string name) => gfx.GetAnimData(name)?.anim ?? [];

    void DoWait()
    {
        player = game.GetClosestPlayer(1620, y);
        if (player.locX <= StartX)
            return;

        camPos = game.GetCamValues(usePlayerDir: 1);
        main.GetBlackbars().FadeIn(30);
        game.PauseGame(this, runPlayers: false);
        game.objectMoveCam = true;
        float tableCamX = MathF.Min(myRes * stashX - gfx.screenWidth / 2, myRes * gfx.levelWidth - gfx.screenWidth);
        easeX.Start((int)game.camX, tableCamX, CamFrames);
        easeY.Start((int)game.camY, stashY - game.camHeight / 2 - 48, CamFrames);

        (status, time) = ("cam", 0);
        snd.PlayLevelGameSound("Stash_Intro", 0, 1);
        game.EventCallActiveObjects("setidle");
        table.so.SetActive(true);
        table.FrameEvent();
        stashAnim.so.SetActive(true);
        game.levelPersistentFlags.Add(PlayedFlag);
    }

    void DoMoveCam()
    {
        UpdateEnemyAnims();
        time++;
        stashAnim.FrameEvent();
        snd.SetMusicSpeed(1 - time / (float)CamFrames);
        game.camX = easeX.FrameEvent();
        game.camY = easeY.FrameEvent();
        if (stashGuy is null)
            GetStash();
        if (time < CamFrames)
            return;
        game.EventCallActiveObjects("setidle");
        (status, time) = ("run", -50);
    }

    /// <summary>Hides the courier until his cue: the cut-scene draws him at his table.</summary>
    void GetStash()
    {
        foreach (var thing in game.objectArray)
        {
            if (thing.ClassName != "EnemyStashGuy")
                continue;
            thing.EventCall("hide", null);
            stashGuy = thing;
        }
    }

    void UpdateEnemyAnims() => game.EventCallActiveObjects("updateanim");

    void DoRun()
    {
        time++;
        UpdateEnemyAnims();
        stashAnim.FrameEvent();
        table.FrameEvent();
        switch (time)
        {
            case 20:
                snd.PlayLevelGameSound("HoodlumShotgun", 0, 1);
                int shown = (int)(snd.GetLevelClipLength("HoodlumShotgun") * 60);
                var warning = main.gameText.GetSubtitle("stashIntro-Shotgun");
                emoticon2.Start("!", HoodlumBubble.X, HoodlumBubble.Y, shown, warning);
                break;
            case 154:
                snd.PlayLevelGameSound("TableRollOver", 0, 1);
                break;
            case 170:
                snd.PlayLevelGameSound("StashTheyAreHere", 0, 1);
                stashAnim.SetAnimArray(Anim("area1stashtrigger"));
                table.SetAnimArray(Anim("area1tableflip"));
                var cry = main.gameText.GetSubtitle("stashIntro-Stash");
                emoticon.Start("!", CourierBubble.X, CourierBubble.Y, 50, cry);
                break;
            case 183:
                for (int landX = 1930; landX <= 1962; landX += 16)
                    game.AddLandEffect(landX, 338, 1, splash: true, smoke: true);
                break;
            case 216:
                stashAnim.so.SetActive(false);
                stashGuy?.EventCall("unhide", null);
                break;
        }
        foreach (var (cue, bubbleX, bubbleY) in CourierBubbleMoves)
        {
            if (time == cue)
                emoticon.SetPos(bubbleX, bubbleY);
        }

        // The game is paused, so the courier's escape is stepped from here.
        if (time >= 216)
            stashGuy?.FrameEvent();
        if (time == 260)
            EndIntro();
    }

    void EndIntro()
    {
        game.UnPauseGame();
        game.EventCallActiveObjects("unsetidle");
        camPos = game.GetCamValues();
        easeX.Start((int)game.camX, (int)camPos.X, ReturnFrames);
        easeY.Start((int)game.camY, (int)camPos.Y, ReturnFrames);
        main.GetBlackbars().FadeOut(30);
        (status, time) = ("return", -20);
    }

    void DoReturnToGame()
    {
        if (++time < 0)
            return;

        // The way back follows the hunters, who may be on the move again.
        camPos = game.GetCamValues();
        easeX.UpdateEndValue(camPos.X);
        easeY.UpdateEndValue(camPos.Y);
        if (time <= 40)
            snd.SetMusicSpeed(time / 40f);
        game.camX = easeX.FrameEvent();
        game.camY = easeY.FrameEvent();
        if (time < ReturnFrames)
            return;
        game.objectMoveCam = false;
        (status, keepActive, time) = ("idle", false, 0);
        table.so.SetLayer(Layers.Level);
    }
}
