using Gritlock.Maps;

namespace Gritlock.Playtest;

// Zizev fights from the platforms of his strongroom, and a hunter hits him only from his own height.
sealed partial class Pilot
{
    /// <summary>The strongroom's floor, the tops of its two side platforms, and the line between its halves.</summary>
    const int VaultFloor = 352;
    const int SideTop = 288;
    const int VaultMiddle = 7128;

    /// <summary>Under each side platform, from where a straight jump lands on it.</summary>
    const int UnderLeft = 7040;
    const int UnderRight = 7216;

    /// <summary>The inner ends of the side platforms, from where one shoots across at the other.</summary>
    const int LeftInnerEnd = 7080;
    const int RightInnerEnd = 7176;

    /// <summary>Where he is awaited on the floor, clear of the middle platform that he comes down from.</summary>
    const int WaitLeft = 6990;
    const int WaitRight = 7266;

    /// <summary>Nearer than this, a shot starts beyond him.</summary>
    const int PointBlank = 28;

    bool FightZizev(EnemyZizev zizev)
    {
        // Behind his turrets and his backup he cannot be hurt: the plain fight deals with them from the floor.
        if (!zizev.canBeHurt || SeesBackupInLineOfFire(zizev))
            return false;
        if (!OnGround)
            return true;
        if (IsInLineOfFire(zizev) && MathF.Abs(zizev.x - Hunter.locX) < PointBlank)
        {
            hands.Walk = zizev.x < Hunter.locX ? 1 : -1;
            return true;
        }

        if (MathF.Abs(zizev.y - SideTop) <= 4)
            return FaceZizevOnASidePlatform(zizev);
        if (zizev.y < SideTop - 4)
        {
            // Up on the middle platform nobody can reach his height but from beside him, under his gun; he comes
            // down to the floor next, so he is awaited there.
            if (Hunter.locY < VaultFloor - 4)
                DropDown();
            else
                WalkTo(Hunter.locX < VaultMiddle ? WaitLeft : WaitRight);
            return true;
        }
        if (Hunter.locY < zizev.y - 20)
        {
            DropDown();
            return true;
        }
        return false;
    }

    /// <summary>His shotgun blasts whoever jumps up beside him, so the hunter climbs the other platform and shoots across.</summary>
    bool FaceZizevOnASidePlatform(EnemyZizev zizev)
    {
        bool heIsLeft = zizev.x < VaultMiddle;
        bool hunterIsLeft = Hunter.locX < VaultMiddle;
        if (Route.StandsAt(Hunter, SideTop))
        {
            if (hunterIsLeft == heIsLeft)
                return false;
            float inner = heIsLeft ? RightInnerEnd : LeftInnerEnd;
            if (MathF.Abs(inner - Hunter.locX) <= 6)
                return false;
            WalkTo(inner);
            return true;
        }
        if (Hunter.locY < SideTop)
        {
            DropDown();
            return true;
        }
        float under = heIsLeft ? UnderRight : UnderLeft;
        WalkTo(under);
        if (MathF.Abs(under - Hunter.locX) <= 6)
            StartJump();
        return true;
    }
}
