namespace Gritlock.Playtest;

// Zizev fights from the platforms of his strongroom, and a hunter hits him only from his own height.
sealed partial class Pilot
{
    /// <summary>The tops of the two side platforms, and the line between the strongroom's halves.</summary>
    const int SideTop = 288;
    const int VaultMiddle = 7128;

    /// <summary>Under each side platform, from where a straight jump lands on it.</summary>
    const int UnderLeft = 7040;
    const int UnderRight = 7216;

    /// <summary>The inner ends of the side platforms, and where a jump from them lands on the middle one.</summary>
    const int LeftInnerEnd = 7080;
    const int RightInnerEnd = 7176;
    const int MiddleFromLeft = 7106;
    const int MiddleFromRight = 7150;

    bool FightZizev(EnemyZizev zizev)
    {
        // Behind his turrets and his backup he cannot be hurt: the plain fight deals with them from the floor.
        if (!zizev.canBeHurt || Hostiles.Any(thing => thing != zizev && IsInLineOfFire(thing)))
            return false;
        if (OnGround && IsInLineOfFire(zizev))
            return false;
        if (zizev.y > Hunter.locY + 20)
        {
            if (OnGround)
                DropDown();
            return true;
        }

        // Up to his height: onto the side platform on his side, and from its inner end onto the middle one.
        bool onFloor = Hunter.locY > SideTop + 4;
        bool right = zizev.x > VaultMiddle || (!onFloor && Hunter.locX > VaultMiddle);
        float spot =
            onFloor ? (right ? UnderRight : UnderLeft)
            : right ? RightInnerEnd
            : LeftInnerEnd;
        float landing =
            onFloor ? spot
            : right ? MiddleFromRight
            : MiddleFromLeft;
        WalkTo(OnGround ? spot : landing);
        if (OnGround && MathF.Abs(spot - Hunter.locX) <= 6)
            StartJump();
        return true;
    }
}
