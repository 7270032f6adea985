/*
 * Runs the developer's level picker. Init draws a waiting text, starts a fade and requests the
 * server's list; Step then waits for both the fade and the answer before ShowList settles Names.
 * From then on DoShowList reads mouse, pad and keys in each step, and every move of the selection
 * goes through SelectListNr, which redraws the page. ClickStart hands over to the main menu and
 * ends the list.
 */
namespace Gritlock;

/// <summary>Lists levels by name, twenty to a page, and starts the chosen one without the computer.</summary>
public sealed partial class DevLevelList : Component
{
    /// <summary>
    /// In menu pixels, each maxRes screen pixels wide. Ten rows of 20 fill the height of 200;
    /// DrawRow and FollowMouse both rely on this grid.
    /// </summary>
    const int Width = 300;
    const int Height = 200;
    const int RowHeight = 20;
    const int FirstRowY = 185;
    const int Rows = 10;
    const int PageSize = 2 * Rows;

    // csharpier-ignore
    static readonly Key[] StartKeys =
    [
        Key.Alpha5, Key.C, Key.Z, Key.LeftShift, Key.LeftControl, Key.LeftAlt, Key.A, Key.S, Key.W, Key.E, Key.Space,
        Key.Return,
    ];

    public string status = "waitList";
    public bool isActive;
    public int selectedNr;
    public int pageNr;

    readonly Texture tex = new(Width, Height);

    Main main = null!;
    Gfx gfx = null!;
    GamePad gamepad = null!;
    Node background = null!;
    Node menuObject = null!;

    /// <summary>The step that the pad last asked for, so that a held direction moves once.</summary>
    int lastGamePadPress;
    /// <summary>
    /// Set by a press and kept up to the step in which the button is let go.
    /// </summary>
    bool mousedown;

    Input Input => Runtime.Input;
    int PageStart => pageNr * PageSize;
    /// <summary>
    /// Divides before it multiplies, so the edge falls on a whole menu pixel. With a width of 1920
    /// and a maxRes of 4: 4 * (240 - 150) = 360.
    /// </summary>
    int ListLeft => gfx.maxRes * (gfx.screenWidth / gfx.maxRes / 2 - Width / 2);

    public void Init(Main main)
    {
        (this.main, gfx, gamepad) = (main, main.gfx, main.gamepad);
        var (middleX, middleY) = (gfx.screenWidth / 2, gfx.screenHeight / 2);
        background = gfx.MakeMenuObject("Background", "Menu/Black", middleX, middleY, main.go, Layers.Menu, -2);
        background.Color = Color.Black;

        int top = gfx.maxRes * (gfx.screenHeight / gfx.maxRes / 2 - Height / 2);
        menuObject = gfx.MakeMenuObject("LevelList", "", ListLeft, top, main.go, Layers.Menu);
        menuObject.Sprite = new Sprite(tex, new Vector2(0, 1));
        tex.Fill(Color.Black);
        DrawRow(0, "loading levels...", selected: false);

        // A fade that is refused never calls back.
        if (!main.GetFade().FadeOut("DevLevelListStart", 40))
            StartMenu();
        RequestList();
        if (!main.gameData.highscoreData.attemptedLoad)
            main.gameData.StartLoadHighscore();
    }

    public void StartMenu() => isActive = true;

    public override void Step()
    {
        if (!isActive)
            return;
        // Also true when www is null, so without a server the built-in list shows at once.
        if (status == "showList")
            DoShowList();
        else if (www is not { IsDone: false })
            ShowList();
    }

    // The list leaves nothing behind on the screen, whoever ends it.
    protected override void Destroyed()
    {
        menuObject.Destroy();
        background.Destroy();
    }

    void ShowList()
    {
        Names = ReadAnswer() ?? BuiltInList;
        // Dropped only after ReadAnswer, which reads it.
        www = null;
        gamepad.Reset();
        UpdateList();
        status = "showList";
    }

