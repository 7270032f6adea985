/*
 * Builds the scene that the page's other pieces hang from, and animates the dashboard. BuildCar
 * has to run first, because the arcade choice and several prompts are children of the screen
 * object it creates. SlideDistance works out how far the view travels, and BuildCar loads that
 * into easeX for the intro to play. DoHudAnimation cycles the dashboard pictures, while UpdateHud
 * replaces the players' bar as a whole.
 */
namespace Gritlock;

// What frames the screen: the car, its dashboard, the players' names and the arcade's area buttons.
public sealed partial class ComputerMap
{
    const int CarWidth = 800,
        CarHeight = 270;

    /// <summary>The pieces that reach past the car's picture on a tall screen, from frame 317 on.</summary>
    static readonly (int X, int Y)[] Extras = [(89, -18), (268, 270), (324, 270), (614, 270), (758, 270)];

    public SpriteObject? arcadeHeadline;

    readonly List<SpriteObject> hud = [];
    SpriteObject[] arcadeButtons = [];
    SpriteObject carStateHud = null!,
        carStateButton = null!,
        carStateLights1 = null!,
        carStateLights2 = null!,
        carSpeedometer = null!;
    int hudTime;

    /// <summary>The view is lower than the car's picture.</summary>
    public bool IsLowView => gfx.screenHeight / gfx.maxRes < CarHeight;

    /// <summary>Lights one of the arcade's area buttons.</summary>
    public void UpdateArcadeButtons(int selected)
    {
        for (int i = 0; i < arcadeButtons.Length; i++)
            arcadeButtons[i].SetAlpha(i == selected ? 1 : 0.6f);
    }

    void BuildCar()
    {
        int scale = gfx.maxRes;
        // Centres the picture, unless that would leave row 245 below the view, as it does for
        // heights under 220 at scale 1. At a height of 200 centring gives -35, so -45 wins and row
        // 245 meets the bottom edge.
        int top = Math.Min((gfx.screenHeight - CarHeight * scale) / 2, gfx.screenHeight - 245 * scale);
        scene = gfx.MakeMenuObject("ComputerMap", "", 0, top / scale * scale, layer: Layers.Menu, order: 50);
        scene.Sprite = arcade ? null : sprites[0];
        easeX.Start(0, -SlideDistance() * scale, 180);

        screen = Add("ComputerScreen", null, 430, 38, scene, -100);
        logo = Add("logo", sprites[23], 78, 33, screen.sprite, 1, active: false);
        carStateHud = Add("carStateHud", sprites[6], -293, 12, screen.sprite, 51);
        carStateButton = Add("carStateButton", sprites[14], -364, 45, screen.sprite, 51);
        carStateLights1 = Add("carStateLights1", sprites[6], -312, 64, screen.sprite, 51);
        carStateLights2 = Add("carStateLights2", sprites[15], -319, 64, screen.sprite, 51);
        carSpeedometer = Add("carSpeedometer", sprites[17], -230, 93, screen.sprite, 51);
        // What follows only matters where the view is taller than the picture: black bars, with
        // the extra pieces drawn over them.
        if (arcade || gfx.myRes * CarHeight >= gfx.screenHeight)
            return;

        var black = ComputerFlash.Block(1, 1, Color.Black);
        // The negative height makes the bar grow upward from row 0, since Block puts the pivot at
        // the top left.
        gfx.SetScale(Add("btop", black, 0, 0, scene, 40).sprite, CarWidth, -30);
        gfx.SetScale(Add("bBottom", black, 0, CarHeight, scene, 40).sprite, CarWidth, 30);
        for (int i = 0; i < Extras.Length; i++)
            Add("ex", sprites[317 + i], Extras[i].X, Extras[i].Y, scene, 50);
    }

    /// <summary>The column of the car's picture that ends up at the left edge of the view.</summary>
    int SlideDistance()
    {
        var (scale, width) = (gfx.maxRes, gfx.screenWidth);
        // Outside the arcade column 548 is centred, with the right edge of the view held between
        // columns 762 and 800. At scale 1 a width of 480 gives 308, a width of 400 is raised from
        // 348 to 362, and one of 640 is lowered from 228 to 160.
        int left = arcade
            ? 596 * scale - width / 2
            : Math.Clamp(548 * scale - width / 2, 762 * scale - width, CarWidth * scale - width);
        return left / scale;
    }

    void BuildArcadeChoice()
    {
        arcadeButtons = new SpriteObject[Campaign.Areas.Count];
        for (int i = 0; i < arcadeButtons.Length; i++)
            arcadeButtons[i] = Add($"Area{i + 1}Button", sprites[36 + i], 85 * i, 150, screen.sprite, 80);
        UpdateArcadeButtons(0);

        string text = Text("chooseArea");
        int[] size = gfx.GetTitleSize(text)!;
        int top = IsLowView ? (UsesTouch(1) ? 29 : 19) : 1;
        var title = gfx.GetTitleSprite(text, size);
        arcadeHeadline = Add("Headline", title, 167 - size[0] / 2, top - size[3], screen.sprite, 62);
    }

    void HideArcadeChoice()
    {
        // Without an arcade choice the headline is null and the array empty, so nothing happens.
        arcadeHeadline?.SetActive(false);
        foreach (var button in arcadeButtons)
            button.SetActive(false);
    }

    void DoHudAnimation()
    {
        // A cycle of 27 calls, the first counting as 1. The needle is gone at 0, sprite 13 at 4,
        // gone at 9, 13 at 14, 17 at 18 and 13 again at 22.
        switch (++hudTime % 27)
        {
            case 0:
                ShowDashboard(2, null, 6, 15);
                carStateButton.SetSprite(null);
                break;
            case 4 or 14 or 22:
                carSpeedometer.SetSprite(sprites[13]);
                break;
            case 9:
                ShowDashboard(11, null, 10, 6);
                break;
            case 18:
                ShowDashboard(41, sprites[17], 15, 10);
                break;
        }
    }

    void ShowDashboard(int state, Sprite? needle, int lights1, int lights2)
    {
        carStateHud.SetSprite(sprites[state]);
        carSpeedometer.SetSprite(needle);
        carStateLights1.SetSprite(sprites[lights1]);
        carStateLights2.SetSprite(sprites[lights2]);
    }

    /// <summary>Builds the bar of the players' faces and names afresh.</summary>
    void UpdateHud()
    {
        foreach (var piece in hud)
            piece.Kill();
        hud.Clear();
        AddToHud(1);
        if (gameData.players == 2)
            AddToHud(2);
        // Whether the pause button shows depends on the number of players, so it is worked out
        // again here.
        UpdateTouchPauseButton();
    }

    void AddToHud(int player)
    {
        (string name, Sprite? face) = gameData.GetCharacter(player) switch
        {
            Character.Zevev => ("zevev", mainMenu.hudSprites[54]),
            Character.DidOve => ("did ove", mainMenu.hudSprites[55]),
            Character.VivUdo => ("viv udo", mainMenu.hudSprites[56]),
            _ => ("", null),
        };
        var text = gfx.GetSmallTextSprite(gameData.players == 2 ? $"p{player} {name}" : name);
        // The text starts 19 right of the icon. For player two, a text 50 wide with HalfWidth at
        // 240 gives an x of 161 and a text from 180 to 230, which leaves 10 at the edge.
        int x = player == 1 ? 4 - HalfWidth : HalfWidth - text.Width - 29;
        hud.Add(Add($"p{player}Icon", face, x, TopLine - 4, Overlay, 101));
        hud.Add(Add($"p{player}Text", text, x + 19, TopLine, Overlay, 101));
    }
}
