namespace Gritlock;

// The script of the sewers' second level: the gas traps and waters of the tunnels, the shoot-out, the lift, and
// Zizev's vault at its end, whose reserves the object lists hold.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level24()
    {
        if (!game.atBounty)
        {
            foreach (var wait in Level24Tunnels())
                yield return wait;
        }
        game.ActivatePlayObject(new Background2_2(main));
        yield return Wait.Frame;
        yield return Place(new EnemyZizev(main));
    }

    IEnumerable<Wait> Level24Tunnels()
    {
        yield return PlaceHateLine("HateTunnels", [Trigger.PlayerEnter(2035, 320, 200, 385)], delay: null, 0.5f);
        // The first pair of traps puffs in turn in a story game, and together, more slowly, in arcade.
        if (!main.gameData.IsArcade)
        {
            yield return Place(Gas(680, 64, 40, 60, 120));
            game.AddLevelObject(Gas(720, 64, 0, 60, 120));
        }
        else
        {
            yield return Place(Gas(680, 64, 30, 30, 180));
            game.AddLevelObject(Gas(720, 64, 30, 30, 180));
        }
        game.AddLevelObject(Gas(3208, 288, 0, 60, 120));
        yield return Place(Gas(4733, 49, 0, 60, 120));
        game.AddLevelObject(Gas(4869, 49, 0, 60, 120));
        game.AddLevelObject(Gas(5575, 192, 0, 60, 120));
        yield return Place(Gas(5695, 192, 0, 60, 120));

        yield return Place(new Water(main, 1, 32, 192, 8, flipped: false));
        game.AddLevelObject(new Water(main, 4, 1792, 400, 4, flipped: true));
        game.AddLevelObject(new Water(main, 1, 3072, 416, 3, flipped: false));
        yield return Place(new Water(main, 1, 3520, 416, 11, flipped: false));
        game.AddLevelObject(new Water(main, 1, 5408, 272, 9, flipped: false));
        yield return Place(new Water(main, 1, 6032, 368, 7, flipped: false));

        yield return Place(
            new Trigger(
                main,
                Trigger.PlayerEnter(2920, 128, 23, 128),
                Trigger.Delay(720),
                Trigger.EnemiesDead(2832, 128, 576, 128),
                Trigger.Delay(90),
                Trigger.WaitNoTalk(1),
                Trigger.PlayPlayerClip("AfterShootOut2", special: true)
            )
        );
        yield return Place(new Elevator(main, 752, 160, 384, version: 2, useRain: false, maxSpeedY: 1, returns: false));
    }

    // Every trap of the tunnels blows straight down from the ceiling.
    GasTrap Gas(int x, int y, int start, int hurt, int safe) => new(main, x, y, start, hurt, safe, direction: 270);
}
