namespace Gritlock.Playtest;

// Zuved's yard is three floors of ledges that can be jumped up through; he is fought from his own floor.
sealed partial class Pilot
{
    /// <summary>Spots under a side ledge and the top floor both, so that each jump there climbs one floor.</summary>
    static readonly float[] YardClimbs = [6232, 6544];

    /// <summary>A floor lies this far above or below: near enough counts as his own.</summary>
    const int YardFloorGap = 20;

    /// <summary>False when he is on the hunter's floor, or in the air, and the plain fight will do.</summary>
    bool FightZuved(EnemyZuved zuved)
    {
        if (zuved.playStatus == "jump" || MathF.Abs(zuved.y - Hunter.locY) <= YardFloorGap)
            return false;
        if (Hunter.locY < zuved.y)
        {
            DropDown();
            return true;
        }
        float climb =
            MathF.Abs(YardClimbs[0] - Hunter.locX) < MathF.Abs(YardClimbs[1] - Hunter.locX)
                ? YardClimbs[0]
                : YardClimbs[1];
        WalkTo(climb);
        if (MathF.Abs(climb - Hunter.locX) <= 8)
            StartJump();
        return true;
    }
}
