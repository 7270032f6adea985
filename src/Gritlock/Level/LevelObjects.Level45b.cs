namespace Gritlock;

public sealed partial class LevelObjects
{
    /// <summary>The fall through the sky: the last fight of the game, which its boss opens and its ending closes.</summary>
    internal IEnumerable<Wait> ZuviroEndFightArena()
    {
        main.gameValues.isBossLevel = true;
        yield return Activate(new ZuviroEndFightSystem(main));
    }
}
