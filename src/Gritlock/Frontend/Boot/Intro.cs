/*
 * Plays the story against the clock of its music: Update reads musicTime, and the picture changes,
 * the closing fade and the exit all hang on it. The crawl and the flicker go by frames instead.
 * GenerateText fills the line objects that Build has made, and does so again when the language
 * changes. The page ends in the main menu, whether by EndAt or by a key.
 */
namespace Gritlock;

/// <summary>The back story: lines crawl up under flickering pictures, in time with the music. Any key skips it.</summary>
public sealed class Intro : ScenePage
{
    const int LineHeight = 16;
    const int LineFadeFrames = 160;
    const int PictureCount = 6;
    /// <summary>
    /// Five steps of five frames, and one last frame that reaches the sixth entry of ChangeAlphas
    /// and restores full opacity.
    /// </summary>
    const int ChangeFrames = 26;
    const float ScrollSpeed = 0.126f;
    const float FadeAt = 48.35f;
    const float EndAt = 50.35f;

    /// <summary>The numbers of the lines' texts; 0 is a blank line.</summary>
    static readonly int[] Lines = [1, 2, 3, 4, 0, 5, 6, 7, 0, 10, 11, 12, 13, 0, 14, 15, 16, 17, 0, 18, 19, 20];

    /// <summary>The second of the music at which each picture gives way.</summary>
    static readonly float[] Cues = [11.5f, 20.6f, 33.2f, 40.2f, 44.8f];

    /// <summary>The picture's opacity through a change, five frames to a step. It is swapped while unseen.</summary>
    static readonly float[] ChangeAlphas = [0.6f, 0.3f, 0, 0.3f, 0.6f, 1];

    /// <summary>
    /// Frames of fading in that each line has gained, from 0 to LineFadeFrames, not an opacity.
    /// </summary>
    readonly int[] textAlphas = new int[Lines.Length];
    SpriteObject[] textObjects = [];
    SpriteObject scrollText = null!,
        image = null!;
    Sprite[] images = [];
    Channel? audioSource;
    /// <summary>
    /// imageNr is the picture due by the music, while shownImage lags behind it until the old
    /// picture is invisible. imageTime counts down the frames left of a change.
    /// </summary>
    int imageNr,
        shownImage,
        imageTime;
    float musicTime;
    bool fadeStarted;

    float ViewHeight => (float)gfx.screenHeight / gfx.maxRes;

    protected override void Build()
    {
        main.GetFade().FadeOut(frames: 40);
        AddBackdrop("Background", Runtime.Assets.LoadSprite("Menu/Black"), order: -2);
        images = Sheet("Menu/IntroImages");
        image = Add("IntroImage", images[0], -127, MathF.Floor((0.185f - 0.5f) * ViewHeight), order: 10, backdrop);
        scrollText = Add("scrollText", null, 0, (int)(0.8f * ViewHeight) + 40 - ViewHeight / 2, parent: backdrop);
        textObjects =
        [
            .. Lines.Select((_, i) => Add($"textline{i}", null, 0, i * LineHeight, parent: scrollText.sprite)),
        ];
        GenerateText();

        audioSource = mainMenu.GetTransferableAudioSource();
        snd.StartIntroMusic(audioSource);
        audioSource.Volume = 1;
    }

    public override void Update(bool updateControls)
    {
        if (status != "show")
            return;
        time++;

        // Without its music the story still runs, by the frame count.
        musicTime = audioSource is { IsPlaying: true } ? audioSource.Time : musicTime + 1 / 60f;
        DoImage();
        DoScroll();
        if (musicTime >= FadeAt && !fadeStarted)
        {
            // The fade takes 120 frames, which is the two seconds between FadeAt and EndAt.
            fadeStarted = true;
            main.GetFade().FadeIn(frames: 120);
        }
        if (musicTime >= EndAt)
            main.StartMainMenu();
    }

    public override bool ClickAnykey()
    {
        // A press that comes before the first Update is ignored.
        if (status != "show" || time == 0)
            return false;
        audioSource?.Stop();
        main.StartMainMenu();
        return true;
    }

    public override void LanguageUpdated() => GenerateText();

    void GenerateText()
    {
        // New text starts unseen, so after a change of language the lines in the window fade in
        // again. Before Build there are no line objects and the loop does nothing.
        Array.Clear(textAlphas);
        foreach (var (number, line) in Lines.Zip(textObjects).Where(pair => pair.First > 0))
        {
            Centre(line, gfx.GetTextSprite(Text($"intro{number}")));
            line.SetAlpha(0);
        }
    }

    void DoImage()
    {
        if (imageNr < Cues.Length && musicTime >= Cues[imageNr])
            (imageNr, imageTime) = (imageNr + 1, ChangeFrames);
        if (imageTime > 0)
        {
            // With imageTime at 26 the index is 0, and with 16 it is 10 / 5 = 2, where the opacity
            // is 0 and the picture is swapped.
            float alpha = ChangeAlphas[(ChangeFrames - imageTime--) / 5];
            image.SetAlpha(alpha);
            if (alpha == 0)
                shownImage = imageNr;
        }
        // The sheet holds a second version of each picture PictureCount places on, and the two
        // alternate every four frames: picture 3 flickers between 3 and 9.
        image.SetSprite(images[shownImage + time / 4 % 2 * PictureCount]);
    }

    void DoScroll()
    {
        scrollText.SetPosY(scrollText.y - ScrollSpeed);
        for (int i = 0; i < Lines.Length; i++)
        {
            // Measured from the top of the view, as the window's limits are; scrollText.y counts
            // from the middle.
            float y = ViewHeight / 2 + scrollText.y + i * LineHeight;
            bool inWindow = y >= 0.185f * ViewHeight + 110 && y <= ViewHeight - 10;
            textAlphas[i] = Math.Clamp(textAlphas[i] + (inWindow ? 1 : -1), 0, LineFadeFrames);
            // The integer division gives steps of a tenth: a count of 100 gives 1000 / 160 = 6, so
            // 0.6.
            textObjects[i].SetAlpha(textAlphas[i] * 10 / LineFadeFrames / 10f);
        }
    }
}
