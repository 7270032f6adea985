/*
 * Shows twelve pages of moves that are leafed through with left and right or with touch arrows.
 * Build creates one set of sprite objects, and SetFrame fills them again for each page with its
 * background, control line, title, description, counter and pictures. Turn checks the range before
 * it calls SetFrame, so frame stays a valid index into Pages. A change of control icons draws the
 * present page again through the same SetFrame.
 */
namespace Gritlock;

/// <summary>Twelve illustrated moves, each with the controls that player one has for it.</summary>
public sealed class ManeuversMenu : ScenePage
{
    protected override string KeyHintKey => "menuKeysSideways";

    /// <summary>Each page: the number of its texts, and its pictures from the hunter's help sheet.</summary>
    // csharpier-ignore
    static readonly (int Text, (int Frame, int X, int Y)[] Pictures)[] Pages =
    [
        (1, [(0, -44, -11), (1, 8, -20)]),
        (2, [(2, -7, -16)]),
        (3, [(0, -72, -11), (4, -34, -5), (5, 8, -3)]),
        (4, [(6, -28, -4)]),
        (5, [(13, -49, -12), (10, -4, -12)]),
        (11, [(15, -40, 3)]),
        (12, [(16, -19, -42)]),
        (6, [(0, -57, -11), (11, 25, -12)]),
        (7, [(3, -79, -13), (7, -26, -8), (8, 40, -12)]),
        (8, [(14, -69, -12)]),
        (9, [(9, -32, -14)]),
        (10, [(12, -67, -12)]),
    ];

    int frame;
    SpriteObject[] pictures = [];
    TouchArrows arrows = null!;

    // csharpier-ignore
    SpriteObject parent = null!, background = null!, keys = null!, title = null!, description = null!, counter = null!,
        leftArrow = null!, rightArrow = null!;

    protected override void Describe()
    {
        outlineEnabled = true;
        (headlineString, menuChoices) = (Text("maneuvers"), Texts("back"));
        (menuMinWidth, menuMinHeight) = (300, 207);
    }

    protected override void Build()
    {
        parent = Add("HowToParent", null, 0, 13);
        // Places a piece under parent, with its drawing order counted from the page's own
        // orderOffset.
        SpriteObject Piece(string name, int x, int y, int order) =>
            Add(name, null, x, y, orderOffset + order, parent.sprite);
        background = Piece("HowToBackground", 0, 0, 30);
        keys = Piece("HowToKeys", 0, -31, 40);
        title = Piece("HowToTitle", 0, 50, 39);
        description = Piece("HowToDescription", 0, 66, 38);
        counter = Piece("HowToCounter", 0, -41, 37);
        // Three objects are enough, as no entry in Pages has more than three pictures. A page with
        // more would lose the rest without an error, because Zip in SetFrame stops at the shorter
        // list.
        pictures = [.. Enumerable.Range(0, 3).Select(i => Piece("HowToPicture", 0, 0, 36 - i))];
        leftArrow = Piece("leftHowToArrow", -107, 0, 40);
        rightArrow = Piece("rightHowToArrow", 107, 0, 40);
        // The arrows must exist before SetFrame(0), which switches and redraws them.
        arrows = new TouchArrows(mainMenu.hudSprites, leftArrow, rightArrow);
        SetFrame(0);
        headline?.SetPosY(headline.y - 7);
        selectionObjects[0].SetPosY(main.gameText.language == "english" ? 115 : 120);
    }

    public override bool ClickLeft(int player) => Turn(-1);

    public override bool ClickRight(int player) => Turn(1);

    public override bool ClickStart(int player, int button) => button == Confirm && CloseFor(player);

    public override bool ClickBack(int player) => CloseFor(player);

    /// <summary>
    /// The arrows are offered the finger first, and the page handles it only if they do not take
    /// it.
    /// </summary>
    public override bool TouchMove(Touch touch) =>
        arrows.Move(touch.Finger, arrow => IsOn(touch, arrow, TouchArrows.Reach, TouchArrows.Reach))
        || base.TouchMove(touch);

    /// <summary>
    /// Lift gives the step to turn by, and 0 means that the finger was not lifted from an arrow.
    /// </summary>
    public override bool TouchEnd(Touch touch) =>
        arrows.Lift(touch.Finger) is var step and not 0 ? Turn(step) : base.TouchEnd(touch);

    protected override void IconographyChanged(int player) => SetFrame(frame);

    public override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        parent.SetActive(visible);
    }

    bool Turn(int step)
    {
        // The pages do not wrap: a step of -1 from page 0 or of 1 from page 11 is refused.
        if (frame + step < 0 || frame + step >= Pages.Length)
            return false;
        SetFrame(frame + step);
        return true;
    }

    void SetFrame(int page)
    {
        frame = page;
        // The number in the text keys is not the page's index. Page 5 shows howTo11, and howTo6
        // comes at page 7.
        var (number, placed) = Pages[page];
        background.SetSprite(Sheet("Menu/HelpBackgrounds")[page]);
        // The background object is shared by all pages, so the others must set 0 or they would
        // keep the turn of pages 5 and 6.
        background.SetRotation(page is 5 or 6 ? 270 : 0);
        arrows.SetActive(page > 0, page < Pages.Length - 1);
        arrows.Redraw();
        // Comes after Redraw, so that these sprites replace the ones that the touch arrows have
        // drawn.
        if (!UsesTouch(1))
        {
            leftArrow.SetSprite(mainMenu.hudSprites[87]);
            rightArrow.SetSprite(mainMenu.hudSprites[88]);
        }

        // On a touch screen, picking up a weapon has a button of its own.
        string line = Text($"howTo{number}");
        // Compares the text's number, not the page. The token has to be swapped before
        // ConvertKeyCodes turns the tokens into what is shown.
        if (UsesTouch(1) && number == 6)
            line = line.Replace("#B#", "#bF#");
        Centre(keys, SmallText(ControlTokens.ConvertKeyCodes(main, line), 4));
        Centre(title, gfx.GetTextSprite(Text($"howToTitle{number}")));
        description.SetSprite(gfx.GetSmallTextSpriteSplit(Text($"howToDesc{number}"), 0, "center", "default", "top"));
        counter.SetSprite(gfx.GetSmallTextSprite($"{page + 1}/{Pages.Length}", 2));
        // Keeps the counter's right edge at 95: a text 20 wide starts at 75.
        counter.SetPosX(95 - counter.GetSprite()!.Width);

        // With no character chosen, the pictures come from the DidOve sheet.
        var sheet = Sheet(
            $"Menu/Help{(gameData.player1Character == Character.None ? Character.DidOve : gameData.player1Character)}"
        );
        // All three are emptied first, or a page with one picture would keep two from the page
        // before.
        foreach (var picture in pictures)
            picture.SetSprite(null);
        foreach (var (picture, place) in pictures.Zip(placed))
        {
            picture.SetSprite(sheet[place.Frame]);
            picture.SetPos(place.X, place.Y);
        }
    }
}
