/*
 * Plays through the front end with keys or a pad, and checks what a second launch finds. Launch
 * ends the world before it and starts another on the same temporary data folder, so progress and
 * volume have to come back from disk. The tests move by PressUntil, which repeats a control until
 * a condition holds, and Press sends it as a key or a pad button depending on the pad that Launch
 * sets.
 */
namespace Gritlock.Tests;

/// <summary>A whole evening with the game, on one device, and what is left of it at the next launch.</summary>
public sealed class JourneyTests : IDisposable
{
    static readonly Control Confirm = new(Key.V, PadButton.South);
    static readonly Control Back = new(Key.X, PadButton.East);
    static readonly Control Pause = new(Key.Escape, PadButton.Start);
    static readonly Control Down = new(Key.DownArrow, PadButton.Down);
    static readonly Control Left = new(Key.LeftArrow, PadButton.Left);

    readonly TempFolder folder = new();
    TestWorld world = null!;
    Pad? pad;

    MenuPage? Page => world.Main.mainMenu.active;
    GameData Data => world.Main.gameData;
    /// <summary>
    /// HasGame is tested before Game is read, as this is also polled on the way from the splash,
    /// ahead of any level.
    /// </summary>
    bool IsPlaying => Page is null && world.Main.HasGame && world.Game is { gameStatus: Game.PLAY, timerActive: true };

    public void Dispose()
    {
        // The world goes first, because its data folder lies inside the temporary one.
        world.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_keeps_its_bounty_and_the_volume(bool usePad)
    {
        Launch(usePad);
        ConfirmUntil(() => IsPlaying);
        TurnTheSoundDown();
        world.Game.StartLevelDone();
        ConfirmUntil(() => Page is ComputerMap);
        Quit();

        Launch(usePad);
        ConfirmUntil(() => Page is ComputerMap);
        Assert.Equal(("killed", 0.9f), (Data.GetLevelState(0, 0), world.Main.snd.soundVolume));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arcade_run_keeps_its_highscore_and_the_volume(bool usePad)
    {
        Launch(usePad);
        ConfirmUntil(() => Page is GameModeMenu);
        Press(Down);
        ConfirmUntil(() => IsPlaying);
        TurnTheSoundDown();
        // The one continue taken below costs a tenth: 9,000,000 less 900,000 leaves the 8,100,000
        // expected in the table.
        Data.totalScore = 9_000_000;
        LoseTheLastLife();
        ConfirmUntil(() => IsPlaying);
        LoseTheLastLife();
        // No key is pressed here, since confirming would take another continue; the countdown has
        // to run out.
        world.StepUntil(() => world.Game.gameStatus == "doNothing");
        ConfirmUntil(() => Page is SubmitScoreMenu);
        // Confirming alone takes the first letter three times, which gives the name "aaa".
        ConfirmUntil(() => Page is HighscoreMenu);

        Launch(usePad);
        ConfirmUntil(() => Page is GameModeMenu);
        Press(Down);
        ConfirmUntil(() => Page is ComputerMap);
        var best = Data.GetCompleteHighScoreData(0)[0];
        Assert.Equal(("aaa", 8_100_000, 0.9f), (best.name1, best.score, world.Main.snd.soundVolume));
    }

    void Launch(bool usePad)
    {
        world?.Dispose();
        world = new TestWorld(
            new TestLevel
            {
                FromSplash = true,
                Real = "1-1",
                DataFolder = folder["data"],
            }
        );
        pad = usePad ? world.Runtime.Input.ConnectPad("Pad") : null;
    }

    void TurnTheSoundDown()
    {
        Press(Pause);
        world.AssertOn<PauseMenu>();
        int optionsRow = Data.IsArcade ? 2 : 3;
        for (int i = 0; i < optionsRow; i++)
            Press(Down);
        Press(Confirm, Confirm);
        world.AssertOn<AudioMenu>();
        // One step left lowers the volume to 0.9, two steps back reach the pause page, and the
        // last control resumes the level.
        Press(Left, Back, Back, Pause);
        Assert.True(IsPlaying);
    }

    void Quit()
    {
        PressUntil(Back, () => Page is QuestionMenu);
        ConfirmUntil(() => Page is LogoMenu);
    }

    void LoseTheLastLife()
    {
        world.StepUntil(() => world.Player.InPlay());
        (Data.continues, world.Player.noHurt) = (0, 0);
        // With one point of health and noHurt cleared, a single hit is enough to kill.
        world.Player.SetHealth(1);
        world.Player.SetHit(1, 2, -2, 1, alwaysHurt: true);
        world.StepUntil(() => Page is ContinueMenu);
    }

    void ConfirmUntil(Func<bool> arrived) => PressUntil(Confirm, arrived);

    void PressUntil(Control control, Func<bool> arrived)
    {
        // The condition is tested before the first press, so nothing is sent when the page is
        // already there.
        for (int presses = 0; !arrived(); presses++)
        {
            Assert.True(presses < 500, $"{control.Key} leads nowhere from {Page?.GetType().Name} ({Page?.status}).");
            Press(control);
        }
    }

    void Press(params Control[] controls)
    {
        foreach (var control in controls)
        {
            // Down and up are held 6 frames each, so a control takes 12 frames and the next one
            // starts after its release.
            foreach (bool down in (bool[])[true, false])
            {
                if (pad is null)
                    world.Runtime.Input.SetKey(control.Key, down);
                else
                    pad.Set(control.Button, down);
                world.Step(6);
            }
        }
    }

    sealed record Control(Key Key, PadButton Button);
}
