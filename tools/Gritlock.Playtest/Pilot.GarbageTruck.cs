namespace Gritlock.Playtest;

// What he knows of the garbage truck, which hunts over the pools of its pit.
sealed partial class Pilot
{
    /// <summary>
    /// The truck comes down to a hunter's floor but climbs over anyone within 120 px of it, and from the pools a
    /// hunter's shots pass under it. The landing before the first pool is its floor's height, and the truck's beat
    /// ends 280 px short of it.
    /// </summary>
    const int LandingX = 2356;
    const int LandingEdge = 2384;
    const int PitFloor = 432;

    /// <summary>False once the truck is down, or before it has risen: the route and the plain fight do the rest.</summary>
    bool FightTruck()
    {
        var truck = FirstAliveOf<EnemyGarbageVehicle>(Game.canBeHurtArray);
        if (truck is null || truck.PlayStatus == "waitPlayer")
            return false;
        bool onLanding = Route.StandsAt(Hunter, PitFloor) && Hunter.locX < LandingEdge;
        if (!onLanding)
        {
            WalkTo(LandingX);
            if (OnGround && Hunter.locX > LandingEdge && Hunter.locX - LandingEdge < 40)
                StartJump();
            return true;
        }
        int side = truck.x < Hunter.locX ? -1 : 1;
        if (MathF.Abs(LandingX - Hunter.locX) > 12)
            WalkTo(LandingX);
        else if (Hunter.playerDir != side)
            hands.Walk = side;
        hands.Fire = Hunter.playerDir == side && Tapping;
        return true;
    }
}
