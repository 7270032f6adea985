/*
 * Lets a player pick up to three characters one slot at a time, then puts the score into the
 * area's table. Scroll moves selectedChar through Cycle, and ClickStart acts on the character it
 * finds there. Changes to the tag go through UpdateTag, which sets the tag and the finished flag
 * together and redraws the slots. Once finished, the next confirm runs Store, which enters the
 * score, opens the high score page and starts the save.
 */
namespace Gritlock;

/// <summary>Takes three initials for an arcade score, and enters it in the area's table.</summary>
public sealed class SubmitScoreMenu : ScenePage
{
    protected override string KeyHintKey => "initialsKeys";

    const char Delete = '<';
    const char End = '>';
    /// <summary>
    /// The order in which scrolling passes the characters; the last two are commands, not letters.
    /// </summary>
    const string Cycle = "abcdefghijklmnopqrstuvwxyz0123456789.<>";
    const int TagLength = 3;
    const int BlockHeight = 64;

    SpriteObject[] slots = [];
    TouchArrows arrows = null!;
    /// <summary>
    /// Its length is also the index of the slot being chosen, so it must stay below TagLength until
    /// finished is set.
    /// </summary>
    string writtenTag = "";
    int selectedChar;
    bool finished;

    public override void Update(bool updateControls)
    {
        time++;
        // Only the slot being chosen blinks, and only for the first 120 frames after the tag last
        // changed; then it stays lit.
        for (int i = 0; i < TagLength; i++)
            slots[i].SetVisible(finished || i != writtenTag.Length || time > 120 || time % 30 < 15);
    }

    public override bool ClickLeft(int player) => Scroll(player, -1);

    public override bool ClickRight(int player) => Scroll(player, 1);

    public override bool ClickUp(int player) => Scroll(player, -1);

    public override bool ClickDown(int player) => Scroll(player, 1);

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        char picked = Cycle[selectedChar];
        // Tested first, because selectedChar still points at the last pick and would otherwise be
        // acted on again.
        if (finished)
            Store();
        else if (picked == Delete)
            ClickBack(player);
        else if (picked == End)
            UpdateTag(writtenTag, complete: true);
        else
            UpdateTag(writtenTag + picked, complete: writtenTag.Length + 1 == TagLength);
        return true;
    }

    public override bool ClickBack(int player)
    {
        // With nothing written there is nothing to take back, unless End finished an empty tag;
        // going back then reopens it.
        if (InputDenied(player) || (writtenTag.Length == 0 && !finished))
            return false;
        // Also reopens a finished tag, and drops a character as it does: a finished "abc" becomes
        // "ab". Max guards the empty tag.
        UpdateTag(writtenTag[..Math.Max(writtenTag.Length - 1, 0)], complete: false);
        return true;
    }

    public override bool TouchMove(Touch touch) =>
        arrows.Move(touch.Finger, arrow => arrow.isActive && IsOn(touch, arrow, TouchArrows.Reach, TouchArrows.Reach))
        || base.TouchMove(touch);

    /// <summary>
    /// A lifted arrow gives its step and scrolls for player 1; 0 means no arrow was released, and
    /// the touch goes on to the base page.
    /// </summary>
    public override bool TouchEnd(Touch touch) =>
        arrows.Lift(touch.Finger) is var step and not 0 ? Scroll(1, step) : base.TouchEnd(touch);

    protected override void IconographyChanged(int player)
    {
        arrows.SetActive(UsesTouch(1) && !finished, UsesTouch(1) && !finished);
        selectionObjects[0].SetActive(finished || UsesTouch(1));
    }

    protected override void Describe()
    {
        headlineString = Text("submitScoreTitle");
        (subheading, subheadingVer, menuSubSeperation) = ([GameData.GetGangName(gameData.areaNr)], 2, 7);
        menuChoices = Texts("select");
        menuSelectionTopSeperation += BlockHeight + 25;
    }

    protected override void Build()
    {
        Centre(Add("FinalScore", null, 0, -1, order: 2), gfx.GetSmallTextSprite(Text("finalScore"), 2));
        Centre(Add("Score", null, 0, 13, order: 2), gfx.GetTextSprite($"{gameData.totalScore:D7}", 1));
        Centre(Add("EnterInitials", null, 0, 41, order: 2), gfx.GetSmallTextSprite(Text("enterInitials"), 2));
        slots =
        [
            .. Enumerable
                .Range(0, TagLength)
                .Select(i => Add($"Initial{i}", null, 9 * i - 13, BlockHeight - 9, order: 3)),
        ];
        arrows = new TouchArrows(
            mainMenu.hudSprites,
            Add("touchButtonLeft", null, -80, 60, 80),
            Add("touchButtonRight", null, 80, 60, 80)
        );
        arrows.Redraw();
        // Needs the slots made above, since it draws into them: the selected character in the
        // first and '_' in the others.
        UpdateTag("", complete: false);
        main.GetFade().FadeOut(frames: 40);
    }

    bool Scroll(int player, int step)
    {
        if (InputDenied(player) || finished)
            return false;
        // Wraps at both ends: of 39 characters, one step back from 'a' gives (0 - 1 + 39) % 39 =
        // 38, which is End.
        selectedChar = (selectedChar + step + Cycle.Length) % Cycle.Length;
        UpdateSelector();
        PlayClip("LetterType");
        return true;
    }

    /// <summary>
    /// Restarts the blink as well, by setting time to 0.
    /// </summary>
    void UpdateTag(string tag, bool complete)
    {
        (writtenTag, finished, time) = (tag, complete, 0);
        for (int i = 0; i < TagLength; i++)
            ShowInSlot(i, i < tag.Length ? tag[i] : '_', version: 1);
        // Draws over the '_' in the next slot. A full tag has no next slot, so this must be
        // skipped once finished.
        if (!finished)
            UpdateSelector();
        menuChoices![0] = Text(finished ? "continue" : "select");
        UpdateSelection(0);
        IconographyUpdated(1);
    }

    void UpdateSelector() => ShowInSlot(writtenTag.Length, Cycle[selectedChar], version: 4);

    void ShowInSlot(int slot, char character, int version) =>
        slots[slot]
            .SetSprite(
                character is Delete or End
                    ? Sheet("Menu/SelectionSkull")[character == Delete ? 10 : 8]
                    : gfx.GetTextSprite($"{character}", version)
            );

    void Store()
    {
        int area = gameData.areaNr;
        var table = gameData.GetCompleteHighScoreData(area);
        // Highest first, so that the first lower score marks the place, behind any equal ones: 300
        // goes to index 3 in 500, 300, 300, 100. With no lower score the index is -1 and nothing
        // is inserted.
        table.Sort((a, b) => b.score.CompareTo(a.score));
        int listPos = table.FindIndex(entry => entry.score < gameData.totalScore);
        if (listPos >= 0)
            table.Insert(listPos, new AreaScore(writtenTag, gameData.player1Character, gameData.totalScore));
        // Cuts the table back to its fixed length, and so needs at least that many entries. A new
        // score that lands just past the end is cut too, and no row blinks for it.
        table.RemoveRange(GameData.HighscoreLength, table.Count - GameData.HighscoreLength);

        // The table opens first, so that news of a failed save comes up over it.
        mainMenu.StartHighscore(area, listPos < GameData.HighscoreLength ? listPos : -1);
        gameData.StartSaveHighscore();
        gameData.mapStatus = "area";
        gameData.SetCleanArcadeProgress();
    }
}
