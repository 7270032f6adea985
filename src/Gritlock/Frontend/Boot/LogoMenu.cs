/*
 * Runs the title page as a script on the frame counter. Build places the pieces and sets time to
 * FirstFrame; then DoShow passes each frame to DoMusic, DoPlate and DoShots, and later to DoAsh.
 * Many steps fire on one exact frame, so time may be held back but must not jump ahead.
 * ClickAnykey leads to "toquit", or through StartGame to "toLoader", where DoToLoader fades the
 * page and opens the start menu. The logo, the flash and the ash hang from the plate, so they are
 * placed relative to it.
 */
namespace Gritlock;

/// <summary>The title page. A plate drops in, the hunters shoot the game's name onto it, and it waits for a key.</summary>
public sealed partial class LogoMenu : ScenePage
{
    const int FirstFrame = 280;
    const int ImpactFrame = 294;
    const int GlowFrame = 420;
    const int PromptFrame = 448;
    const int PlateX = -139;
    const int PlateY = -25;

    /// <summary>Each shot: its frame, the lettering that it leaves, and where its flash stands on the plate.</summary>
    // csharpier-ignore
    static readonly (int Time, int Logo, int X, int Y)[] Shots =
    [
        (356, 31, 24, -37), (360, 32, 35, -43), (364, 33, 62, -34), (368, 34, 97, -36), (372, 35, 133, -48),
        (376, 36, 151, -34), (381, 37, 166, -44), (386, 38, 180, -47), (389, 39, 214, -43), (393, 40, 233, -47),
        (396, 41, 249, -34), (399, 41, 262, -38), (403, 42, 269, -42),
    ];

    /// <summary>
    /// Frames at which the flash goes out. Where none falls between two shots, as from 389 to 403,
    /// the flash stays lit and jumps to the next place.
    /// </summary>
    static readonly int[] FlashEnds = [363, 367, 371, 375, 380, 384, 405];

    /// <summary>The muzzle fire over the hunters, by frame; 0 is none.</summary>
    // csharpier-ignore
    static readonly Dictionary<int, int> MuzzleFire = new()
    {
        [356] = 77, [359] = 78, [361] = 0, [363] = 79, [366] = 80, [368] = 0, [370] = 77, [373] = 81, [375] = 82,
        [377] = 0, [378] = 83, [380] = 84, [382] = 86, [384] = 85, [386] = 82, [387] = 0, [388] = 77, [391] = 78,
        [393] = 0, [395] = 79, [397] = 80, [399] = 0, [401] = 77, [404] = 81, [406] = 82, [408] = 0,
    };

    Sprite[] sprites = [];

    // csharpier-ignore
    SpriteObject pressAnyButton = null!, copyrightText = null!, logoBackground = null!, logo = null!,
        logoBackgroundOverlay = null!, flash = null!, background = null!, manhole = null!, profiles = null!,
        shoot = null!;
    int buttonTime;

    protected override void Build()
    {
        orderOffset += 1000;
        sprites = Sheet("Menu/MainMenu");
        // Stands 41 above the bottom edge, but no lower than 72 below the middle on a tall view.
        pressAnyButton = Add("PressbuttonText", null, 0, Math.Min(HalfHeight - 41, 72), 80, backdrop, shown: false);
        UpdatePressAnyKey();
        var notice = gfx.GetSmallTextSprite(Text("copyright"));
        copyrightText = Add("BrasswickCopyright", notice, -notice.Width / 2, HalfHeight - 20, 2000, backdrop);
        copyrightText.SetAlpha(0);
        main.GetFade().InstantFadeIn();
        // The script's numbers begin here, so the first Update runs frame 281.
        time = FirstFrame;

        // The plate and the gunfire are drawn over the fader's black; the street appears behind them later.
        var street = backdrop;
        logoBackground = Add("LogoBackground", sprites[30], PlateX, PlateY, orderOffset + 1, street, shown: false);
        logo = Add("Logo", sprites[31], 0, -8, orderOffset + 3, logoBackground.sprite, shown: false);
        logoBackgroundOverlay = Add(
            "LogoBackgroundOverlay",
            sprites[87],
            PlateX,
            PlateY,
            orderOffset + 4,
            street,
            shown: false
        );
        flash = Add("flash", sprites[53], 0, 0, orderOffset + 4, logoBackground.sprite, shown: false);
        background = Add("LitBackground", sprites[1], 0, 0, -2, street);
        manhole = Add("LitManhole", sprites[16], -156, 72, 0, street);
        profiles = Add("CharachterProfiles", sprites[2], -47, 54, -1, street);
        shoot = Add("shoot", null, -47, 56, orderOffset + 4, street);
        // Must follow the creation of the logo, which is the parent of the flakes.
        StartAsh();

        LoadClips("Audio/Gui/Gui", "TitleImpact");
        if (main.HasGame)
            main.game.hud.HidePauseButton();
    }

