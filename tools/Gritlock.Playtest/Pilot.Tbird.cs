namespace Gritlock.Playtest;

// The sniper hovers over his pile, mostly higher than a shot from the floor reaches. The scaffold in the middle of the
// pile has a board under each of his heights: the pilot climbs or drops to the one that puts the sniper in his line.
sealed partial class Pilot
{
    const int ScaffoldLeft = 7776;
    const int ScaffoldRight = 7936;

    /// <summary>The tops of the scaffold's boards, and the floor.</summary>
    static readonly int[] TbirdBoards = [176, 224, 272, 320, 368, 416];

    /// <summary>How far from the board's height he may hang and still be in the line of a hunter's shots.</summary>
    const int TbirdInLine = 26;

    bool FightTbird(EnemyTbird tbird)
    {
        if (tbird.status != Enemy2.PLAY)
            return false;
        Span<float> far = stackalloc float[TbirdBoards.Length];
        for (int i = 0; i < TbirdBoards.Length; i++)
            far[i] = MathF.Abs(TbirdBoards[i] - tbird.y);
        int board = TbirdBoards[IndexOfLeast(far)];
        const float Middle = (ScaffoldLeft + ScaffoldRight) / 2f;
        if (Hunter.locX < ScaffoldLeft + 24 || Hunter.locX > ScaffoldRight - 24)
        {
            WalkTo(Middle);
            return true;
        }
        if (OnGround && Hunter.locY > board + 4)
            StartJump();
        else if (OnGround && Hunter.locY < board - 4)
            DropDown();

        int side = tbird.x < Hunter.locX ? -1 : 1;
        if (Hunter.playerDir != side)
            hands.Walk = side;
        hands.Fire =
            Hunter.playerDir == side
            && MathF.Abs(tbird.y - Hunter.locY) <= TbirdInLine
            && (Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser);
        return true;
    }
}
