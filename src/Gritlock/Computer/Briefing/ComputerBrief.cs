/*
 * Runs one briefing or the ending as a small state machine, driven by calling FrameEvent once a
 * frame. Intro waits for the fades, Show speaks the lines through BriefVoices, and Paus or Outro
 * leads to Leave, which sends the map on to the level and stops the briefing; the ending goes to
 * the credits instead. Beside that, DoScript fires the script's cues by the voices' clock, moving
 * the office and the info screen. Exactly one of ending and infoScreen exists, and the null checks
 * on them tell the two kinds apart.
 */
namespace Gritlock;

/// <summary>
/// One talk with the employer. Each area has two on the computer's screen, before and after the tour of its bounties.
/// The last one fills the view, cannot be skipped, and leads to the credits.
/// </summary>
public sealed class ComputerBrief
{
    /// <summary>Where the office stands to show the employer, and to show the info screen.</summary>
    const int AtDesk = -45,
        AtScreen = -88;
    /// <summary>
    /// One bit for each area, e.g. four areas give (1 &lt;&lt; 4) - 1 = 15. A byte has room for
    /// eight.
    /// </summary>
    static readonly byte AllBriefs = (byte)((1 << Campaign.Areas.Count) - 1);

    readonly Main main;
    readonly GameData gameData;
    readonly ComputerMap computerMap;
    readonly BriefScript script;
    readonly BriefOffice office;
    readonly BriefVoices voices;
    readonly bool second;

    // Only in the ending.
    readonly BriefEnding? ending;

    // Only in a briefing.
    readonly BriefInfoScreen? infoScreen;
    readonly SpriteObject? recordCircle,
        zudomiroLogo;
    readonly SkipButton? skipButton;

    State status;
    /// <summary>
    /// Frames spent in the current state, and the next cue to fire. FrameEvent adds one to time
    /// before looking at it, so a state's first frame sees 1.
    /// </summary>
    int time,
        eventNr;
    bool skipTrigger;

    public ComputerBrief(Main main, ComputerMap computerMap, bool endScreen)
    {
        (this.main, gameData, this.computerMap) = (main, main.gameData, computerMap);
        var (sprites, screen) = (computerMap.sprites, computerMap.screen.sprite);
        computerMap.computerKeys.SetActiveKeys(enter: true);
        if (endScreen)
        {
            gameData.mapStatus = "level";
            script = BriefScript.Ending;
            office = new BriefOffice(main, computerMap, computerMap.Overlay, -199, -135, withAssistant: false);
            voices = new BriefVoices(main, office.Add("subtitles", null, 199, 206, 80, active: false), script.Lines);
            ending = new BriefEnding(main, office, voices, sprites);
        }
        else
        {
            second = gameData.CurrentArea.areaShown;
            script = BriefScript.Of(gameData.areaNr, second, gameData.player1Character);
            // A preset means that the first briefing ended with the info screen still open, so the
            // office starts where that one left it.
            int x = script.Preset is null ? AtDesk : AtScreen;
            office = new BriefOffice(main, computerMap, screen, x, -45, withAssistant: true);
            // Hung on the screen and not on the office, so the subtitles stay put while the office
            // slides.
            voices = new BriefVoices(
                main,
                computerMap.Add("subtitles", null, 156, 161, screen, 80, false),
                script.Lines
            );
            infoScreen = new BriefInfoScreen(main, office, sprites);
            if (script.Preset is { } picture)
                infoScreen.Preset(picture);
            recordCircle = computerMap.Add("recordCircle", sprites[171], 11, 12, screen, 49);
            zudomiroLogo = computerMap.Add("zudomiroLogo", sprites[172], 18, 9, screen, 49);
            skipButton = new SkipButton(main);
        }
        // Comes last, since the constructors above are what ask for the clips.
        main.loadManager.StartLoadLevelClipBundles();
    }

    enum State
    {
        Intro,
        Show,
        Paus,
        Outro,
        Stopped,
    }

    /// <summary>How many of the script's cues have still to fire.</summary>
    public int CuesLeft => script.Cues.Length - eventNr;

    public void RequestSkip() => skipTrigger = true;

    /// <summary>
    /// Only the voice runs by itself. All else advances in FrameEvent, so a pause also needs those
    /// calls to cease.
    /// </summary>
    public void Pause() => voices.Pause();

    public void UnPause() => voices.UnPause();

