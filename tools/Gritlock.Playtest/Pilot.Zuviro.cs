namespace Gritlock.Playtest;

// The Zuviro on the falling rocks: he parries what hits him while he stands, so the pilot keeps firing at a sword's
// length and lets the shots land while he leaps, dashes and strikes; standing on the rock brings him back from his
// teleports.
sealed partial class Pilot
{
    /// <summary>Out of reach of his stroke, which cuts 50 px ahead of him, and close enough to keep him in sight.</summary>
    const int ZuviroNear = 70;
    const int ZuviroFar = 160;

    bool FightZuviro(ZuviroEndFight zuviro)
    {
        // In the air the plain fight's steering brings him down on the rock again.
        if (!OnGround)
            return false;
        int side = zuviro.x < Hunter.locX ? -1 : 1;
        float gap = MathF.Abs(zuviro.x - Hunter.locX);

        // He backs off only while there is rock behind him, else he holds his ground and trusts to his fire.
        if (gap < ZuviroNear && Game.IsLocGround(Hunter.locX - side * 24, Hunter.locY + 1))
            hands.Walk = -side;
        else if (gap > ZuviroFar && MathF.Abs(zuviro.y - Hunter.locY) < 40)
            hands.Walk = side;
        else if (Hunter.playerDir != side)
            hands.Walk = side;
        hands.Fire =
            Hunter.playerDir == side && (Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser);
        return true;
    }
}
