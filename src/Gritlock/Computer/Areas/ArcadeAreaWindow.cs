/*
 * Shows the arcade's text for the selected area. Show only prepares the pictures and makes the
 * highscore prompt active at zero alpha; that prompt then acts as the switch that lets FrameEvent
 * open the window, fade its parts in and blink the location line. The prompt hangs from the map's
 * overlay and not from the window, so Hide and Kill have to deal with it separately.
 */
namespace Gritlock;

/// <summary>Fades in the gang's name over a blinking line on its difficulty, and the way to its highscores.</summary>
public sealed class ArcadeAreaWindow : ComputerAreaWindow
{
    const int Middle = 147;
    const int FadeFrames = 10;
    const int PromptColor = 4;

    readonly SpriteObject highscore;
    int time;

    public ArcadeAreaWindow(Main main, ComputerMap computerMap)
        : base(main, computerMap, textX: 100, lineX: 53)
    {
        window.SetPosY((UsesTouch ? 39 : 29) + (computerMap.IsLowView ? 18 : 0));
        highscore = computerMap.Add("ScoreText", null, 0, 0, computerMap.Overlay, 101, active: false);
    }

    bool UsesTouch => gfx.GetUsesIconography(1) == IconographyType.Touch;

    public override void Show(int area, bool locked)
    {
        Centre(gang, gfx.GetTextSprite(GameData.GetGangName(area), 2));
        Centre(location, gfx.GetSmallTextSprite(Text($"scoreSubheading{area + 1}"), PromptColor));
        ShowAreaHighScore();
        time = 0;
    }

    public override void FrameEvent()
    {
        if (!highscore.isActive)
            return;
        time++;
        window.SetActive(true);
        computerMap.arcadeHeadline?.SetActive(true);
        // Twenty frames on and twenty off, counted from Show.
        location.SetActive(time % 40 < 20);
        if (time > FadeFrames)
            return;
        // Alpha climbs from 0.1 on frame 1 to exactly 1 on frame 10, after which the parts are
        // left alone.
        foreach (var part in (ReadOnlySpan<SpriteObject?>)[gang, line, location, highscore, computerMap.arcadeHeadline])
            part?.SetAlpha(time / (float)FadeFrames);
    }

    public override void Hide()
    {
        base.Hide();
        highscore.SetActive(false);
        computerMap.arcadeHeadline?.SetActive(false);
    }

    public override void Kill()
    {
        base.Kill();
        highscore.Kill();
    }

    static void Centre(SpriteObject text, Sprite picture)
    {
        // The picture goes first, as the position depends on its width: one 101 wide starts at 97.
        text.SetSprite(picture);
        text.SetPosX(Middle - picture.Width / 2);
    }

    void ShowAreaHighScore()
    {
        string text = Text("highscoreTitle");
        highscore.SetActive(true);
        // Without this the prompt could show at the alpha of its last fade until the next
        // FrameEvent.
        highscore.SetAlpha(0);
        if (UsesTouch)
        {
            var button = gfx.GetSmallTouchButton(text);
            highscore.SetSprite(button);
            highscore.SetPos(0, computerMap.TopLine - 5 + button.Height / 2f);
            return;
        }

        // Touch has returned by now, so whatever is not a gamepad gets the name of the keyboard's
        // throw key.
        string glyph =
            gfx.GetUsesIconography(1) == IconographyType.Gamepad
                ? MainMenu.StringToButtonCode(main.gamepad.GetAssignedThrowButton(true, inMenu: true))
                : MainMenu.KeyCodeToString(main.keyboard.ThrowKey_p0);
        var prompt = gfx.GetSmallTextSprite($"{text}: {glyph}", PromptColor, specialSigns: true);
        highscore.SetSprite(prompt);
        highscore.SetPos(-prompt.Width / 2, computerMap.TopLine);
    }
}
