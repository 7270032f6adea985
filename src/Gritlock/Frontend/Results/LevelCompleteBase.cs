namespace Gritlock;

/// <summary>
/// The results of a level, over the hunters' victory or over the area's picture. Story and arcade mode each bring their
/// own lines, and store what was won.
/// </summary>
public abstract partial class LevelCompleteBase : MenuPage
{
    /// <summary>Confirm skips the count and then goes on; two choices at the end lie side by side.</summary>
    protected override string KeyHintKey =>
        menuLength == 2 && selectionObjects[0].isActive ? "menuKeysSidewaysNoBack" : "continueKeys";

    // The hunters take their bow before the count starts, and no key hurries them.
    protected override bool TakesKeys => status != "fadein";

    /// <summary>The three goals, which are also the first three lines and the trophies.</summary>
    protected const int KillGoal = 0,
        StashGoal = 1,
        SurviveGoal = 2;

    protected bool areaComplete,
        gameComplete,
        twoPlayers,
        useSpecialSigns;

    /// <summary>The rest of the show is being skipped.</summary>
    protected bool muteAudio;
    protected int displayLine;
    protected int killsNeeded,
        stashes,
        deaths,
        timeFrameCount;

    /// <summary>Plays the counting sound.</summary>
    protected Channel scoreSource = null!;

    bool[] goalMet = [];

    protected Game Game => main.game;
    protected int KillsShown => Math.Min(Game.PlayersKills, killsNeeded);
    protected string PlayTime => MainMenu.ToTimeString(timeFrameCount / 60f);

    /// <summary>An area ends on its own picture; the last one goes straight on to the ending.</summary>
    bool AreaBackground => areaComplete && !gameComplete;

    protected bool IsMet(int goal) => goalMet[goal];

    public override void Init(Main main)
    {
        var level = LevelId.Of(gameData.areaNr, gameData.levelNr);
        areaComplete = level.IsAreaEnd;
        gameComplete = areaComplete && Levels.IsInLastArea(level);
        twoPlayers = gameData.players > 1;
        useSpecialSigns = main.gameText.UseSpecialSigns();
        headlineString = Text(areaComplete ? "areaComplete" : "levelComplete");
        menuChoices ??= [Text("proceed")];
        base.Init(main);

        CalculateResults();
        scoreSource = snd.GetMenuAudioSource();
        scoreSource.Clip = snd.audioClips.GetValueOrDefault("ScoreCounter");
        scoreSource.Loop = true;
        Build();
        status = "fadein";
        ShowKeyHint();
        main.analytics.LevelComplete(
            Game.Tally(1).kills,
            Game.Tally(2).kills,
            IsMet(KillGoal),
            IsMet(StashGoal),
            IsMet(SurviveGoal)
        );
    }

    protected virtual void CalculateResults()
    {
        killsNeeded = main.gameValues.GetLevelKills(gameData.areaNr, gameData.levelNr, gameData.IsArcade);
        stashes = Game.stashTaken.Count(taken => taken);
        deaths = Game.deaths;
        timeFrameCount = Game.gameTime;
        goalMet = [Game.PlayersKills >= killsNeeded, stashes > 2, deaths < 1];
    }

    public override void Update(bool updateControls)
    {
        DoGlimmer();
        time++;
        switch (status)
        {
            case "fadein":
                DoFadeIn();
                break;
            case "show":
                DoShow();
                AnimateTrophies();
                bountyAnimator?.Animate();
                break;
            case "fadeout":
                DoFadeOut();
                break;
        }
    }

    /// <summary>One frame of counting up the results.</summary>
    protected abstract void DoShow();

    /// <summary>Runs the show at once, without its sounds, up to a line.</summary>
    protected void SkipTo(int line)
    {
        muteAudio = true;
        while (displayLine < line)
        {
            time++;
            DoShow();
        }
        muteAudio = false;
        scoreSource.Stop();
    }

    protected void OfferChoices()
    {
        snd.PlayMenuSound("ScoreResult", 1);
        SetChoicesActive(true);
    }

    protected void StartFadeOut() => (status, time) = ("fadeout", 0);

    public override bool ClickUp(int player) => selectionObjects[selectedNr].isActive && base.ClickUp(player);

    public override bool ClickDown(int player) => selectionObjects[selectedNr].isActive && base.ClickDown(player);

    public override bool ClickLeft(int player) => ClickUp(player);

    public override bool ClickRight(int player) => ClickDown(player);

    public override void Kill()
    {
        if (IsClosed)
            return;
        base.Kill();
        snd.ReturnMenuLoop(scoreSource);
        if (!AreaBackground)
            CloseLevel(areaEnd: false);
    }

    void CloseLevel(bool areaEnd)
    {
        Game.ContinueLevelComplete(areaEnd);
        Game.gameStatus = "gameMenu";
    }

    void DoFadeIn()
    {
        if (time == 1)
        {
            if (AreaBackground)
            {
                main.GetFade().FadeOut(null, 40);
                CloseLevel(areaEnd: true);
            }
            content.Active = backdrop.Active = true;
            snd.PlayMenuSound(areaComplete ? "AreaComplete" : "StageComplete", 1);
            snd.StopMusic();
        }
        if (!areaComplete && time is 1 or 30 or 120)
            Game.TryStartVictoryAnim();
        if (!areaComplete && time > 90)
            background.SetAlpha((time - 90) / 50f);
        if (time < 120)
            return;
        textSprite.SetActive(true);
        snd.StartMusic("Audio/Music/StageComplete");
        (status, time) = ("show", 0);
        ShowKeyHint();
    }

    void DoFadeOut()
    {
        if (time <= 20)
            FadeResults(1 - time / 20f);
        if (time <= 30)
            selectionObjects[selectedNr].SetAlpha(time % 4 < 2 ? 1 : 0);
        if (time == 10)
            HideGlimmer();

        // The ending watches for this status, and takes over from here.
        if (gameComplete)
            content.Active = backdrop.Active = time < 30;
        else if (time == 13)
            main.GetFade().FadeIn(null, 40, 1000);
        else if (time == 54 && gameData.IsArcade && areaComplete)
            mainMenu.StartSubmitHighscore();
        else if (time == 54)
            mainMenu.StartComputerMap(clearMusic: true);
    }

    void FadeResults(float alpha)
    {
        headline!.SetAlpha(alpha);
        FadeTree(textSprite.sprite);
        foreach (var choice in selectionObjects)
            FadeTree(choice.sprite);

        void FadeTree(Node node)
        {
            node.Alpha = alpha;
            foreach (var child in node.Children)
                FadeTree(child);
        }
    }
}
