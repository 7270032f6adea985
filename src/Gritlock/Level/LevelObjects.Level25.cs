namespace Gritlock;

// The scripts of the subway's last level, which ends in the lift up to the rink, and of the rink itself.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> RinkApproach()
    {
        yield return Place(new UnholyToElevator(main));
    }

    internal IEnumerable<Wait> UnholyArena()
    {
        main.gameValues.isBossLevel = true;
        yield return Activate(new UnholySystem(main));
    }
}
