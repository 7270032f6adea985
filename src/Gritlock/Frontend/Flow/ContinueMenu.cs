/*
 * Runs a timed scene in which runStatus names the step and time counts updates, starting again at
 * each Enter. fadeIn leads to countdown. Buying there goes through fadeToDazu, dazu, lives and
 * fadeToContinue to a restart from the checkpoint; refusing or running out goes to gameover, and
 * from there fadeToHighscore resets without the checkpoint. The inherited status is separate: it
 * is show while choices can be taken and noshow once the player has decided. Rebuild replaces the
 * page's contents between steps.
 */
namespace Gritlock;

/// <summary>Arcade mode's last chance: the surgeon sells five more lives for a tenth of the score.</summary>
public sealed class ContinueMenu : MenuPage
{
    protected override string KeyHintKey => "menuKeys";

    // The level darkens before the surgeon makes his offer, and once it is taken the rest plays by itself.
    protected override bool TakesKeys => status == "show" && runStatus != "fadeIn";

    const int FlashFrames = 20;

    string runStatus = "fadeIn";
    /// <summary>
    /// One above the 9 first shown, since the first beat of the countdown takes it down to 9
    /// without a change of picture.
    /// </summary>
    int countDown = 10;
    SpriteObject shade = null!,
        number = null!,
        scoreLine = null!,
        livesLine = null!;
    SpriteObject? dazu;
    Sprite[] dazuSprites = [];
    int dazuTime;

    /// <summary>A white copy of whatever has just changed, fading out.</summary>
    SpriteObject? shine;
    int shineFade;
    float score,
        scorepart;
    Channel? audioSource;

    /// <summary>What is left of a score after the surgeon's cut, rounded up to tens.</summary>
    public static int AfterCut(int score) => (int)((score * 9L + 99) / 100 * 10);

    public override void Init(Main main)
    {
        menuId = "ContinueMenu";
        base.Init(main);
        AddShade(0);
        mainMenu.storedGameStatus = "gameMenu";
    }

