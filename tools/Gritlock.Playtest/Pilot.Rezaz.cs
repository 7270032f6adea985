namespace Gritlock.Playtest;

// Rezaz's truck at the head of the ore train: its bed and cabin are shot from the deck before them, and Rezaz on foot
// is kept at a distance and leapt over when his saw comes close.
sealed partial class Pilot
{
    /// <summary>
    /// Close enough to the truck that no missiles are called in on him, and short of where its bed holds him off.
    /// </summary>
    const int TruckStandX = 3300;

    /// <summary>How far he keeps from Rezaz on foot, and how close the running saw comes before he jumps it.</summary>
    const int SawDistance = 80;
    const int SawLeap = 56;

    /// <summary>The way he leapt, which he keeps to until he lands on the far side of the saw.</summary>
    int leapSide;

    bool FightRezaz(RezazRoadRage rezaz)
    {
        if (!OnGround)
        {
            hands.Walk = leapSide;
            return true;
        }
        leapSide = 0;
        if (rezaz.stage < 2)
        {
            if (MathF.Abs(TruckStandX - Hunter.locX) > 12)
                WalkTo(TruckStandX);
            else if (Hunter.playerDir != 1)
                hands.Walk = 1;
            hands.Fire =
                Hunter.playerDir == 1 && (Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser);
            return true;
        }

        int side = rezaz.x < Hunter.locX ? -1 : 1;
        float gap = MathF.Abs(rezaz.x - Hunter.locX);
        if (rezaz.paused)
            return true;
        if (rezaz.playStatus == "run" && MathF.Sign(rezaz.speedX) == -side && gap < SawLeap)
        {
            hands.Walk = leapSide = side;
            StartJump();
        }
        else if (gap < SawDistance && rezaz.playStatus != "idle2")
            hands.Walk = -side;
        else if (Hunter.playerDir != side)
            hands.Walk = side;
        hands.Fire =
            Hunter.playerDir == side && (Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser);
        return true;
    }
}
