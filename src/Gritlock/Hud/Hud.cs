namespace Gritlock;

/// <summary>
/// The heads-up display of a running level: a block for each player, the speaker's portrait with its subtitles, and
/// the arcade parts. It also hands out the HUD's pictures to the rest of the game.
/// </summary>
public sealed partial class Hud
{
    const int PauseButtonFrame = 24;

    readonly Main main;
    readonly Game game;
    readonly Gfx gfx;
    readonly PlayerHud[] playerHud;
    readonly Easing fadeEase = new(100);
    bool fadeOn;
    Node? pauseButton;
    readonly JoinPrompt joinPrompt;

    public readonly SkipButton skipButton;
    public int maxHealth = -1;

    public Hud(Main main)
    {
        (this.main, game, gfx) = (main, main.game, main.gfx);
        gfxArray = main.mainMenu.hudSprites;
        avatars = main.Runtime.Assets.LoadSheet("GUI/Avatar");
        portraits = main.Runtime.Assets.LoadSheet("GUI/Portraits");
        skipButton = new SkipButton(main);
        scoreBar = new ScoreBar(main, this);
        portrait = new HudPortrait(MakeHud("mainPortrait", order: HudPortrait.Order));
        subtitleObj = MakeHud("subtitle", order: HudPortrait.Order);
        playerHud = [new PlayerHud(main, this, 1), new PlayerHud(main, this, 2)];
        joinPrompt = new JoinPrompt(main, this);

        // Every pip is lit until the players report.
        UpdateMaxHealth();
        foreach (var block in playerHud)
            block.ShowHealth(100);
        if (IsArcade)
            InitilizeArcade();
    }

    bool IsArcade => main.gameData.IsArcade;

    public void FrameEvent()
    {
        DoPortrait();
        scoreBar.FrameEvent(game.gameTime);
        DoArcade();
        if (fadeOn)
            DoFade();
        foreach (var block in playerHud)
            block.FrameEvent();
        joinPrompt.FrameEvent();
    }

    public void Reset()
    {
        ResetPopups();
        UpdateHud();
    }

    /// <summary>Lays the HUD out for the players who are in the game now.</summary>
    public void UpdateHud()
    {
        UpdateBlock(1);
        UpdateBlock(2);
        ShowGameKills(1, flash: false);
        if (main.gameData.players == 2)
            ShowGameKills(2, flash: false);

        scoreBar.LayOut(shown: IsArcade && !main.gameData.HideHud, twoPlayers: main.gameData.players == 2);
        if (!IsArcade)
            killBadge?.Hide();
        UpdateTouchPauseButton();
    }

    public int GetMaxHp() => maxHealth;

    /// <summary>Takes the players' maximum health from the difficulty.</summary>
    public void UpdateMaxHealth()
    {
        int health = main.gameData.Difficulty switch
        {
            GameData.Easy or GameData.Normal => 5,
            GameData.Hard => 3,
            GameData.Badass => 1,
            _ => -1,
        };
        if (health == maxHealth)
            return;
        maxHealth = health;
        foreach (var block in playerHud)
            block.UpdateMaxHealth();
        game.player?.startHealth = health;
        game.playerB?.startHealth = health;
    }

    public void UpdateTouchPauseButton()
    {
        if (IsArcade || game.camPoi is not { touchOn: true } || game.TwoActivePlayers())
        {
            HidePauseButton();
            return;
        }
        if (pauseButton is null)
        {
            pauseButton = MakeHud("pause", GetGfxFrame(PauseButtonFrame));
            pauseButton.Alpha = 0.5f;
            gfx.SetPos(pauseButton, gfx.screenWidth - 22 * gfx.myRes, 8 * gfx.myRes);
        }
        pauseButton.Active = true;
    }

    public void HidePauseButton() => pauseButton?.Active = false;

    /// <summary>Fades to an opacity in percent. A running fade keeps its length and only changes its goal.</summary>
    public void StartFade(int target, int frames)
    {
        foreach (var block in playerHud)
            block.StopFlash();
        if (fadeOn)
        {
            fadeEase.UpdateEndValue(target);
            return;
        }
        fadeOn = true;
        fadeEase.Start(fadeEase.FrameEvent(), target, frames, linear: true, easeIn: false, easeOut: false);
    }

    public void SetFade(float alpha)
    {
        scoreBar.SetFade(alpha);
        foreach (var block in playerHud)
            block.SetHudFade(alpha);
    }

    /// <summary>Makes a piece of the HUD: placed in screen pixels, or in its holder's game pixels.</summary>
    internal Node MakeHud(string name, Sprite? sprite = null, int order = 0, Node? holder = null, int x = 0, int y = 0)
    {
        var node = main.Runtime.Scene.Create(name, holder);
        (node.Sprite, node.Layer, node.Order) = (sprite, Layers.Gui, order);
        if (holder is null)
            node.LocalScale = gfx.myResVector;
        gfx.SetPos(node, x, y);
        return node;
    }

    /// <summary>Makes a counter that shows its placeholder glyph in leading positions.</summary>
    internal Counter MakeCounter(int digits, int glyphSet, Node holder, int x = 0, int y = 0)
    {
        var counter = new Counter(main, digits, glyphSet) { cullZero = false };
        counter.Attach(holder, x, y);
        return counter;
    }

    void UpdateBlock(int playerNr)
    {
        var player = game.IsPlayerOn(playerNr) ? game.GetPlayerFromNr(playerNr) : null;
        var revive = game.revivePlayer is { isOK: true } waiting && waiting.playerNr == playerNr ? waiting : null;
        bool inGame = player is not null || revive is not null;
        bool shown = inGame || playerNr <= main.gameData.players;
        Block(playerNr).ResetHud(shown);
        if (shown)
            ShowHealth(playerNr, player?.health ?? 0);
        if (inGame)
            ShowGameScore(playerNr, player is null ? revive!.score : game.Tally(playerNr).score, flash: false);
    }

    void DoFade()
    {
        SetFade(fadeEase.FrameEvent() / 100);
        fadeOn = !fadeEase.IsDone();
    }
}
