/*
 * Shows stored games as cards and leads on to loading, starting or deleting one. Init either
 * builds the cards at once or asks gameData for the slot information, and LoadSlots builds them
 * when CompletedLoadInfo arrives. Loading and deleting work the same way: a Start call on
 * gameData, the status "waitAsync", then a Completed or Complete callback that moves on. Keys,
 * pads and fingers share selectedNr, and Selected turns it into the stored game or null.
 * UpdateList must follow any change to the cards or the player count, because it paints them.
 */
namespace Gritlock;

/// <summary>The three save slots of story mode: go on with one, start on a free one, or delete one.</summary>
public sealed partial class SlotMenu : MenuPage
{
    protected override string KeyHintKey => "menuKeys";

    const int CardCount = 3;
    const int CardPitch = 56;

    readonly List<Slot> cards = [];
    SpriteObject deleteInfo = null!;
    TouchButton backButton = null!,
        deleteButton = null!;

    /// <summary>This touch has moved the selection, so lifting it does not confirm.</summary>
    bool touchSelectBlock;
    /// <summary>
    /// True until a touch has reached a card, so that the touch sound starts once per touch and not
    /// with every move.
    /// </summary>
    bool firstDown = true;

    /// <summary>
    /// Null has two meanings here: the card is a free slot, or the cards are not built yet. The
    /// count check lets LanguageUpdated run during Init, before there are any.
    /// </summary>
    SaveSlot? Selected => selectedNr < cards.Count ? cards[selectedNr].slot : null;

    public override void Init(Main main)
    {
        menuId = "SlotMenu";
        headlineString = Text("selectSlot");
        base.Init(main);
        // Set after base.Init so that nothing done there can replace it. It stays until LoadSlots
        // has cards to show.
        status = "waitAsync";
        deleteInfo = AddSprite("deleteInfo", null, 10 - HalfWidth, 10 - HalfHeight, 80, backdrop);
        backButton = new TouchButton(AddSprite("touchButton0", null, 0, 0, 80, backdrop), "back", -1);
        deleteButton = new TouchButton(AddSprite("touchButton1", null, 0, 0, 80, backdrop), "delete", 1);
        // Gives the hint and both buttons their first pictures, which were left null above.
        LanguageUpdated();

        main.GetFade().FadeOut(null, 10);
        if (gameData.infoLoaded)
            LoadSlots();
        else
            gameData.StartLoadInfo();
    }

    void LoadSlots()
    {
        // LoadSlots runs again after a deletion, so the old cards have to go first. Clearing the
        // list before the early return below also keeps UpdateList away from killed views.
        foreach (var card in cards)
            card.background.Kill();
        cards.Clear();
        // Without a single stored game there is nothing to choose, so the page is skipped.
        // Deleting the last game ends up here too.
        if (gameData.saveSlots.Count == 0)
        {
            gameData.SetCleanProgress();
            mainMenu.StartDifficultyMenu();
            return;
        }

        // Cards follow the slot id, not the order of the list, and an id that is not found gives a
        // free card. The three stand at y -17, 39 and 95.
        for (int id = 0; id < CardCount; id++)
            cards.Add(new Slot(this, gameData.saveSlots.Find(slot => slot.id == id), -17 + CardPitch * id));
        menuLength = CardCount;
        status = "show";
        UpdateList();
        AdjustPosition();
    }

    public override void AdjustPosition()
    {
        // Three cards add 178 to the height. The addition lasts just for the base call, or it
        // would grow with each repositioning.
        int cardsHeight = cards.Count == 0 ? 0 : CardPitch * cards.Count + 10;
        containerHeight += cardsHeight;
        base.AdjustPosition();
        containerHeight -= cardsHeight;
    }

    public override void UpdateList()
    {
        for (int i = 0; i < cards.Count; i++)
            cards[i].SetSelected(i == selectedNr, gameData.players);
        bool touch = UsesTouch(1);
        deleteInfo.SetActive(Selected is not null && !touch);
        backButton.view.SetActive(touch);
        deleteButton.view.SetActive(touch);
        deleteButton.view.SetAlpha(Selected is null ? 0.5f : 1);
    }

    /// <summary>
    /// A stored game is loaded and continues in CompletedLoadSlot. A free card sets slotIndex to
    /// -1, as the game is not in the list yet, and takes its own number as slotId, which works
    /// because card n shows slot id n.
    /// </summary>
    public override bool ClickStart(int player, int button)
    {
        if (InputDenied(player))
            return false;
        if (button == ThrowButton && Selected is not null)
        {
            snd.PlayMenuSound(mainMenu.startSound, 1);
            return AskToDelete();
        }
        if (button != Confirm)
            return false;

        // Progress is wiped before either branch, so nothing of an earlier game carries over into
        // a loaded or a new one.
        gameData.SetCleanProgress();
        if (Selected is { } slot)
        {
            status = "waitAsync";
            // Loading wants the position in saveSlots, whereas deleting wants the id. With games
            // in slots 0 and 2, the last card has id 2 but position 1.
            gameData.StartLoadSlot(gameData.saveSlots.IndexOf(slot));
            return true;
        }
        (gameData.slotIndex, gameData.slotId) = (-1, selectedNr);
        mainMenu.StartDifficultyMenu();
        return true;
    }

