namespace Gritlock;

/// <summary>
/// A page of the menus. A subclass sets its texts and layout fields, then calls <see cref="Init"/> here. Positions are
/// game pixels from the middle of the screen. Whatever hangs under <see cref="content"/> or <see cref="backdrop"/>
/// goes with the page; the services stay usable after it has closed.
/// </summary>
public abstract partial class MenuPage
{
    /// <summary>The buttons of <see cref="ClickStart"/>.</summary>
    public const int Confirm = 0,
        FireButton = 1,
        ThrowButton = 2;

    /// <summary>Added to the <see cref="orderOffset"/> of a dialog that must show even over the screen fade.</summary>
    protected const int AboveEverything = 1200;

    public string menuId = "undefined";

    /// <summary>Only "show" accepts input; "kill" means closed.</summary>
    public string status = "show";

    /// <summary>Who may use the page: player 1, player 2, or 0 for both.</summary>
    public int controller = 1;

    /// <summary>Added to every sorting order, so that a pushed page draws over the one below.</summary>
    public int orderOffset;
    public int selectedNr;
    public int time;

    /// <summary>The page is on top.</summary>
    public bool focus = true;

    protected Main main = null!;
    protected Gfx gfx = null!;
    protected Snd snd = null!;
    protected MainMenu mainMenu = null!;
    protected Preferences preferences = null!;
    protected GameData gameData = null!;

    /// <summary>The root of the page's box, which moves to centre a tall page.</summary>
    protected Node content = null!;

    /// <summary>A root that stays in the middle of the screen.</summary>
    protected Node backdrop = null!;

    public bool IsClosed => status == "kill";

    protected int HalfWidth => gfx.screenWidth / (2 * gfx.maxRes);
    protected int HalfHeight => gfx.screenHeight / (2 * gfx.maxRes);

    /// <summary>Gives the page its services. The controller does this before <see cref="Init"/>.</summary>
    public void Connect(Main main)
    {
        this.main = main;
        (gfx, snd, mainMenu) = (main.gfx, main.snd, main.mainMenu);
        (preferences, gameData) = (main.preferences, main.gameData);
    }

    public virtual void Init(Main main)
    {
        Connect(main);
        content = mainMenu.GetBranch();
        backdrop = mainMenu.GetBranch();
        LayOut();
        AdjustPosition();
        AddKeyHint();
    }

    /// <param name="updateControls">False on the second step of a frame at 30 frames a second.</param>
    public virtual void Update(bool updateControls) { }

    public virtual void Kill()
    {
        preferences.SaveCheck();
        status = "kill";
        content?.Destroy();
        backdrop?.Destroy();
    }

    /// <summary>Whether the screen is dimmed behind the page.</summary>
    public virtual bool UseFade() => outlineEnabled;

    public virtual void Paused() => focus = false;

    public virtual void Resumed() => focus = true;

    /// <summary>Closes this page.</summary>
    public void Resume() => mainMenu.Resume(this);

    public void Replace(MenuPage page) => mainMenu.Replace(this, page);

    /// <summary>Opens a page over this one, for the same player.</summary>
    protected void Push(MenuPage page) => mainMenu.AddSubMenu(page, inheritController: true);

    protected string Text(string key) => main.gameText.GetString(key);

    /// <summary>Adds a sprite to the page's box, or under another of its nodes.</summary>
    protected SpriteObject AddSprite(string name, Sprite? sprite, float x, float y, int order, Node? parent = null) =>
        new(main, name, sprite, x, y, parent ?? content, Layers.Menu, order: orderOffset + order);

    /// <summary>Adds a picture with its pivot in the middle, enlarged if it would not cover the screen.</summary>
    /// <param name="sink">How much of the height that does not fit it moves down by.</param>
    protected SpriteObject AddFullScreen(string name, string path, int order, float sink = 0)
    {
        var view = new Vector2(gfx.screenWidth, gfx.screenHeight) / gfx.maxRes;
        var sprite = main.Runtime.Assets.LoadSprite(path);
        float scale = MathF.Max(1, MathF.Max(view.X / sprite.Width, view.Y / sprite.Height));
        int y = (int)(sink * (sprite.Height * scale - view.Y));
        return new(main, name, sprite, 0, y, backdrop, Layers.Menu, scale, scale, order);
    }

    // News for every open page, also the paused ones.

    /// <summary>True keeps the news from the pages below.</summary>
    public virtual bool ChangedPlayerNumber() => false;

    public virtual void CompletedLoadInfo(bool success) { }

    public virtual void CompletedLoadSlot(bool success) { }

    public virtual void CompletedLoadHighscore(bool success) { }

    public virtual void CompleteSaveInfo(bool success) { }

    public virtual void CompleteSaveSlot(bool success) { }

    public virtual void CompleteSaveHighscore(bool success) { }

    public virtual void CompleteDeleteSlot(bool success) { }

    public virtual void AnswerQuestion(string callback, bool answer) { }

    public virtual void IconographyUpdated(int player) => ShowKeyHint();

    public virtual void LanguageUpdated() { }

    public virtual void GamepadChange() { }
}
