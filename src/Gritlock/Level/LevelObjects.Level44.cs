namespace Gritlock;

// The script of the casino: Viza's hall at its far end, her ride past in the limousine and her bike behind the glass
// front, the lift up to the hall, the secret over it and the figure on the ledge with the bird.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level44()
    {
        yield return Place(new EnemyViza(main));
        if (game.atBounty)
            yield break;

        game.ActivatePlayObject(new Background4_Drones(main, Background4_Drones.Casino));
        game.ActivatePlayObject(new VizaLimo(main));
        game.AddLevelObject(new VizaBike(main));
        yield return PlaceHateLine(
            "HateCasinos",
            [Trigger.EnemiesDead(525, 848, 300, 65), Trigger.PlayerEnter(555, 848, 300, 65)],
            delay: 60,
            noTalk: 1
        );
        yield return Place(
            new Elevator(main, 3472, 912, 592, version: 2, useRain: false, maxSpeedY: 1, returns: false)
        );
        yield return Place(new SecretFound(main, new Rect(3568, 448, 32, 96)));
        yield return Place(new BladeRunner(main));
    }
}