    public override bool ClickBack(int player)
    {
        // The check applies while the cards are shown, so "back" still works while the page waits
        // for data.
        if (status == "show" && InputDenied(player))
            return false;
        mainMenu.StartGameModeMenu();
        return true;
    }

    bool AskToDelete()
    {
        deleteInfo.SetActive(false);
        mainMenu.DisplayQuestion(
            "DeleteSlot",
            Text("deleteSlotMessage"),
            [Text("lostProgressMessage"), Text("areYouSureMessage")]
        );
        return true;
    }

    public override void AnswerQuestion(string callback, bool answer)
    {
        // The selection is looked up again when the answer comes, and a free slot or another
        // question's callback does nothing.
        if (!answer || callback != "DeleteSlot" || Selected is not { } slot)
            return;
        status = "waitAsync";
        gameData.StartDeleteSlot(slot.id);
    }

    public override void CompletedLoadInfo(bool success) => LoadSlots();

    public override void CompleteDeleteSlot(bool success) => LoadSlots();

    public override void CompletedLoadSlot(bool success)
    {
        // Failure returns to the start menu. Otherwise a missing character leads to the choice of
        // players, where player two's counts only in a game for two, and a complete game goes
        // straight to the car.
        if (!success || Selected is not { } slot)
        {
            main.Runtime.Log.Warn("Failed to load slot");
            mainMenu.StartStartMenu();
        }
        else if (
            slot.player1Character == Character.None
            || (slot.player2Character == Character.None && gameData.players == 2)
        )
            mainMenu.StartChoosePlayerMenu("SlotMenu");
        else
            mainMenu.StartCarIntro();
    }

    public override bool ChangedPlayerNumber()
    {
        UpdateList();
        mainMenu.PromptPlayerTwo(showRemove: true);
        return false;
    }

    public override void IconographyUpdated(int player) => LanguageUpdated();

    public override void LanguageUpdated()
    {
        // The hint names the throw control of player one, in the form of whichever device he uses.
        string token =
            gfx.GetUsesIconography(1) == IconographyType.Gamepad
                ? MainMenu.StringToButtonCode(main.gamepad.GetAssignedThrowButton(playerOne: true, inMenu: true))
                : MainMenu.KeyCodeToString(main.keyboard.ThrowKey_p0);
        deleteInfo.SetSprite(gfx.GetSmallTextSprite(Text("deleteSlot").Replace("#0#", token), 4, specialSigns: true));
        Show(backButton);
        Show(deleteButton);
        UpdateList();
    }

    void Show(TouchButton button)
    {
        var picture = gfx.GetTextButtonSprite(Text(button.textKey), button.finger is null ? 0 : 1);
        button.view.SetSprite(picture);
        // Subtracting the picture's width keeps the right button's edge 12 from the border,
        // however long the word is in the current language.
        button.view.SetPos(button.side < 0 ? 12 - HalfWidth : HalfWidth - 12 - picture.Width, 12 - HalfHeight);
    }

    /// <summary>Lets a finger press a button, or leave it. True while it is on it.</summary>
    bool Hold(TouchButton button, Touch touch, bool usable)
    {
        // Leaving the button gives null, as does a button that is not usable. The picture is
        // redrawn just when this value changes.
        int? finger = usable && IsOn(touch, button.view, 10, 10) ? touch.Finger : null;
        if (finger != button.finger)
        {
            button.finger = finger;
            Show(button);
        }
        return finger is not null;
    }

    public override bool TouchMove(Touch touch)
    {
        // A finger on a button goes no further, so it cannot also select a card beneath.
        if (Hold(backButton, touch, usable: true) || Hold(deleteButton, touch, Selected is not null))
            return true;
        int card = cards.FindLastIndex(card => IsOn(touch, card.background));
        if (card < 0)
            return false;

        if (card != selectedNr)
        {
            // Sliding onto another card selects it, and the lift that follows must not start it as
            // well.
            touchSelectBlock = true;
            snd.PlayMenuSound("SelectDown", 1);
            SetSelection(card);
        }
        else if (firstDown)
            mainMenu.TouchStartSound();
        firstDown = false;
        return false;
    }

    public override bool TouchEnd(Touch touch)
    {
        // Read before the reset in the next line, which prepares both flags for the next touch.
        bool justSelected = touchSelectBlock;
        (firstDown, touchSelectBlock) = (true, false);
        if (backButton.finger == touch.Finger)
            return ClickBack(1);
        if (deleteButton.finger == touch.Finger)
        {
            // Lets go of the button first, so that it is not drawn as pressed behind the question.
            Hold(deleteButton, touch, usable: false);
            return AskToDelete();
        }

        if (cards.Count == 0 || !IsOn(touch, cards[selectedNr].background))
            return false;
        if (justSelected)
            snd.PlayMenuSound("SelectUp", 1);
        return !justSelected && Tap();
    }

    /// <param name="side">-1 for the left corner, 1 for the right.</param>
    sealed record TouchButton(SpriteObject view, string textKey, int side)
    {
        public int? finger;
    }
}