    public override void Update(bool updateControls)
    {
        time++;
        if (shineFade > 0)
            shine?.SetAlpha(--shineFade / (float)FlashFrames);
        dazu?.SetAlpha(Math.Min(++dazuTime / 20f, 1));
        switch (runStatus)
        {
            case "fadeIn" when time <= 40:
                shade.SetAlpha(time / 100f);
                break;
            case "fadeIn":
                StartCountdown();
                break;
            case "countdown":
                DoCountdown();
                break;
            case "fadeToDazu":
                DoFadeToDazu();
                break;
            case "dazu":
                DoDazu();
                break;
            case "lives":
                DoLives();
                break;
            case "fadeToContinue":
                DoFadeToContinue();
                break;
            // time goes on past 30, so the equality makes the reset run once.
            case "fadeToHighscore" when time == 30:
                UnPauseMusic();
                snd.StopMusic();
                ResetGame(fromCheckpoint: false);
                break;
        }
    }

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        if (runStatus == "gameover")
            return ClickBack(player);
        if (runStatus == "countdown" && selectedNr == 0)
            Buy();
        else if (runStatus == "countdown")
            StartGameOver();
        // Buying and quitting change the page but still return false; true comes only by way of
        // ClickBack.
        return false;
    }

    public override bool ClickBack(int player)
    {
        if (InputDenied(player))
            return false;
        // Leaves directly for fadeToHighscore, so a back taken during the countdown skips the
        // game-over page.
        status = "noshow";
        main.GetFade().FadeIn(null, 30, 1000);
        Enter("fadeToHighscore");
        return true;
    }

    public override void Kill()
    {
        ReturnAudioLoop();
        base.Kill();
    }

    void Enter(string next) => (runStatus, time) = (next, 0);

    void AddShade(float alpha)
    {
        shade = AddSprite("shade", gfx.blackSprite, -HalfWidth - 1, -HalfHeight - 1, -4, backdrop);
        shade.SetScale(2 * Math.Max(HalfWidth, HalfHeight) + 2);
        shade.SetAlpha(alpha);
    }

    void Rebuild(string headlineText, string[] choices, int lowerBy)
    {
        // Kill also returns a borrowed audio channel. Clearing dazu and shine stops Update from
        // fading sprites of the page just removed, and calling base.Init rather than Init avoids
        // adding another shade at alpha 0.
        Kill();
        (headlineString, menuChoices, selectedNr, status, dazu, shine) = (headlineText, choices, 0, "show", null, null);
        base.Init(main);
        foreach (var choice in selectionObjects)
            choice.SetPosY(choice.y + lowerBy);
    }

    void Flash(SpriteObject original)
    {
        shine?.Kill();
        shine = AddSprite("countshine", original.GetSprite(), original.x, original.y, original.sprite.Order + 1);
        gfx.SetWhiteColor(shine.sprite);
        shineFade = FlashFrames;
    }

    void StartCountdown()
    {
        runStatus = "countdown";
        Rebuild(Text("continue") + "?", [Text("continue"), Text("quit")], lowerBy: 20);
        var nine = gfx.GetTitleSprite("9");
        // Moves left by half the digit's width, so that headline and digit together stay roughly
        // centred.
        headline!.SetPos(headline.x - nine.Width / 2, headline.y + 10);
        number = AddSprite("countdown", nine, headline.x + headlineSize[0] + 4, headline.y + headlineSize[3], 50);
        AddShade(0.5f);
        dazuSprites = main.Runtime.Assets.LoadSheet("GUI/ContinueAnim");
        dazu = AddSprite("dazu", dazuSprites[0], 0, 0, 0);
        dazu.SetAlpha(0);

        snd.PauseMusic(pauseAmbience: true);
        snd.StopTrapSound();
        snd.StopJetSound();
        snd.PlayMusicIntroPart("GameOver");
        main.game.flyingObjects.ClearThrowables();
        main.game.StopEnemiesHuntMode();
        main.game.EventCallActiveObjects("leveldone");
    }

    /// <summary>
    /// Cycles the first three pictures as 0, 1, 2, 1, six updates each, and counts down once every
    /// 60 updates. The digit changes and beeps from 8 on, because 9 is already on display; 0 stays
    /// for its own 60 updates, and the beat after it ends the game.
    /// </summary>
    void DoCountdown()
    {
        // He beckons with one finger.
        dazu!.SetSprite(
            dazuSprites[
                ((dazuTime + 1) % 24 / 6) switch
                {
                    0 => 0,
                    2 => 2,
                    _ => 1,
                }
            ]
        );
        if (time % 60 != 0)
            return;
        if (--countDown < 0)
            StartGameOver();
        else if (countDown < 9)
        {
            number.SetSprite(gfx.GetTitleSprite($"{countDown}"));
            Flash(number);
            snd.PlayMenuLevelSound("ContinueBeep", 1);
        }
    }

    void Buy()
    {
        // Together with the new runStatus, this keeps the offer from being taken twice.
        status = "noshow";
        ShowKeyHint();
        Enter("fadeToDazu");
        dazu!.SetSprite(dazuSprites[3]);
        snd.PlayMenuSound(mainMenu.startSound, 1);
        selectionObjects[1].SetActive(false);
        shine?.SetActive(false);
    }

    void DoFadeToDazu()
    {
        if (time == 14)
            snd.PlayMenuLevelSound("DazuLaugh", 1);
        if (time <= 40)
        {
            selectionObjects[0].SetAlpha(time % 6 < 3 ? 1 : 0);
            headline!.SetAlpha(1 - time / 40f);
            number.SetAlpha(1 - time / 40f);
        }
        else if (time == 41)
            TakeCut();
        else if (time == 80)
            Enter("dazu");
    }

    void TakeCut()
    {
        ShowCentred(headline!, gfx.GetTitleSprite(Text("dazusCut") + " 10%"));
        headline!.SetAlpha(1);
        SetChoicesActive(false);

        var (one, two) = (gameData.GetPlayerData(0), gameData.GetPlayerData(1));
        // Summed before the cut, because the display counts down from the full score.
        score = one.score + gameData.totalScore + two.score;
        // A tenth spread over the first 50 updates of DoDazu: a score of 5000 loses 10 at a time
        // and ends at 4500. AfterCut rounds each stored part up to tens, so 1234 becomes 1120.
        scorepart = 0.1f * score / 50;
        (one.score, two.score, gameData.totalScore) = (
            AfterCut(one.score),
            AfterCut(two.score),
            AfterCut(gameData.totalScore)
        );

        scoreLine = AddSprite("score", null, 0, selectionObjects[0].y, 100);
        livesLine = AddSprite("lives", null, 0, selectionObjects[0].y + 20, 100);
        ShowScore((int)score);
        ShowLives(0);
    }

    void ShowScore(int value) => ShowCentred(scoreLine, gfx.GetTextSprite($"{Text("totalScore")}: {value:0000000}"));

    void ShowLives(int count) => ShowCentred(livesLine, gfx.GetTextSprite($"{Text("lives")}: {count}", 1));

    static void ShowCentred(SpriteObject line, Sprite text)
    {
        line.SetSprite(text);
        line.SetPosX(-text.Width / 2);
    }

    void DoDazu()
    {
        if (time == 1)
            snd.PlayMenuLevelSound("DazuCounter", 1);
        if (time <= 50)
        {
            score -= scorepart;
            // Rounding to a whole number first removes the small float error of repeated
            // subtraction; otherwise 4500.01 would be raised to 4510.
            ShowScore((int)MathF.Ceiling(MathF.Round(score) / 10) * 10);
        }
        // Steady while counting, blinking from 51 to 79, then steady again.
        scoreLine.SetVisible(time is <= 50 or >= 80 || time % 6 < 3);
        if (time == 100)
            Enter("lives");
    }

    void DoLives()
    {
        // True at 1, 16, 31, 46 and 61, which gives counts 1 to 5, with the pitch rising from 1 to
        // 1.1.
        if (time % 15 == 1 && time <= 61)
        {
            int count = time / 15 + 1;
            audioSource ??= snd.GetMenuAudioSource();
            audioSource.Clip = snd.levelClips.GetValueOrDefault("LifeCounter");
            audioSource.Pitch = 1 + 0.025f * (count - 1);
            audioSource.Loop = false;
            audioSource.Play();
            ShowLives(count);
            Flash(livesLine);
        }
        if (time < 90)
            return;
        ReturnAudioLoop();
        Enter("fadeToContinue");
    }

    void DoFadeToContinue()
    {
        if (time == 1)
        {
            main.GetFade().FadeIn(null, 30, 1000);
            UnPauseMusic();
        }
        // Volume reaches full at 30, about when the 30-frame cover started above completes; the
        // reset then follows.
        snd.SetMusicVolume(time / 30f);
        if (time < 30)
            return;
        gameData.FillContinues(1);
        ResetGame(fromCheckpoint: true);
        Resume();
    }

    void ResetGame(bool fromCheckpoint)
    {
        main.game.ClearForResetGame(resetLevelValues: false);
        // Set before the ResetGame call below, since this flag is what sets the two ways out of
        // the page apart.
        main.game.restartFromCheckpoint = fromCheckpoint;
        main.game.ResetGame("gameover");
    }

    void StartGameOver()
    {
        Enter("gameover");
        Rebuild(Text("gameover"), [Text("proceed")], lowerBy: 30);
        AddFullScreen("GameOverMenu", "Menu/GameOver" + gameData.player1Character, 0);
        Flash(headline!);
        snd.PlayMenuLevelSound("GameOverVoice", 1);
        main.game.gameStatus = "doNothing";
        main.game.ClearLevelObjects();
    }

    /// <summary>
    /// Undoes the pause made in StartCountdown, which took the ambience too; both ways out call it.
    /// </summary>
    void UnPauseMusic()
    {
        snd.ResumeMusic();
        snd.ResumeAmbience();
    }

    void ReturnAudioLoop()
    {
        // Runs when the lives are counted and again from Kill, so the channel is dropped here and
        // DoLives would fetch a new one.
        snd.ReturnMenuLoop(audioSource);
        audioSource = null;
    }
}
