/*
 * Lets the player pick story or arcade, then plays a 200-frame poster sequence before handing over
 * to the next menu. Update advances time and runs the sequence that status names; ClickStart, or
 * for arcade the end of the highscore load, sets that status through Enter. Both loads report back
 * through a Completed method, and status stays at "waitAsync" until then. Arcade leads to the
 * player choice, and story to the save slots, or to the difficulty menu when there are none.
 */
namespace Gritlock;

/// <summary>Story or arcade, each on its own poster, which comes alive once it is chosen.</summary>
public sealed class GameModeMenu : DescribedChoicePage
{
    const int SequenceFrames = 200;

    static readonly string[] Posters = ["Menu/GameModeStory", "Menu/GameModeArcade"];

    SpriteObject poster = null!,
        posterSel = null!;

    protected override string DescriptionKey => "gameModeDescription";
    protected override int DescriptionGap => 25 + 2 * menuSelectionSeperation;

    protected override void Describe() =>
        (headlineString, menuChoices) = (Text("selectMode"), Texts("storyMode", "arcadeMode"));

    protected override void Build()
    {
        poster = AddBackdrop("Poster", null, order: 0);
        posterSel = AddBackdrop("PosterSel", null, order: 1);
        base.Build();
        LoadClips("Audio/Gui/Gui", "SelectStory", "SelectArcade");
        main.GetFade().FadeOut(frames: 30);
        if (gameData.infoLoaded)
            return;
        // Status is set before the load begins, so that a completion arriving at once is not
        // overwritten by "waitAsync".
        status = "waitAsync";
        SetVisible(false);
        gameData.StartLoadInfo();
    }

    protected override void ShowChoice() => poster.SetSprite(Runtime.Assets.LoadSprite(Posters[selectedNr]));

    public override void CompletedLoadInfo(bool success)
    {
        status = "show";
        SetVisible(focus);
    }

    /// <summary>
    /// Goes on to arcade even when the load failed; ContinueToArcade has called SetCleanHighscore
    /// beforehand.
    /// </summary>
    public override void CompletedLoadHighscore(bool success) => Enter("toArcade");

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        if (selectedNr == 0)
            Enter("toStory");
        else if (gameData.gameCompletion > 0)
            ContinueToArcade();
        else
            mainMenu.DisplayQuestion("ArcadeMode", "", Text("arcadeAsk").Split('\n'), 1, "proceed", "back");
        return true;
    }

    public override void AnswerQuestion(string callback, bool answer)
    {
        // The callback has to match the first argument that ClickStart gives DisplayQuestion; a
        // "back" answer leaves the menu as it was.
        if (callback == "ArcadeMode" && answer)
            ContinueToArcade();
    }

    public override bool ClickBack(int player)
    {
        if (InputDenied(player))
            return false;
        main.GetFade().FadeOut(frames: 30);
        mainMenu.StartStartMenu();
        return true;
    }

    public override void Update(bool updateControls)
    {
        time++;
        if (status == "toArcade")
            DoToArcade();
        else if (status == "toStory")
            DoToStory();
    }

    void ContinueToArcade()
    {
        gameData.SetCleanArcadeProgress();
        Enter("waitAsync");
        gameData.SetCleanHighscore();
        gameData.StartLoadHighscore();
    }

    /// <summary>The poster's second picture fades in over the first, and out again.</summary>
    void DoPoster(string clip)
    {
        // Relies on time being zero on entry: Update counts before it calls the sequence, so the
        // first frame seen is 1.
        if (time == 1)
        {
            posterSel.SetSprite(Runtime.Assets.LoadSprite(Posters[selectedNr] + "_1"));
            PlayClip(clip);
            snd.SetMusicVolume(0.5f);
            SetVisible(false);
        }
        // Rises to 1 over frames 1 to 60, holds until 120 and is back at 0 on 180; frame 150 gives
        // 30 / 60 = 0.5.
        posterSel.SetAlpha(MathF.Min(time, 180 - time) / 60f);
    }

    void DoToArcade()
    {
        DoPoster("SelectArcade");
        if (time == 1)
            gameData.ClearCheats();
        // The picture is swapped on the frame where DoPoster has brought alpha to 0, so the change
        // is not seen. It then fades in over 20 frames and is full at 200, as the next menu
        // starts.
        if (time == 180)
            posterSel.SetSprite(Runtime.Assets.LoadSprite("Menu/ArcadeCharacterSelect"));
        if (time > 180)
        {
            posterSel.SetAlpha((time - 180) / 20f);
            snd.SetMusicVolume(0.5f + 0.5f * (time - 180) / 20);
        }
        if (time < SequenceFrames)
            return;
        gameData.gameMode = GameMode.Arcade;
        gameData.Difficulty = GameData.Hard;
        if (gfx.gameGfxInitiated)
            gfx.StartArcadeGfx();
        mainMenu.StartChoosePlayerMenu(menuId);
    }

    void DoToStory()
    {
        DoPoster("SelectStory");
        // 170 plus 30 frames of fade ends exactly on SequenceFrames, as does the music's climb
        // from half volume, which is at 0.75 on frame 180.
        if (time == 170)
            main.GetFade().FadeIn(frames: 30);
        if (time > 160)
            snd.SetMusicVolume(0.5f + 0.5f * (time - 160) / 40);
        if (time < SequenceFrames)
            return;
        gameData.gameMode = GameMode.Story;
        if (gameData.saveSlots.Count > 0)
        {
            mainMenu.StartSlotMenu();
            return;
        }
        main.GetFade().FadeOut(frames: 30);
        gameData.SetCleanProgress();
        mainMenu.StartDifficultyMenu();
    }
}