    public override void Update(bool updateControls)
    {
        // These two loops run on the menu's own counter, so they keep moving when time is held or
        // starts again.
        manhole.SetSprite(sprites[16 + mainMenu.animTime / 7 % 7]);
        profiles.SetSprite(sprites[2 + mainMenu.animTime / 8 % 7]);
        time++;
        switch (status)
        {
            case "show":
                if (updateControls)
                    main.gamepad.SearchForPlayerController(0, steal: false);
                DoShow();
                break;
            case "toLoader":
                DoToLoader();
                break;
            case "toquit":
                DoQuit();
                break;
        }
    }

    public override bool ClickAnykey()
    {
        // Escape is tested before the prompt check, so it leaves the page even while the title is
        // still being built.
        if (Runtime.Input.WasPressed(Key.Escape))
        {
            Enter("toquit");
            main.GetFade().FadeIn(frames: 20, order: 30000);
            // These pieces are hidden at once instead of being left to the fade; what hangs from
            // the plate goes with it.
            foreach (var piece in (SpriteObject[])[logoBackground, logoBackgroundOverlay, copyrightText, shoot])
                piece.SetActive(false);
            return false;
        }
        if (status != "show" || time < PromptFrame)
            return false;
        snd.PlayMenuSound(mainMenu.startSound);
        StartGame();
        return true;
    }

    protected override void IconographyChanged(int player)
    {
        if (player == 1)
            UpdatePressAnyKey();
    }

    public override void LanguageUpdated() => UpdatePressAnyKey();

    void DoShow()
    {
        // The impact waits for its sound, but not for one that will never come.
        if (time == ImpactFrame && !snd.IsLevelClipOK("TitleImpact") && !main.loadManager.IsLevelClipsLoaded())
            time--;

        DoMusic();
        DoPlate();
        DoShots();
        if (time > 410)
            DoAsh();
        if (time is > 300 and <= 360)
            copyrightText.SetAlpha((time - 300) / 60f);
        if (time >= GlowFrame)
        {
            // From here the glowing pictures 43 to 52 replace the shot lettering, seven frames
            // each. The opacity starts again from 0 and is full 90 frames later, at 510.
            logo.SetSprite(sprites[43 + time / 7 % 10]);
            logo.SetAlpha((time - GlowFrame) / 90f);
            logoBackgroundOverlay.SetAlpha((time - GlowFrame) / 90f);
        }
        // The black lifts three frames before the prompt, so the street comes into view while a
        // key is already accepted.
        if (time == 445)
            main.GetFade().FadeOut(frames: 90);
        if (time >= PromptFrame)
        {
            pressAnyButton.SetActive(true);
            pressAnyButton.SetVisible(++buttonTime % 60 < 30);
        }
    }

    void DoMusic()
    {
        // Fades out whatever was playing before, reaching silence at frame 315.
        if (time is > 285 and <= 315 && snd.IsMusicPlaying())
            snd.SetMusicVolume(1 - (time - 285) / 30f);
        else if (time == 432)
            snd.StartMenuMusic(0);
        else if (time is > 432 and < 532)
            snd.SetMusicVolume((time - 432) / 100f);
    }

