namespace Gritlock.Playtest;

// The Zuviro's mech on the tower roof: while it sweeps the roof from behind he waits by a hatch, where the stream
// never reaches; on the ground he keeps clear of its chainsword and its saw, and fires.
sealed partial class Pilot
{
    /// <summary>Within this of a hatch's middle the sweep passes him by.</summary>
    const int HatchShelter = 20;

    /// <summary>How far he keeps from the mech as it strikes, saws or waits for its drones to come back.</summary>
    const int BladeDistance = 210;
    const int MechSawDistance = 130;
    const int WaitDistance = 175;
    const int StandDistance = 150;

    // The roof's ends, which he does not back off.
    const int RoofLeft = 210;
    const int RoofRight = 750;

    /// <summary>False when the mech is not on the roof, and the plain fight deals with its gunmen.</summary>
    bool FightZuviroMech()
    {
        if (FirstOf<EnemyZuviroMechSystem>(Game.objectArray)?.zuviro is not { status: Enemy2.PLAY } mech)
            return false;
        if (!OnGround)
            return true;
        if (mech.playStatus is "tobackshootout" or "shootout")
            return ShelterByHatch(mech);
        if (!mech.canBeHurt)
            return false;

        int side = mech.x < Hunter.locX ? -1 : 1;
        float gap = MathF.Abs(mech.x - Hunter.locX);
        int keep = mech.playStatus switch
        {
            "attack" => BladeDistance,
            "plow" or "plowstop" => MechSawDistance,
            "waitdrones" => WaitDistance,
            _ => StandDistance,
        };
        float away = Hunter.locX - side * 20;
        if (gap < keep && away > RoofLeft && away < RoofRight)
            hands.Walk = -side;
        else if (Hunter.playerDir != side)
            hands.Walk = side;
        FireWhenFacing(side);
        return true;
    }

    /// <summary>To the nearest hatch, firing at the gunmen who climb out of it once he is there.</summary>
    bool ShelterByHatch(ZuviroMech mech)
    {
        Span<float> far = stackalloc float[ZuviroMech.HatchX.Length];
        for (int i = 0; i < far.Length; i++)
            far[i] = MathF.Abs(ZuviroMech.HatchX[i] - Hunter.locX);
        float hatchX = ZuviroMech.HatchX[IndexOfLeast(far)];
        if (MathF.Abs(hatchX - Hunter.locX) > HatchShelter / 2)
        {
            WalkTo(hatchX);
            return true;
        }
        return Fight() || mech.playStatus == "shootout";
    }

    /// <summary>Fires while he faces that way: steady for the guns that fire while held, else tapping.</summary>
    void FireWhenFacing(int side) =>
        hands.Fire =
            Hunter.playerDir == side && (Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser);
}
