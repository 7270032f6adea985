namespace Gritlock.Playtest;

// Virid fights on two pads, one over the other: the pilot keeps to his pad, dropping through the upper deck or
// jumping up through it. Once Virid flies, his cabin hangs past the pads' right end, level with either pad, and
// is shot from the right end of whichever pad the pilot is on.
sealed partial class Pilot
{
    const int ViridUpper = 288;
    const int ViridLower = 352;

    /// <summary>The right end of the pads, short of the wall that keeps a hunter from walking off them.</summary>
    const int ViridShootFromX = 8060;

    /// <summary>The pads' left end, where the gangway slid away: a hunter who backed off past it comes back.</summary>
    const int ViridPadsFromX = 7712;

    bool FightVirid(EnemyVirid virid)
    {
        if (virid.status != Enemy2.PLAY || !OnGround)
            return false;

        // Backing away from his blows can take a hunter off the pads' left end, out of the fight's view; from the
        // upper side he drops to the lower roof, which runs on under the pads.
        if (Hunter.locX < ViridPadsFromX + 16)
        {
            WalkTo(ViridPadsFromX + 48);
            return true;
        }

        // His backup comes first: cops, dogs and whatever else stands in the line of fire.
        if (SeesBackupInLineOfFire(virid))
            return false;
        if (virid.stage == 2)
        {
            if (MathF.Abs(ViridShootFromX - Hunter.locX) > 8)
            {
                WalkTo(ViridShootFromX);
                return true;
            }
            if (Hunter.playerDir != 1)
                hands.Walk = 1;
            hands.Fire = Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser;
            return true;
        }

        // On foot he is fought from his own pad.
        float pad = virid.PlatformNr == 1 ? ViridUpper : ViridLower;
        if (virid.playStatus != "jump" && MathF.Abs(Hunter.locY - pad) > 4)
        {
            if (Hunter.locY < pad)
                DropDown();
            else
                StartJump();
            return true;
        }
        return false;
    }
}