    public void FrameEvent()
    {
        time++;
        switch (status)
        {
            case State.Intro when ending is null:
                DoIntro();
                break;
            case State.Intro:
                DoEndingIntro();
                break;
            case State.Show when !voices.IsSpeaking:
                NextLine();
                break;
            case State.Paus when time == 60:
                Leave();
                break;
            case State.Outro:
                computerMap.FadeVolume(1, 60);
                Leave();
                break;
        }
        // The step above may just have ended the briefing and killed its sprites, so nothing below
        // may run.
        if (status == State.Stopped)
            return;

        // The voices go first, so that the cues and the ending see this frame's time.
        voices.FrameEvent();
        DoScript();
        office.FrameEvent(voices);
        ending?.FrameEvent();
        infoScreen?.FrameEvent();
        recordCircle?.SetActive(office.animTime % 40 < 20);
        if (skipButton?.FrameEvent(skipTrigger) == true)
            Skip();
        // A request counts for one frame only, whether or not the button made use of it.
        skipTrigger = false;
    }

    public void Stop()
    {
        // Further calls return here, so the sprites and the voices' channel are given up only
        // once.
        if (status == State.Stopped)
            return;
        status = State.Stopped;
        office.background.Kill();
        voices.Kill();
        recordCircle?.Kill();
        zudomiroLogo?.Kill();
        skipButton?.Kill();
    }

    void Enter(State next) => (status, time) = (next, 0);

    void DoIntro()
    {
        // Only the first briefing swaps the music and lowers it to a third. The Outro of the
        // second, or Skip, raises it again.
        if (time == 1 && !second)
        {
            computerMap.SwapMusic();
            computerMap.FadeVolume(1 / 3f, 60);
        }
        else if (time == 60)
            Enter(State.Show);
    }

    void DoEndingIntro()
    {
        switch (time)
        {
            case 1:
                main.GetFade().FadeOut(frames: 60);
                computerMap.FadeVolume(0, 60);
                break;
            case 60:
                main.snd.StartMusic("Audio/Music/Zuzuvudava", loop: false);
                computerMap.FadeVolume(1, 1, 1);
                break;
            case 300:
                Enter(State.Show);
                break;
        }
    }

    void NextLine()
    {
        if (voices.Left > 0)
        {
            // StartLine returns false while the clip is loading, and is tried again next frame.
            // When it has begun the last line, Left is 0, and the ending goes black for its
            // closing words.
            if (voices.StartLine() && voices.Left == 0 && ending is not null)
                main.GetFade().InstantFadeIn();
        }
        else if (ending is not null)
            main.mainMenu.StartCredits("GameComplete");
        else if (second)
        {
            Enter(State.Outro);
            // Reached only when the second briefing runs to its end, as Skip goes straight to
            // Leave. Area 2, say, sets 1 << 2 = 4, and the achievement needs the bits of all
            // areas.
            gameData.briefsWatched |= (byte)(1 << gameData.areaNr);
            if (gameData.briefsWatched == AllBriefs)
                gameData.UnlockAchievement(Achievement.DontSkip);
        }
        else
            Enter(State.Paus);
    }

    void DoScript()
    {
        if (CuesLeft == 0)
            return;
        var (left, seconds, act) = script.Cues[eventNr];
        // Cues are strictly in order and at most one fires a frame. Each must fall due before the
        // next line begins, or Left moves past it and it holds up all that follow. For example,
        // (0, 5, Bow) fires on frame 301 of the last line, the first above 5 seconds.
        if (voices.Left != left || voices.Seconds <= seconds)
            return;
        eventNr++;
        switch (act)
        {
            case BriefScript.Act.Bow:
                office.Bow();
                break;
            case BriefScript.Act.SlideToScreen:
                office.SlideTo(AtScreen);
                break;
            case BriefScript.Act.SlideBack:
                office.SlideTo(AtDesk);
                break;
            case BriefScript.Act.Open:
                infoScreen?.Open();
                break;
            case BriefScript.Act.Close:
                infoScreen?.Close();
                break;
            default:
                // Picture1 gives 1, since 0 is the picture the screen opens on.
                infoScreen?.SetScreenSprite(act - BriefScript.Act.Picture1 + 1);
                break;
        }
    }

    // It also skips the tour and the second briefing, which only come to an area that has not been shown.
    void Skip()
    {
        computerMap.FadeVolume(1, 30);
        gameData.SetAreaShown(true);
        Leave();
        computerMap.computerKeys.InActivateKeys();
    }

    void Leave()
    {
        computerMap.StartToLevel();
        Stop();
    }
}
