/*
 * Lets the player pick a difficulty, stores it in gameData and goes on to the choice of hunter.
 * Each change of selection, by key through Move or by finger through the base page, ends in
 * Select, which starts a shake of the menu background and a sound. Update then plays both out
 * frame by frame, and Kill puts the background back and returns the sound channels.
 */
namespace Gritlock;

/// <summary>The difficulty of a new story. The harder the choice, the harder it lands on the menu.</summary>
public sealed class DifficultyMenu : DescribedChoicePage
{
    const int SoundFadeFrames = 30;

    /// <summary>For each difficulty above the easiest.</summary>
    static readonly string[] Clips = ["DifficultyNormal", "DifficultyHard", "DifficultyBadass"];

    SpriteObject overlay = null!;
    Vector2 backgroundStartPos;
    int shakeTime,
        shakePos,
        fadeSourceTime;
    /// <summary>
    /// The sound of the latest choice, and the one before it while that fades out.
    /// </summary>
    Channel? source,
        fadeSource;

    protected override string DescriptionKey => "difficultyDescription";

    bool InsaneLocked => gameData.gameCompletion == 0;

    protected override void Describe()
    {
        headlineString = Text("selectDifficulty");
        menuChoices = Texts("difficulty0", "difficulty1", "difficulty2", "difficulty3");
        containerMinWidth = 122;
        selectedNr = GameData.Normal;
    }

    protected override void Build()
    {
        if (InsaneLocked)
            selectionObjects[GameData.Badass].SetAlpha(0.5f);
        // Must exist before base.Build, which updates the list and so reaches ShowChoice.
        overlay = Add("DifficultyOverlay", null, order: 1);
        backgroundStartPos = mainMenu.go.LocalPosition;
        LoadClips("Audio/Gui/Gui", Clips);
        base.Build();
    }

    /// <summary>
    /// The easiest choice has no overlay, so the sheet starts at choice 1.
    /// </summary>
    protected override void ShowChoice() =>
        overlay.SetSprite(selectedNr > 0 ? Sheet("Menu/DifficultyOverlay")[selectedNr - 1] : null);

    public override bool ClickUp(int player) => Move(player, -1);

    public override bool ClickDown(int player) => Move(player, 1);

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        // The locked choice can still be selected and read; only confirming it is answered with a
        // message.
        if (selectedNr == GameData.Badass && InsaneLocked)
            return Open(new MessageMenu("", Text("insaneLocked").Split('\n'), 1));
        gameData.Difficulty = selectedNr;
        mainMenu.StartChoosePlayerMenu(menuId);
        return true;
    }

    public override bool ClickBack(int player)
    {
        if (InputDenied(player))
            return false;
        if (gameData.saveSlots.Count > 0)
            mainMenu.StartSlotMenu();
        else
            mainMenu.StartGameModeMenu();
        return true;
    }

    public override void Update(bool updateControls)
    {
        if (shakeTime > 0)
        {
            // The position moves by the frames left, so the swing slows as it goes. Full force
            // holds until the last five frames, then drops by fifths: 5 left gives 4 / 5 = 0.8.
            // The last frame gives 0, which leaves the background exactly where it began.
            shakePos = shakeTime == 1 ? 0 : shakePos + shakeTime;
            float force = MathF.Min(--shakeTime / 5f, 1) * gfx.myRes;
            var shake = new Vector2(MathF.Sin(shakePos / 15.6f) * 4, MathF.Sin((shakePos - 5) / 14f));
            mainMenu.go.LocalPosition = backgroundStartPos + shake * force;
        }
        if (source is { IsPlaying: false })
            Release(ref source);
        if (fadeSource is null)
            return;
        fadeSource.Volume = 1 - (float)++fadeSourceTime / SoundFadeFrames;
        if (!fadeSource.IsPlaying || fadeSourceTime >= SoundFadeFrames)
            Release(ref fadeSource);
    }

    public override void Kill()
    {
        // The background is the main menu's own and a shake may be under way, so it is put back by
        // hand.
        mainMenu.go.LocalPosition = backgroundStartPos;
        Release(ref source);
        Release(ref fadeSource);
        base.Kill();
    }

    protected override void Select()
    {
        // 15 frames for choice 1 and 25 for choice 3. Moving to the easiest starts no shake but
        // lets a running one finish.
        if (selectedNr > 0)
            shakeTime = 10 + 5 * selectedNr;
        var clip =
            selectedNr > 0
                ? snd.levelClips.GetValueOrDefault(Clips[selectedNr - 1])
                : snd.audioClips.GetValueOrDefault(mainMenu.selectSound);
        if (clip is null)
            return;
        if (source is not null)
        {
            // Only one sound fades at a time, so an older one still fading is cut off to make
            // room.
            Release(ref fadeSource);
            (fadeSource, fadeSourceTime) = (source, 0);
        }
        source = snd.GetMenuAudioSource();
        (source.Clip, source.Volume, source.Loop) = (clip, 1, false);
        source.Play();
    }

    bool Move(int player, int step)
    {
        if (InputDenied(player) || !MoveSelection(step))
            return false;
        Select();
        return true;
    }

    /// <summary>
    /// Clears the caller's field along with returning the channel, so that Update does not go on
    /// using a channel that was handed back.
    /// </summary>
    void Release(ref Channel? channel)
    {
        snd.ReturnMenuLoop(channel);
        channel = null;
    }
}
