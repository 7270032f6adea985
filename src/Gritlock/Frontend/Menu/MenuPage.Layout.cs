/*
 * Lays a menu page out from top to bottom and keeps the nodes that it is made of. LayOut places
 * the headline, the subheading, the choices and the outline in that order; each step enlarges the
 * container fields that the later ones build on, so the order matters. AdjustPosition then reads
 * the finished box and moves the page if it reaches too low. Later changes of text or selection go
 * through RenderChoice, which makes the two sprites of a choice, and UpdateList, which puts the
 * right one on screen.
 */
namespace Gritlock;

public abstract partial class MenuPage
{
    /// <summary>The <see cref="headlineVer"/> of the title font.</summary>
    protected const int TitleFont = -1;

    /// <summary>Where the headline ends and the rest of the page begins.</summary>
    const int Baseline = -32;

    /// <summary>
    /// Empty for a page without a headline; the subheading then starts right at the baseline.
    /// </summary>
    protected string headlineString = "";

    /// <summary><see cref="TitleFont"/>, or a colour of the normal font.</summary>
    protected int headlineVer = TitleFont;
    /// <summary>
    /// One entry for each line; null leaves the subheading out.
    /// </summary>
    protected string[]? subheading;
    /// <summary>
    /// Picks the normal font for the subheading, or the small one when false.
    /// </summary>
    protected bool subheadingBig = true;
    protected int subheadingVer;
    protected string[]? menuChoices;
    protected int menuLength;
    /// <summary>
    /// Besides drawing the outline, this makes the default UseFade dim the screen behind the page.
    /// </summary>
    protected bool outlineEnabled;
    /// <summary>
    /// With 1 the frames behind the choices come from HUD sprite 133 on, with another value from
    /// 177 on; 2 also sets them a pixel lower.
    /// </summary>
    protected int frameVersion = 1;

    /// <summary>Columns of choices.</summary>
    protected int menuWidth = 1;
    /// <summary>
    /// In order: from column to column, from headline to subheading, from there to the first
    /// choice, from row to row, and the least size of an outlined box.
    /// </summary>
    protected int menuSeperationWidth = 100,
        menuSubSeperation = 18,
        menuSelectionTopSeperation = 18,
        menuSelectionSeperation = 22,
        menuMinWidth = 130,
        menuMinHeight = 69;

    /// <summary>The least width of the page's box, and the width of the frame behind each choice.</summary>
    protected int containerMinWidth = 182;
    /// <summary>
    /// The top edge and the size of the box so far. They are final only after LayOut, since the
    /// outline adds its own margins.
    /// </summary>
    protected int containerY = Baseline,
        containerWidth,
        containerHeight;

    protected SpriteObject? headline;
    protected int[] headlineSize = [0, 0, 0, 0];
    protected SpriteObject[] subheadingObjects = [];
    protected SpriteObject[] selectionObjects = [];

    /// <summary>Two for each choice: plain, then highlighted.</summary>
    protected Sprite[] selectionSprites = [];

    /// <summary>Three for each choice, hanging under its text: left, middle and right.</summary>
    protected SpriteObject[] selectionFrame = [];

    /// <summary>The pieces of the outline, the four corners first.</summary>
    protected readonly List<SpriteObject> menuFrames = [];

    /// <summary>Centres a page that is too tall to hang from its usual place.</summary>
    public virtual void AdjustPosition()
    {
        // The box must leave 60 pixels free below it. A box from -68 with a height of 200 needs a
        // half height of at least 192 to stay where it is.
        bool tall = containerY + containerHeight + 60 > HalfHeight;
        // Brings the middle of the box to the middle of the screen: for -68 and 200 the middle
        // lies at 32, and the shift is -100 + 68 = -32.
        gfx.SetPosY(content, tall ? -containerHeight / 2 - containerY : 0);
    }

    public virtual void SetVisible(bool visible)
    {
        headline?.SetVisible(visible);
        keyHint?.SetVisible(visible);
        keyHintTwo?.SetVisible(visible);
        foreach (var piece in subheadingObjects.Concat(selectionObjects).Concat(selectionFrame).Concat(menuFrames))
            piece.SetVisible(visible);
    }

    /// <summary>Shows which choice is selected.</summary>
    public virtual void UpdateList()
    {
        for (int i = 0; i < selectionObjects.Length; i++)
        {
            // When ShowSelection says no, the selected choice is drawn plain like the others,
            // though selectedNr keeps its value.
            int lit = i == selectedNr && ShowSelection() ? 1 : 0;
            selectionObjects[i].SetSprite(selectionSprites[2 * i + lit]);
            // The highlighted pieces follow the three plain ones in the sheet: for frame version
            // 1, plain is 133 to 135 and highlighted 136 to 138.
            for (int piece = 0; piece < 3; piece++)
                selectionFrame[3 * i + piece]
                    .SetSprite(mainMenu.hudSprites[(frameVersion == 1 ? 133 : 177) + 3 * lit + piece]);
        }
    }

