namespace Gritlock;

// The script of the third area's arena, on the road behind the foundry.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> RezazArena()
    {
        yield return Activate(new RezazSystem(main));
    }
}
