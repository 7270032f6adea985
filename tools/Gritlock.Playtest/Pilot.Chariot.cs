namespace Gritlock.Playtest;

// The chariot's shed: three lanes that the rig crosses in turn, which he takes behind it and leaves before it.
sealed partial class Pilot
{
    static readonly int[] ChariotLanes = [288, 352, 416];

    /// <summary>The tunnel mouths; beyond them the rig is out of reach.</summary>
    const int ShedLeft = 7632;
    const int ShedRight = 8160;

    /// <summary>How far inside a mouth he waits for the rig to come back out of it.</summary>
    const int MouthInside = 70;

    /// <summary>The rig comes back out of the mouth it left by; the side he last saw it leave.</summary>
    int rigSide = 1;

    /// <summary>
    /// He waits inside the mouth that the rig left by, off the lane it drove on, since it comes back on another; once it
    /// has come out and gone past him he takes its lane, to shoot the chariot in the back all the way across. He keeps
    /// off whichever lane it is coming along, and off its lane while it turns round.
    /// </summary>
    bool FightChariot(EnemyChariot chariot)
    {
        if (chariot.status != Enemy2.PLAY || !OnGround)
            return false;
        var rod = Game.objectArray.OfType<EnemySlaveV8>().FirstOrDefault();
        if (rod is null)
            return false;

        // A buggy on his own lane is shot at, like anyone else in the way.
        if (Hostiles.Any(thing => thing is EnemyArenaGrasshopper && IsInLineOfFire(thing)))
            return false;

        bool inShed = chariot.x is > ShedLeft and < ShedRight || rod.x is > ShedLeft and < ShedRight;
        if (!inShed)
            rigSide = rod.x < ShedLeft ? -1 : 1;
        float heading = MathF.Sign(rod.speedX);
        bool coming =
            rod.playStatus != "run"
            || chariot.playStatus != "run"
            || heading == 0
            || MathF.Sign(Hunter.locX - chariot.x) == heading
            || MathF.Sign(Hunter.locX - rod.x) == heading;
        int lane = ChariotLane(chariot.y);
        int mine = ChariotLane(Hunter.locY);
        int wanted =
            !inShed || coming
                ? (
                    mine != lane ? mine
                    : lane == 1 ? whim.Range(0, 2) * 2
                    : 1
                )
                : lane;

        if (wanted > mine)
            DropDown();
        else if (wanted < mine)
            StartJump();
        else if (!coming && inShed)
        {
            int side = chariot.x < Hunter.locX ? -1 : 1;
            if (Hunter.playerDir != side)
                hands.Walk = side;
            else if (MathF.Abs(chariot.x - Hunter.locX) > 120)
                WalkTo(chariot.x);
            hands.Fire = Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser;
            return true;
        }
        if (!inShed)
            WalkTo(rigSide < 0 ? ShedLeft + MouthInside : ShedRight - MouthInside);
        return true;
    }

    static int ChariotLane(float y) => Array.FindIndex(ChariotLanes, lane => y <= lane + 8) is var i and >= 0 ? i : 2;
}
