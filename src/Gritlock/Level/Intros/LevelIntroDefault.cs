namespace Gritlock;

/// <summary>The usual entrance: each hunter switches off their car, climbs out and runs in.</summary>
public sealed class LevelIntroDefault : GeneralObject
{
    /// <summary>The depth of a car parked behind the other, whose driver also gets out that much later.</summary>
    const int Behind = -10;

    readonly LevelIntroDefaultCar[] cars;
    int time;
    bool done;

    public LevelIntroDefault(Main main, int x, int y)
    {
        SetGeneralVars(main, x, y);
        keepActive = true;
        var (first, second) = (main.gameData.player1Character, main.gameData.player2Character);
        if (!game.playerOnB)
        {
            cars = [new(main, first, game.player, x, y, x + 60, depth: 0)];
            return;
        }

        // Zevev parks at the back of the line, and failing him DidOve.
        bool withZevev = first == Character.Zevev || second == Character.Zevev;
        bool withDidOve = first == Character.DidOve || second == Character.DidOve;
        bool swapped = withZevev ? first != Character.Zevev : withDidOve && first != Character.DidOve;
        var (gap, rearDepth, frontDepth) =
            withZevev ? (85, Behind, 0)
            : withDidOve ? (75, 0, Behind)
            : (0, 0, 0);
        int walkTo = x + 120 + (first == Character.VivUdo || second == Character.VivUdo ? 26 : 0);
        LevelIntroDefaultCar Park(Character character, Player player, bool inFront) =>
            inFront
                ? new(main, character, player, x + gap, y, walkTo + 20, frontDepth)
                : new(main, character, player, x, y, walkTo, rearDepth);
        cars = [Park(first, game.player, swapped), Park(second, game.playerB, !swapped)];
    }

    public override void DoFrameEvent()
    {
        if (done)
            return;
        if (++time == 2 && !main.gameValues.introPlayed)
            snd.PlayGameSound("CarEngineStop", 0, 1);

        done = true;
        foreach (var car in cars)
        {
            if (car.isOK && car.FrameEvent())
                done = false;
        }
        if (!done)
            return;
        foreach (var car in cars)
            car.StartCarCrate();
        game.showMessage.Show("EngageMessage", 0);
    }

    public override void Kill()
    {
        foreach (var car in cars)
            car.Kill();
    }
}
