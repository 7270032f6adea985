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

    /// <summary>A remote bomb beeps this many frames before it goes off, and its blast reaches this far.</summary>
    const int RemoteBeepFrames = 5;
    const int RemoteBlastReach = 80;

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
        var rod = FirstOf<EnemySlaveV8>(Game.objectArray);
        if (rod is null)
            return false;

        // A buggy on his own lane is shot at, like anyone else in the way.
        foreach (var thing in Game.canBeHurtArray)
        {
            if (thing is EnemyArenaGrasshopper && IsHostile(thing) && IsInLineOfFire(thing))
                return false;
        }

        bool inShed = chariot.x is > ShedLeft and < ShedRight || rod.x is > ShedLeft and < ShedRight;
        if (!inShed)
            rigSide = rod.x < ShedLeft ? -1 : 1;
        if (UseRemoteBomb(chariot, rod, inShed))
            return true;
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
            WalkTo(WaitX());
        return true;
    }

    /// <summary>
    /// Inside the mouth, unless his own charge lies within its blast of there: the rig comes back over it while he
    /// waits, and he would never dare set it off, so he waits out of its reach, further into the mouth.
    /// </summary>
    float WaitX()
    {
        float waitX = rigSide < 0 ? ShedLeft + MouthInside : ShedRight - MouthInside;
        if (!Hunter.holdRemote || LaidCharge() is not { } charge || MathF.Abs(charge.x - waitX) > RemoteBlastReach)
            return waitX;
        return Math.Clamp(charge.x + rigSide * (RemoteBlastReach + 16), ShedLeft + 8, ShedRight - 8);
    }

    /// <summary>
    /// The remote bombs on the catwalk and the bottom lane: while the rig is in a tunnel he lays one on his lane from
    /// the mouth where he waits, and sets it off as the chariot comes over it, on whichever pass that is. False when
    /// the rest of the fight goes on as before.
    /// </summary>
    bool UseRemoteBomb(EnemyChariot chariot, EnemySlaveV8 rod, bool inShed)
    {
        if (Hunter.holdRemote)
        {
            if (LaidCharge() is { } charge && (IsOverCharge(chariot, rod, charge) || HasLeftShed(charge)))
                hands.Throw = Tapping;
            return false;
        }
        bool holdsBombs = Game.GetThrowName(Hunter.throwId) == "c4" && Hunter.throwAmmo != 0;
        float waitX = rigSide < 0 ? ShedLeft + MouthInside : ShedRight - MouthInside;
        if (!holdsBombs || inShed || MathF.Abs(Hunter.locX - waitX) > 8)
            return false;

        // Thrown into the shed, not back into the tunnel's mouth.
        if (Hunter.playerDir != -rigSide)
            hands.Walk = -rigSide;
        else
            hands.Throw = Tapping;
        return true;
    }

    /// <summary>A new throwable waits for the action key; he takes remote bombs that he passes.</summary>
    void TakeRemoteBombs()
    {
        foreach (var pickup in Game.objectArray)
        {
            if (
                pickup is Pickup { version: "c4", isOK: true }
                && MathF.Abs(pickup.x - Hunter.locX) <= 24
                && MathF.Abs(pickup.y - Hunter.locY) <= 16
            )
                hands.Action = Tapping;
        }
    }

    ThrowableBase? LaidCharge()
    {
        var active = Game.flyingObjects.throwables.Active;
        for (int i = 0; i < active.Count; i++)
        {
            var thrown = active[i];
            if (thrown is { version: "c4", status: "remote" } && (int)thrown.owner == playerNr)
                return thrown;
        }
        return null;
    }

    /// <summary>
    /// The charge goes off a few frames after the press, which the chariot will by then have driven; the blast must
    /// reach neither hunter.
    /// </summary>
    bool IsOverCharge(EnemyChariot chariot, EnemySlaveV8 rod, ThrowableBase charge)
    {
        float soon = chariot.x + RemoteBeepFrames * rod.speedX;
        return MathF.Abs(chariot.y - charge.y) <= 8 && MathF.Abs(soon - charge.x) < 24 && IsClearOfBlast(charge);
    }

    bool IsClearOfBlast(ThrowableBase charge)
    {
        foreach (var hunter in Game.Players)
        {
            if (Vector2.Distance(new(hunter.locX, hunter.locY - 24), new(charge.x, charge.y)) <= RemoteBlastReach)
                return false;
        }
        return true;
    }

    /// <summary>
    /// A charge carried out of the shed lies where the chariot may never come over it, and the detonator in his hand
    /// would keep him from laying the next one; he sets it off where it is, as long as the blast reaches no hunter.
    /// </summary>
    bool HasLeftShed(ThrowableBase charge) => charge.x is <= ShedLeft or >= ShedRight && IsClearOfBlast(charge);

    static int ChariotLane(float y)
    {
        for (int i = 0; i < ChariotLanes.Length; i++)
        {
            if (y <= ChariotLanes[i] + 8)
                return i;
        }
        return 2;
    }
}