    /// <summary>Shows a choice again after its text has changed.</summary>
    public virtual void UpdateSelection(int index)
    {
        // RenderChoice only stores the new sprites, so UpdateList has to follow to show them. The
        // box keeps its measured size, even if the new text is wider.
        RenderChoice(index);
        UpdateList();
    }

    protected void FadeButtonFrames(float alpha)
    {
        foreach (var piece in selectionFrame)
            piece.SetAlpha(alpha);
    }

    /// <summary>Shows or hides the choices with their frames.</summary>
    protected void SetChoicesActive(bool active)
    {
        // The frames are children of their choice's node and go with it.
        foreach (var choice in selectionObjects)
            choice.SetActive(active);
        ShowKeyHint();
    }

    /// <summary>
    /// Starts from an empty box, because the steps below add to its height and take the maximum of
    /// its width.
    /// </summary>
    void LayOut()
    {
        (containerY, containerWidth, containerHeight) = (Baseline, 0, 0);
        (headline, subheadingObjects, selectionObjects, selectionFrame) = (null, [], [], []);
        menuFrames.Clear();
        if (headlineString != "")
            LayOutHeadline();
        int below = subheading is null ? 0 : LayOutSubheading(subheading);
        if (menuChoices is not null)
            LayOutChoices(menuChoices.Length, below);
        if (outlineEnabled)
            LayOutOutline();
    }

    void LayOutHeadline()
    {
        // A title counts as 22 pixels high whatever its measured height, and its sprite is raised
        // by the fourth number of its size. Other headlines use the measured height.
        bool title = headlineVer == TitleFont;
        headlineSize = title ? gfx.GetTitleSize(headlineString)! : gfx.GetTextSize(headlineString);
        var sprite = title
            ? gfx.GetTitleSprite(headlineString, headlineSize)
            : gfx.GetTextSprite(headlineString, headlineVer, headlineSize);
        int height = title ? 22 : headlineSize[1];
        // The headline grows upwards, so that it ends at the baseline and what follows need not
        // know its height.
        containerY = Baseline - height;
        headline = AddSprite(
            "Headline",
            sprite,
            -(headlineSize[0] / 2),
            containerY - (title ? headlineSize[3] : 0),
            50
        );
        containerWidth = headlineSize[0];
        containerHeight = height;
    }

    /// <summary>Returns how far below the baseline the last line ends.</summary>
    int LayOutSubheading(string[] lines)
    {
        // Relies on the headline having been laid out already.
        int offset = headline is null ? 0 : menuSubSeperation;
        subheadingObjects = new SpriteObject[lines.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            var sprite = subheadingBig
                ? gfx.GetTextSprite(lines[i], subheadingVer)
                : gfx.GetSmallTextSprite(lines[i], subheadingVer);
            subheadingObjects[i] = AddSprite("MenuSubheading" + i, sprite, -(sprite.Width / 2), Baseline + offset, 40);
            containerWidth = Math.Max(containerWidth, sprite.Width);
            // Lines stand 14 apart, and only the last counts with its own height. Three lines
            // under a headline, the last 10 high, give 18 + 14 + 14 + 10 = 56.
            offset += i < lines.Length - 1 ? 14 : sprite.Height;
        }
        containerHeight += offset;
        return offset;
    }

