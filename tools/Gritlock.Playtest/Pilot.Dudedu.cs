namespace Gritlock.Playtest;

// Dudedu leaps between the pier's deck and the dais in its middle: the pilot follows him up through the dais, or
// drops off it, so that he stays in his line of fire; the rest is the plain fight.
sealed partial class Pilot
{
    const int DaisY = 256;
    const int DaisLeft = 7090;
    const int DaisRight = 7310;

    bool FightDudedu(EnemyDudedu dudedu)
    {
        if (dudedu.status != Enemy2.PLAY || !OnGround || dudedu.playStatus == "jump")
            return false;
        bool bossUp = dudedu.y <= DaisY + 4;
        bool pilotUp = Hunter.locY <= DaisY + 4;
        if (bossUp == pilotUp)
            return false;
        if (pilotUp)
        {
            DropDown();
            return true;
        }
        float spot = Math.Clamp(dudedu.x + (Hunter.locX < dudedu.x ? -60 : 60), DaisLeft, DaisRight);
        if (MathF.Abs(spot - Hunter.locX) > 12)
            WalkTo(spot);
        else
            StartJump();
        return true;
    }
}
