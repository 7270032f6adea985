namespace Gritlock;

// The script of the foundry: the clouds that sink as the road drops, the hidden ledge, and the way to the arena.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level35()
    {
        game.ActivatePlayObject(new Clouds(main, 2, 360, inFront: false, positions: [0, 1090, 360, 1091, 8190, 460]));
        yield return Wait.Frame;
        yield return Place(new SecretFound(main, new Rect(624, 322, 32, 120)));
        yield return Activate(new RezazMapIntro(main));
    }
}