    /// <summary>
    /// Fills the grid row by row from the left; below is the offset that the subheading returned.
    /// UpdateList must wait until the loop has filled the arrays that it reads.
    /// </summary>
    void LayOutChoices(int count, int below)
    {
        menuLength = count;
        selectionObjects = new SpriteObject[count];
        selectionSprites = new Sprite[2 * count];
        selectionFrame = new SpriteObject[3 * count];
        containerHeight += menuSelectionTopSeperation;
        // Relative to the choice's text, under whose node the frame hangs.
        int frameY = (frameVersion == 2 ? -6 : -7) - (gfx.useLanguage ? Gfx.LatinLift : 0);
        for (int i = 0; i < count; i++)
        {
            int y = Baseline + below + menuSelectionTopSeperation + i / menuWidth * menuSelectionSeperation;
            var choice = selectionObjects[i] = AddSprite("MenuOption" + i, null, 0, y, 40);
            selectionFrame[3 * i] = AddSprite("MenuOptionFrameLeft" + i, null, 0, frameY, 39, choice.sprite);
            selectionFrame[3 * i + 1] = AddSprite("MenuOptionFrameCenter" + i, null, 0, frameY, 39, choice.sprite);
            selectionFrame[3 * i + 2] = AddSprite("MenuOptionFrameRight" + i, null, 0, frameY, 39, choice.sprite);
            // The two ends take up the remaining 4 pixels of the frame's width.
            selectionFrame[3 * i + 1].SetScaleX(containerMinWidth - 4);
            RenderChoice(i);

            var text = selectionSprites[2 * i];
            // The columns lie evenly around the middle, so a text off to one side needs its
            // distance from the middle twice, once for each half of the box.
            containerWidth = Math.Max(
                containerWidth,
                Math.Max(text.Width + 2 * Math.Abs(ColumnX(i)) + 10, containerMinWidth)
            );
            // Each full row adds the row distance, except that the last choice adds its text
            // height instead. Five choices in two columns give 22 + 22 + the height of the fifth.
            if (i == count - 1)
                containerHeight += text.Height;
            else if (i % menuWidth == menuWidth - 1)
                containerHeight += menuSelectionSeperation;
        }
        UpdateList();
    }

    /// <summary>
    /// Spreads the columns evenly around 0: at a distance of 100, two columns lie at -50 and 50,
    /// three at -100, 0 and 100.
    /// </summary>
    int ColumnX(int choice) => menuSeperationWidth * (choice % menuWidth) - menuSeperationWidth * (menuWidth - 1) / 2;

    /// <summary>
    /// Needs menuChoices and the arrays from LayOutChoices. It centres the text on its column and
    /// then the frame on the text, as the frame's x counts from the text's left edge. At a width of
    /// 182 the reach is 90: the left piece starts 90 before the middle, the centre 88 before it,
    /// and the right piece 90 after it.
    /// </summary>
    void RenderChoice(int i)
    {
        selectionSprites[2 * i] = gfx.GetTextSprite(menuChoices![i], 0);
        selectionSprites[2 * i + 1] = gfx.GetTextSprite(menuChoices[i], 1);
        int middle = selectionSprites[2 * i].Width / 2;
        int reach = (containerMinWidth - 2) / 2;
        selectionObjects[i].SetPosX(ColumnX(i) - middle);
        selectionFrame[3 * i].SetPosX(middle - reach);
        selectionFrame[3 * i + 1].SetPosX(middle - reach + 2);
        selectionFrame[3 * i + 2].SetPosX(middle + reach);
    }

    /// <summary>
    /// Comes last because it needs the size of everything inside. The margins are written back to
    /// the container fields, so AdjustPosition centres the outlined box.
    /// </summary>
    void LayOutOutline()
    {
        int top = containerY -= 14;
        int width = containerWidth = Math.Max(containerWidth + 24, menuMinWidth);
        int height = containerHeight = Math.Max(containerHeight + 35, menuMinHeight);
        int right = width / 2;
        int bottom = top + height;

        Piece("TopLeft", 57, -right, top, 30);
        Piece("TopRight", 59, right, top, 30);
        Piece("BottomLeft", 61, -right, bottom, 30);
        Piece("BottomRight", 63, right, bottom, 30);
        // Rounds up to whole steps of 8, so that a width of 206 gives a scale of 26 and no gap at
        // the right corner.
        Piece("Bottom", 62, 0, bottom, 29).SetScaleX((width + 7) / 8);
        // The other background pieces hang under this one and count from its corner, 2 pixels left
        // of the outline and 4 above it.
        var back = Piece("Background", 70, -right - 2, top - 4, 28).sprite;
        for (int x = 140; x < width + 3; x += 8)
            Piece("BackgroundRepeat", 69, x, 0, 28, back);
        // At 73 or less the fill's height would be zero or negative. Above that it runs from 81
        // below the background's corner to 4 pixels below the outline's bottom edge.
        if (height > 73)
        {
            var fill = Piece("BackgroundBlack", 65, 0, 81, 27, back);
            fill.SetScaleX((width + 4) / 7f);
            fill.SetScaleY((height - 73) / 7f);
        }
        for (int x = 0; x < width; x += 8)
            Piece("Top", 58, x - right, top, 29);
        for (int y = top; y < bottom; y += 8)
        {
            Piece("Left", 60, -right, y, 29);
            Piece("Right", 64, right, y, 29);
        }

        SpriteObject Piece(string name, int frame, int x, int y, int order, Node? parent = null)
        {
            menuFrames.Add(AddSprite("MenuOutline" + name, mainMenu.hudSprites[frame], x, y, order, parent));
            return menuFrames[^1];
        }
    }
}
