namespace Gritlock;

/// <summary>One player's controls in two columns, each beside its picture, over a few centred choices.</summary>
public abstract class BindingsPage(int playerNr, int firstSelection) : ScenePage
{
    protected override string KeyHintKey => "menuKeys";

    SpriteObject[] buttonObjects = [];

    /// <summary>Each row's picture, then the same highlighted.</summary>
    Sprite[] buttonSprites = [];
    bool changed;

    protected int PlayerNr => playerNr;

    /// <summary>How far the rows are set down in the eastern scripts, whose taller lines would sit high in the frames.</summary>
    int Sink => main.gameText.UseSpecialSigns() ? 3 : 0;
    protected int RowCount { get; private set; }

    /// <summary>The column that the selection was in last, which it goes back to from the choices below.</summary>
    protected bool LeftSide { get; private set; } = true;

    public override bool ClickBack(int player) => CloseFor(player);

    public override bool ClickLeft(int player)
    {
        LeftSide = true;
        return selectedNr < RowCount - 1 && base.ClickLeft(player);
    }

    public override bool ClickRight(int player)
    {
        LeftSide = false;
        return selectedNr < RowCount - 1 && base.ClickRight(player);
    }

    public override bool ClickUp(int player) => Move(player, StepUp());

    public override bool ClickDown(int player) =>
        Move(player, selectedNr == menuLength - 1 && !LeftSide ? 2 : StepDown());

    public override void UpdateList()
    {
        base.UpdateList();
        for (int row = 0; row < buttonObjects.Length; row++)
            buttonObjects[row].SetSprite(buttonSprites[row * 2 + (row == selectedNr && ShowSelection() ? 1 : 0)]);
    }

    public override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        foreach (var picture in buttonObjects)
            picture.SetVisible(visible);
    }

    public override void Kill()
    {
        if (changed)
            gfx.ReGenerateSigns();
        base.Kill();
    }

    protected void Offer(string headlineKey, string deviceKey, string[] rowKeys, params string[] choiceKeys)
    {
        outlineEnabled = true;
        headlineString = Text(headlineKey);
        (subheading, subheadingVer, menuSubSeperation) = ([$"{Text("player")} {playerNr} {Text(deviceKey)}"], 2, 9);
        (menuWidth, menuSeperationWidth, menuSelectionTopSeperation, menuMinWidth) = (2, 140, 0, 302);
        menuChoices = Texts([.. rowKeys, .. choiceKeys]);
        (RowCount, selectedNr) = (rowKeys.Length, firstSelection);
        if (playerNr == 2)
            controller = 0;
    }

    /// <summary>Lays out the rows, and the choices under them from a height down.</summary>
    protected void Arrange(int choicesY)
    {
        int lift = (main.gameText.UseSpecialSigns() ? -6 : -2) + Sink;
        buttonSprites = new Sprite[RowCount * 2];
        buttonObjects =
        [
            .. Enumerable
                .Range(0, RowCount)
                .Select(row =>
                    Add($"MenuButton{row}", null, 0, lift + row / 2 * menuSelectionSeperation, orderOffset + 40)
                ),
        ];
        for (int choice = RowCount; choice < menuLength; choice++)
            selectionObjects[choice]
                .SetPos(
                    -selectionSprites[choice * 2].Width / 2,
                    choicesY + (choice - RowCount) * menuSelectionSeperation
                );
        DrawRows();
    }

    protected void BindingsChanged()
    {
        changed = true;
        DrawRows();
    }

    /// <summary>The token of the picture of what a row is bound to.</summary>
    protected abstract string TokenOf(int row);

    protected virtual bool IsOnTheRight(int row) => row % 2 == 1;

    /// <summary>How many choices up moves the selection by.</summary>
    protected abstract int StepUp();

    /// <summary>How many choices down moves the selection by.</summary>
    protected abstract int StepDown();

    void DrawRows()
    {
        gfx.SetPlayerButtonTexture(playerNr);
        for (int row = 0; row < RowCount; row++)
        {
            for (int lit = 0; lit < 2; lit++)
            {
                selectionSprites[row * 2 + lit] = SmallText(menuChoices![row], lit);
                buttonSprites[row * 2 + lit] = SmallText(TokenOf(row), lit);
            }
            int x = IsOnTheRight(row) ? 53 : -76;
            selectionObjects[row].SetPos(x, row / 2 * menuSelectionSeperation - 2 + Sink);
            buttonObjects[row].SetPosX(x - 8 - buttonSprites[row * 2].Width);
            PlaceFrame(row, x - 48, width: 108);
            foreach (var piece in selectionFrame.AsSpan(row * 3, 3))
                piece.SetPosY(-8 - Sink);
        }
        gfx.ResetButtonTexture();
        UpdateList();
    }

    bool Move(int player, int step)
    {
        if (InputDenied(player))
            return false;
        PlaySelect();
        return MoveSelection(step);
    }
}
