namespace Gritlock.Playtest;

// Zuved's yard is three floors of ledges that can be jumped up through; he is fought from his own floor.
sealed partial class Pilot
{
    /// <summary>Spots under a side ledge and the top floor both, so that each jump there climbs one floor.</summary>
    static readonly float[] YardClimbs = [6232, 6544];

    /// <summary>A floor lies this far above or below: near enough counts as his own.</summary>
    const int YardFloorGap = 20;

    /// <summary>Off his shelter he kicks whoever stands on him, so on his floor the hunter shoots from this far.</summary>
    const int YardStandOff = 80;

    /// <summary>False when he is in the air, or on the hunter's floor at a range to shoot from, and the plain fight will do.</summary>
    bool FightZuved(EnemyZuved zuved)
    {
        if (zuved.playStatus == "jump")
            return false;
        if (MathF.Abs(zuved.y - Hunter.locY) <= YardFloorGap)
            return zuved.StageNr > 1 && KeepOffZuved(zuved);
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

    /// <summary>
    /// Rushing him while he takes cover only gets the hunter kicked: he backs off to shooting range and waits there,
    /// facing him, until he comes out.
    /// </summary>
    bool KeepOffZuved(EnemyZuved zuved)
    {
        float gap = MathF.Abs(zuved.x - Hunter.locX);
        if (zuved.playStatus != "cover" && gap >= YardStandOff)
            return false;
        int towards = zuved.x < Hunter.locX ? -1 : 1;
        bool room = Game.IsLocGround(Hunter.locX - towards * 16, Hunter.locY + 1);
        hands.Walk =
            gap < YardStandOff && room ? -towards
            : Hunter.playerDir != towards ? towards
            : 0;
        hands.Fire = Hunter.playerDir == towards && Tapping;
        return true;
    }
}