    void DoPlate()
    {
        if (time is >= 285 and < 300)
        {
            // The fall takes 13 frames, from y -100 at 285 to -25, which is PlateY, at 298. The
            // Min holds the plate there on frame 299.
            float dropped = (time - 285) / 13f;
            logoBackground.SetActive(true);
            logoBackground.SetAlpha(dropped);
            logoBackground.SetPosY((int)(MathF.Min(dropped, 1) * 75 - 100));
        }
        else if (time is >= 300 and < 325)
        {
            // The frame number serves as an angle in radians, which makes the plate shake. The
            // height swings up by nearly 12 at turn 3 and dies away as the divisor grows; a whole
            // number never equals pi, so the divisor is never 0.
            float turn = time - 300;
            logoBackground.SetPos(
                (int)(MathF.Cos(turn) * 3 + PlateX),
                (int)(MathF.Sin(turn) / (turn - MathF.PI) * 12 + PlateY)
            );
        }

        switch (time)
        {
            case ImpactFrame:
                PlayClip("TitleImpact");
                break;
            case 299:
                gfx.SetWhiteColor(logoBackground.sprite);
                break;
            case 305:
                gfx.SetNormalColor(logoBackground.sprite);
                break;
            case 325:
                // Ends the shake exactly at rest, whatever offset the last frame left.
                logoBackground.SetPos(PlateX, PlateY);
                logoBackground.SetAlpha(1);
                break;
            case GlowFrame:
                gfx.SetHitColor(logoBackground.sprite);
                logoBackgroundOverlay.SetActive(true);
                break;
        }
    }

    void DoShots()
    {
        // A frame with no entry keeps the present picture, while an entry of 0 removes it: 77
        // shows from 356 to 358, and 78 from 359 to 360.
        if (MuzzleFire.TryGetValue(time, out int fire))
            shoot.SetSprite(fire == 0 ? null : sprites[fire]);
        if (FlashEnds.Contains(time))
            flash.SetActive(false);
        foreach (var shot in Shots)
        {
            if (shot.Time != time)
                continue;
            logo.SetActive(true);
            logo.SetSprite(sprites[shot.Logo]);
            flash.SetActive(true);
            flash.SetPos(shot.X, shot.Y);
            // The first two shots keep the picture given in Build; later ones pick at random from
            // 53 onwards.
            if (time > Shots[1].Time)
                flash.SetSprite(sprites[53 + Runtime.Random.Range(0, 3)]);
        }
    }

    void StartGame()
    {
        // A press up to frame 515 changes over to the other menu music. After that, music that is
        // already playing is left to run.
        if (time <= 515 || !snd.IsMusicPlaying())
            snd.StartMenuMusic(1);
        // The press may have cut short the rise in volume and the glow, so each is brought to its
        // final state here: at frame 477 the volume was only 0.45.
        snd.SetMusicVolume(1);
        gfx.SetNormalColor(logoBackground.sprite);
        logo.SetAlpha(1);
        logoBackgroundOverlay.SetActive(false);
        Enter("toLoader");
    }

    void DoToLoader()
    {
        // Counts from the change of state. The prompt flickers, two frames in five, until it is
        // put away at frame 30 with the rest faded out; the menu opens at 75.
        pressAnyButton.SetVisible(time % 5 < 2);
        if (time <= 30)
        {
            pressAnyButton.SetActive(time < 30);
            foreach (
                var piece in (SpriteObject[])
                    [logoBackground, background, manhole, logo, profiles, copyrightText, .. ash]
            )
                piece.SetAlpha(1 - time / 30f);
        }
        if (time == 75)
            mainMenu.StartStartMenu();
    }

    void UpdatePressAnyKey()
    {
        // The prompt follows player one's device. For a pad, #0# gives way to the code of the
        // assigned jump button, which specialSigns lets the text drawing turn into a sign.
        string text = gfx.GetUsesIconography(1) switch
        {
            IconographyType.Keyboard => Text("pressAnyKey"),
            IconographyType.Touch => Text("tapToPlay"),
            _ => Text("pressAButton")
                .Replace("#0#", MainMenu.StringToButtonCode(main.gamepad.GetAssignedJumpButton(true, inMenu: true))),
        };
        Centre(pressAnyButton, gfx.GetTextSprite(text, 1, specialSigns: true));
    }
}
