/*
 * Builds the developer list in Init, with the cheat rows only inside a level, and carries the
 * choices out on gameData, the Game and mainMenu. The difficulty and start weapon rows are
 * remembered by number because the click methods treat them apart. Cheats that move the run on go
 * through Jump, which lifts the paused status while the cheat works.
 */
namespace Gritlock;

/// <summary>The developer menu, which the pause pages offer with "--dev".</summary>
public sealed class DebugMenu : DevPage
{
    const int StartWeapons = 26;
    const int Difficulties = GameData.Badass + 1;

    int difficulty;
    int startWeapon;

    Game Game => main.game;

    public override void Init(Main main)
    {
        (menuId, headlineString, outlineEnabled) = ("DebugMenu", "developer menu", true);
        // Small enough for a screen of 240 rows, a window of 1280 by 720.
        (frameVersion, menuSelectionSeperation) = (2, 19);
        UseTwoColumns(186);

        OfferFixed("level select", () => LeaveFor(PickLevel));
        OfferFixed("replays", () => LeaveFor(mainMenu.StartReplayList));
        OfferFixed("recorder", () => Push(new CinematicMenu()));
        OfferFixed("render info", () => Push(new RenderInfoMenu()));
        // Confirming does nothing here; the value changes through ClickLeft and ClickRight.
        difficulty = Offer(() => "difficulty: " + Text("difficulty" + gameData.Difficulty), static () => { });
        startWeapon = Offer(() => "start weapon: " + CheatMenu.StartWeaponName(main), NextStartWeapon);
        if (main.InLevel)
        {
            OfferSwitch("god mode", () => gameData.godMode, Game.ToggleGodMode);
            OfferFixed("next checkpoint", () => Jump(Game.CheatToNextCheckpoint));
            OfferFixed("go to boss", () => Jump(Game.CheatToBounty));
            OfferFixed("complete level", CompleteLevel);
        }
        OfferFixed("achievements", () => Push(new AchievementMenu()));
        OfferFixed("test pages", () => Push(new TestPagesMenu()));
        OfferFixed("clear log", () => main.debugStreamer?.Clear());
        Offer("back", Resume);
        base.Init(main);
    }

    /// <summary>
    /// The base call comes first, so the start weapon still steps on; only the answer is false for
    /// these two rows.
    /// </summary>
    public override bool ClickStart(int player, int button) =>
        base.ClickStart(player, button) && selectedNr != difficulty && selectedNr != startWeapon;

    public override bool ClickLeft(int player) =>
        selectedNr == difficulty ? StepDifficulty(player, -1) : base.ClickLeft(player);

    public override bool ClickRight(int player) =>
        selectedNr == difficulty ? StepDifficulty(player, 1) : base.ClickRight(player);

    public override void Kill()
    {
        CheatMenu.LoadStartWeaponClips(main);
        base.Kill();
    }

    bool StepDifficulty(int player, int step)
    {
        if (InputDenied(player))
            return false;
        // C# keeps the sign of the left operand in a remainder, so Difficulties is added first:
        // from 0, a step of -1 gives Difficulties - 1, which is Badass.
        gameData.Difficulty = (gameData.Difficulty + step + Difficulties) % Difficulties;
        UpdateCaptions();
        return true;
    }

    /// <summary>
    /// Wraps from id 25 to 0, so each id from 0 to 25 needs a name.
    /// </summary>
    void NextStartWeapon() =>
        gameData.startWeapon = GameValues.GetWeaponName(
            (GameValues.GetWeaponId(gameData.startWeapon) + 1) % StartWeapons
        )!;

    void PickLevel()
    {
        main.StartDevLevelList();
        mainMenu.Unload();
    }

    void Jump(Func<bool> cheat)
    {
        // The cheat works on the level as it was before the pause, and closing the pages must keep what it makes of it.
        Game.gameStatus = mainMenu.storedGameStatus;
        if (!cheat())
        {
            // The cheat did not apply, so the paused status returns and the pages stay open.
            Game.gameStatus = "gameMenu";
            return;
        }

        mainMenu.storedGameStatus = Game.gameStatus;
        mainMenu.CompleteResume();
    }

    void CompleteLevel()
    {
        // Resuming comes first, because closing the pages brings back the stored status.
        mainMenu.CompleteResume();
        Game.StartLevelDone();
    }
}
