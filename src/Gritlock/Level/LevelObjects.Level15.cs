/*
 * Two separate scripts that register their objects step by step, the street with its scenery and
 * voice line, the arena with VoroSystem alone.
 */
namespace Gritlock;

// The scripts of the first area's last street, and of its arena.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> RiotStreet()
    {
        game.ActivatePlayObject(new Background1_1(main, marks: [920, 4440]));
        yield return Wait.Frame;
        yield return PlaceHateLine("HateRiots", Trigger.PlayerEnter(5400, 352, 400, 65), delay: 40);
        yield return Place(new VoroToRiot(main));
        game.ActivatePlayObject(new Clouds(main, 2, 468, inFront: false));
        yield return Wait.Frame;
    }

    internal IEnumerable<Wait> VoroArena()
    {
        // Set before VoroSystem is built, so its constructor already runs in a boss level.
        main.gameValues.isBossLevel = true;
        yield return Activate(new VoroSystem(main));
    }
}