    void UpdateList()
    {
        tex.Fill(Color.Black);
        for (int i = 0; i < PageSize && PageStart + i < Names.Count; i++)
            DrawRow(i, Names[PageStart + i].ToLowerInvariant(), PageStart + i == selectedNr);
    }

    /// <summary>
    /// Fills the left column first, then the right. Place 13 is drawn at x = 150 and y = 185 - 60 =
    /// 125, as y grows upwards.
    /// </summary>
    void DrawRow(int place, string text, bool selected) =>
        gfx.AddText(tex, text, Width / 2 * (place / Rows), FirstRowY - RowHeight * (place % Rows), selected ? 1 : 0);

    void DoShowList()
    {
        gamepad.GetInput();
        FollowMouse();

        int step = PadStep();
        if (step == 0 && gamepad.DoStart(playerOne: true))
        {
            ClickStart();
            return;
        }
        // With the pad idle the remembered step is cleared, which lets the same direction count
        // again, and the keyboard gets its turn.
        if (step == 0)
            (lastGamePadPress, step) = (0, KeyStep());

        if (step != 0)
            SelectList(step);
        else if (GetKeysDown(StartKeys) || Input.MouseReleased)
            ClickStart();
    }

    void FollowMouse()
    {
        mousedown |= Input.MousePressed;
        if (!mousedown)
            return;
        // Updated after the check above, so the step of the release still selects the row under
        // the pointer before DoShowList starts it.
        mousedown = Input.MouseHeld;

        var pointer = Input.MousePosition - new Vector2(gfx.screenXOffset, gfx.screenYOffset);
        int fromTop = (int)((gfx.screenHeight - pointer.Y) / gfx.maxRes);
        // Takes off the margin above the centred list. On 1080 rows with a maxRes of 4 it is (270
        // - 200) / 2 = 35, so 78 from the top is row 43 / 20 = 2.
        int row = (fromTop - (gfx.screenHeight / gfx.maxRes - Height) / 2) / RowHeight;
        int column = (int)((pointer.X - ListLeft) / gfx.maxRes) / (Width / 2);
        SelectListNr(PageStart + row + Rows * column);
    }

    int PadStep() =>
        gamepad.DoUp(playerOne: true) ? -1
        : gamepad.DoDown(playerOne: true) ? 1
        : gamepad.DoLeft(playerOne: true) ? -Rows
        : gamepad.DoRight(playerOne: true) ? Rows
        : 0;

    int KeyStep() =>
        GetKeysDown(Key.UpArrow, Key.R) ? -1
        : GetKeysDown(Key.DownArrow, Key.F) ? 1
        : GetKeysDown(Key.LeftArrow, Key.D) ? -Rows
        : GetKeysDown(Key.RightArrow, Key.G) ? Rows
        : 0;

    bool GetKeysDown(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (Input.WasPressed(key))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Ignores a step equal to the last one until DoShowList has seen the pad idle.
    /// </summary>
    void SelectList(int step)
    {
        if (step == lastGamePadPress)
            return;
        lastGamePadPress = step;
        SelectListNr(selectedNr + step);
    }

    void SelectListNr(int index)
    {
        if (index == selectedNr || Names.Count == 0)
            return;
        // A step past either end stops at the first or last level.
        selectedNr = Math.Clamp(index, 0, Names.Count - 1);
        // Turns at most one page per call, which is enough for a step of ten: from 15 to 25 goes
        // from page 0 to page 1.
        pageNr += Math.Sign(selectedNr / PageSize - pageNr);
        UpdateList();
    }

    void ClickStart()
    {
        if (Names.Count == 0)
            return;
        string name = Names[selectedNr];
        // A server may name levels that are not available here; choosing one does nothing and the
        // list stays open.
        if (name != DemoEntry && !main.HasLevel(name))
            return;

        gamepad.Reset();
        if (name == DemoEntry)
            main.mainMenu.Open(new DemoSelect());
        else
            main.mainMenu.StartLoadLevel(name);
        main.EndDevLevelList();
    }
}
