/*
 * Builds the whole roll once under one hidden node, then runs three states off the frame counter:
 * "logo", "show" and "fadeout". Enter hands over from one state to the next, and the later states
 * count on time starting again there. MoveScroll derives both the drawn position of the roll and
 * the opacity of its lines from scrollY. A key press and the end of the roll leave the same way,
 * through ClickAnykey, after which DoFadeOut picks the next page from callback.
 */
namespace Gritlock;

/// <summary>The maker's logo, then the credits rolling up the screen.</summary>
/// <param name="callback">"GameComplete" at the end of the story, else "LogoMenu".</param>
public sealed class Credits(string callback) : ScenePage
{
    const float ScrollSpeed = 0.33f;
    const int FadeOutFrames = 60;

    /// <summary>The left edge of the column, from the middle of the screen.</summary>
    const int ColumnX = -50;

    readonly List<SpriteObject> creditObjects = [];

    /// <summary>The version and the speedrun time, in the corner for the first ten seconds.</summary>
    readonly List<SpriteObject> footnotes = [];
    SpriteObject background = null!,
        brasswickLogo = null!,
        scrollText = null!;
    float scrollY;

    protected override void Build()
    {
        main.GetFade().FadeOut(frames: 40);
        status = "logo";
        background = AddBackdrop("Background", Runtime.Assets.LoadSprite("Menu/Black"), order: -2);
        brasswickLogo = AddBackdrop("BrasswickLogo", Runtime.Assets.LoadSprite("Menu/Brasswick"), order: -1);
        brasswickLogo.SetScale(0.1f);
        scrollText = AddBackdrop("scrollText", null, order: 0);
        scrollY = (int)(gfx.screenHeight * 0.8f / gfx.maxRes) - HalfHeight;

        var portraits = Sheet("GUI/Portraits");
        int y = 0;
        foreach (var line in CreditLine.All(Text))
        {
            string text = line.Text.ToLowerInvariant();
            var picture = line.Kind switch
            {
                CreditKind.Headline => gfx.GetSmallTextSprite(text),
                CreditKind.Title => gfx.GetSmallTextSprite(text, 4),
                _ => gfx.GetTextSprite(text, 4),
            };
            // The margin goes above a line and the advance below it: after a Title at y 100, a
            // Normal stands at 100 + 8 + 4 = 112 and the next Normal at 112 + 12 + 4 = 128.
            y += line.MarginTop;
            int x = line.Kind == CreditKind.Headline ? ColumnX - 9 : ColumnX;
            creditObjects.Add(Add("textline", picture, x, y, parent: scrollText.sprite));
            if (line.Portrait is { } portrait)
                creditObjects.Add(Add("Portrait", portraits[portrait], x - 44, y - 8, parent: scrollText.sprite));
            y += line.Kind == CreditKind.Normal ? 12 : 8;
        }
        scrollText.SetActive(false);

        AddFootnote("build", $"v 1.{Main.buildVersion}");
        if (callback == "GameComplete" && mainMenu is { speedrunTimerActive: true, speedrunTime: > 0 })
            AddFootnote("speedrunTimer", MainMenu.ToTimeString(mainMenu.speedrunTime / 60f));
    }

    public override void Update(bool updateControls)
    {
        time++;
        switch (status)
        {
            case "logo":
                DoLogo();
                break;
            case "show":
                foreach (var footnote in footnotes)
                    footnote.SetAlpha(0.5f * Math.Clamp((630 - time) / 30f, 0, 1));
                MoveScroll();
                // The last object is the closing title, which has no portrait, so the roll ends
                // once that line is above the top edge.
                if (scrollY + creditObjects[^1].y < -HalfHeight)
                    ClickAnykey();
                break;
            case "fadeout":
                MoveScroll();
                DoFadeOut();
                break;
        }
    }

    public override bool ClickStart(int player, int button) => Confirms(player, button) && ClickAnykey();

    public override bool ClickAnykey()
    {
        // Refusing the other states means that the logo cannot be skipped and the fade cannot be
        // started twice.
        if (status != "show")
            return false;
        Enter("fadeout");
        main.GetFade().FadeIn(frames: 40);
        return true;
    }

    void AddFootnote(string name, string text)
    {
        var picture = gfx.GetSmallTextSprite(text, 3);
        // Count is read before the new note is added, so the first stands 12 above the bottom edge
        // and the second 22.
        int y = HalfHeight - 12 - 10 * footnotes.Count;
        footnotes.Add(Add(name, picture, HalfWidth - picture.Width - 10, y, order: 100, backdrop));
        footnotes[^1].SetAlpha(0);
    }

    void DoLogo()
    {
        if (time == 1)
            snd.StartMusic(snd.copyrightedMusic ? "Audio/Music/Ending" : "Audio/Music/Ending_1", loop: false);
        if (time == 240)
            main.GetFade().FadeIn(frames: 40);
        if (time < 280)
            return;
        // FadeIn brings in the black and FadeOut lifts it. The fade begun at frame 240 is complete
        // at 280, so this swap goes unseen.
        background.SetSprite(Runtime.Assets.LoadSprite("Menu/CreditsBG"));
        brasswickLogo.SetActive(false);
        scrollText.SetActive(true);
        main.GetFade().FadeOut(frames: 120);
        scrollY -= 100 * ScrollSpeed;
        Enter("show");
    }

    void MoveScroll()
    {
        scrollY -= ScrollSpeed;

        // Half pixels keep the letters even where the screen has them.
        int steps = gfx.maxRes % 2 == 0 ? 2 : gfx.maxRes;
        // Only the drawn position is rounded, so scrollY keeps its fractions: with maxRes 4, -10.7
        // is drawn at -10.5.
        scrollText.SetPosY(MathF.Truncate(scrollY * steps) / steps);
        // A line is opaque within 37.5 of the middle and gone at 112.5, in steps of a tenth; at a
        // distance of 75 it has 0.5.
        foreach (var line in creditObjects)
            line.SetAlpha((int)(Math.Clamp(1.5f - MathF.Abs(scrollY + line.y) / 75, 0, 1) * 10) / 10f);
    }

    void DoFadeOut()
    {
        snd.SetMusicVolume(1 - (float)time / FadeOutFrames);
        if (time < FadeOutFrames)
            return;
        snd.StopMusic();
        if (callback == "GameComplete" && gameData.promptUnlockedDifficulty)
        {
            // Cleared before the page opens, so that the prompt comes up once for each time it is
            // set.
            gameData.promptUnlockedDifficulty = false;
            mainMenu.StartDifficultyUnlocked();
        }
        else
            main.StartMainMenu();
    }
}
