namespace Gritlock;

// The script of the third area's arena, on the road behind the foundry.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> RezazArena()
    {
        game.ActivatePlayObject(new Clouds(main, 1, 448, inFront: false));
        yield return Wait.Frame;
        game.AddMovePlayObject(new Wind(main));
        yield return Wait.Frame;
        yield return Activate(new RezazSystem(main));
        yield return PlaceMineComment(1948, 120, 48, 136);
    }
}
