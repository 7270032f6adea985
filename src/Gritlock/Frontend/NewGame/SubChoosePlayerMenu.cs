/*
 * Shows two hunters side by side and stores the one that player two confirms. Build fills names,
 * avatars and captions in parallel, and selected is the index into all of them. A swap changes
 * selected and UpdateAvatars redraws both portraits, the captions and the selector from it. Only
 * player two can swap or choose; closing calls from anyone else go to CloseFor.
 */
namespace Gritlock;

/// <summary>Lets a second player who joins in a level take one of the two hunters that are left.</summary>
public sealed class SubChoosePlayerMenu : ScenePage
{
    protected override string KeyHintKey => "menuKeysSideways";

    /// <summary>Player two makes the choice here.</summary>
    protected override int[] KeyHintPlayers => [2];

    const int PortraitY = -5;

    static readonly string[] Captions = ["zevev", "did ove", "viv udo"];
    static readonly int[] PortraitX = [-62, 13];

    Character[] names = [];
    SpriteObject[] avatars = [],
        captions = [];
    SpriteObject selector = null!;
    int selected;

    protected override void Describe()
    {
        outlineEnabled = true;
        headlineString = Text("addPlayer2");
        (subheading, subheadingVer, menuSubSeperation) = (Texts("characterChoose0"), 2, 7);
        menuChoices = Texts("cancel");
        menuMinHeight = 174;
    }

    protected override void Build()
    {
        Character[] hunters = [Character.Zevev, Character.DidOve, Character.VivUdo];
        // Take(2) keeps the list as long as PortraitX even if player one's hunter matches none of
        // the three, since UpdateAvatars indexes the pictures by names.
        names = [.. hunters.Where(hunter => hunter != gameData.player1Character).Take(2)];
        avatars = [.. PortraitX.Select(x => Add("Avatar", null, x, PortraitY, orderOffset + 30))];
        captions = [.. PortraitX.Select(_ => Add("Name", null, 0, PortraitY + 57, orderOffset + 30))];
        selector = Add("Selector", gfx.GetTextSprite("p2", 1), order: orderOffset + 35);
        selectionObjects[0].SetPosY(83);
        UpdateAvatars();
    }

    public override bool ClickLeft(int player) => SwapAvatar(player);

    public override bool ClickRight(int player) => SwapAvatar(player);

    public override bool ClickStart(int player, int button)
    {
        if (player != 2)
            return button == Confirm && CloseFor(player);
        // The hunter is stored before the number of players goes up, so he is already known when
        // ChangePlayerNumber runs.
        gameData.player2Character = names[selected];
        Resume();
        mainMenu.ChangePlayerNumber(2);
        return true;
    }

    public override bool ClickBack(int player)
    {
        if (player != 2)
            return CloseFor(player);
        Resume();
        return true;
    }

    public override void SetVisible(bool visible)
    {
        // Needs Build to have run, since selector is null until then.
        base.SetVisible(visible);
        foreach (var piece in (SpriteObject[])[.. avatars, .. captions, selector])
            piece.SetVisible(visible);
    }

    bool SwapAvatar(int player)
    {
        if (player != 2)
            return false;
        // With two places, left and right come to the same: 0 becomes 1 and 1 becomes 0.
        selected = 1 - selected;
        UpdateAvatars();
        PlaySelect();
        return true;
    }

    void UpdateAvatars()
    {
        for (int i = 0; i < names.Length; i++)
        {
            int lit = i == selected ? 1 : 0;
            // The sheet holds the three plain portraits and then the three lit ones, so hunter 1
            // is picture 1, or 4 when selected.
            avatars[i].SetSprite(Sheet("GUI/PlayerPortraits")[(int)names[i] + 3 * lit]);
            var caption = gfx.GetSmallTextSprite(Captions[(int)names[i]], lit);
            captions[i].SetSprite(caption);
            // Centres the caption 24 to the right of the portrait's X: at 13, a caption 30 wide
            // starts at 22.
            captions[i].SetPosX(PortraitX[i] + 24 - caption.Width / 2);
        }
        selector.SetPos(PortraitX[selected] + 3, PortraitY + 3);
    }
}
