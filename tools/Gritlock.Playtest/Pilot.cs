using Gritlock.Maps;

namespace Gritlock.Playtest;

/// <summary>Plays one hunter by the keys alone: he fights whoever is on his floor, and otherwise follows the route.</summary>
sealed partial class Pilot(Main main, int playerNr, Route route, Dice whim)
{
    const int JumpHoldFrames = 28;

    /// <summary>A jump carries 88 pixels; he leaves himself some slack.</summary>
    const int JumpReach = 60;

    /// <summary>
    /// Held at a wall this long on his way to the next waypoint, he has been carried past it by a fight, to where no
    /// way goes back, and picks the route up again further on.
    /// </summary>
    const int FramesBeforeCatchingUp = 300;

    readonly Hands hands = new(main, playerNr);
    int time;
    int pauseTime;
    int jumpTime;
    int blockedTime;
    float lastX;

    Game Game => main.game;
    Player Hunter => Game.GetPlayerFromNr(playerNr);
    bool OnGround => Hunter.status == "ground";

    /// <summary>On for three frames in six, as most weapons fire once for each press.</summary>
    bool Tapping => time % 6 < 3;

    public void Step()
    {
        time++;
        if (Game.gameStatus == Game.PLAY && Game.IsPlayerOn(playerNr))
        {
            if (
                !BreakFree()
                && !Hesitate()
                && !FightTruck()
                && !FightZuviroMech()
                && !FightBoss()
                && !Fight()
                && !HoldInGallery()
            )
                Follow(route.Next);
            HopWhenBlocked();
            TakeRemoteBombs();
        }
        else if (main.gameData.canSkipCutscenes)
        {
            hands.Jump = hands.Fire = Tapping;
        }

        // The key is held for the full height, and then let go for long enough to count as a new press.
        hands.Jump |= jumpTime > 2;
        jumpTime = Math.Max(jumpTime - 1, 0);
        hands.Send();
    }

    public void LetGo() => hands.Send();

    /// <summary>
    /// A dog that pins him bites on until he moves: a player kicks it off with any key, and a pilot whose health is
    /// kept topped up must as well, or lie under it for ever.
    /// </summary>
    bool BreakFree()
    {
        if (Hunter.gameStatus != "dogattack")
            return false;
        hands.Walk = Tapping ? Hunter.playerDir : 0;
        return true;
    }

    /// <summary>The game's own fights hardly vary, so it is these short pauses that make each seed a different run.</summary>
    bool Hesitate()
    {
        if (OnGround && jumpTime == 0 && whim.Range(0, 200) == 0)
            pauseTime = whim.Range(2, 20);
        return pauseTime-- > 0;
    }

    void Follow(Waypoint next)
    {
        bool there =
            (MathF.Abs(next.X - Hunter.locX) <= 8 && OnGround && IsOnFloorOf(next))
            || route.IsThrough(Hunter)
            || route.IsDroppedAhead(Hunter);
        if (there && (next.Do != Move.Fight || !SeesHostiles()))
            route.Arrive(Hunter);
        if (FindStash() is { } stash && next.Do is not Move.Jump)
        {
            WalkTo(stash.x);
            return;
        }
        if (route.HasArrived(Hunter))
            return;
        if (blockedTime > FramesBeforeCatchingUp && OnGround && IsAtWallTowards(next.X))
        {
            route.CatchUp(Hunter, waypoint => CanWalkTo(waypoint.X, waypoint.Y));
            blockedTime = 0;
        }
        if (next.Do == Move.Ride && route.Previous.Do == Move.Ride && !Route.StandsAt(Hunter, next.Y))
        {
            // He keeps to the lift and starts it; it goes once everyone is on board.
            WalkTo(route.Previous.X);
            hands.Action = Tapping && MathF.Abs(route.Previous.X - Hunter.locX) <= 8;
            return;
        }

        WalkTo(next.X);
        if (next.Do == Move.Jump && !there && IsTimeToJump(next))
            StartJump();
        else if (Hunter.locY < next.Y - 20 && MathF.Abs(next.X - Hunter.locX) <= 8)
            DropDown();
        int aim = Game.CheckAimAtObject(Hunter.playerDir, Hunter.locX, Hunter.locY, notClose: true);
        if (aim == Aim.Door || (next.Do == Move.Kick && aim != Aim.Nothing))
            hands.Fire = Tapping;
    }

    /// <summary>
    /// Standing on a crate or a car is as good as the floor under it; for a drop, only where that floor is the
    /// waypoint's: on a body lying over a hatch, the drop is not made yet.
    /// </summary>
    bool IsOnFloorOf(Waypoint next) =>
        Route.StandsAt(Hunter, next.Y)
        || (
            Hunter.locY < next.Y
            && !Game.IsLocGround(Hunter.locX, Hunter.locY + 1)
            && (next.Do != Move.Drop || !IsGroundBetween(Hunter.locY + 1, next.Y - 1))
        );

    bool IsGroundBetween(float top, float bottom)
    {
        for (float y = top; y < bottom; y += Game.tileSize)
        {
            if (Game.IsLocGround(Hunter.locX, y))
                return true;
        }
        return false;
    }

    bool IsTimeToJump(Waypoint next)
    {
        float gap = MathF.Abs(next.X - Hunter.locX);
        bool atEdge = !Game.IsLocGround(Hunter.locX + 6 * hands.Walk, Hunter.locY + 1);
        return (gap < JumpReach && Hunter.locY > next.Y + 4) || (atEdge && gap > 8);
    }

    Pickup? FindStash()
    {
        foreach (var thing in Game.objectArray)
        {
            if (thing is Pickup { version: "continue", isOK: true } pickup && CanWalkTo(pickup))
                return pickup;
        }
        return null;
    }

    /// <summary>
    /// The first thing of a kind in one of the game's lists. The pilot thinks between every two steps, and what it
    /// would leave the collector is collected in the game's time, so he looks without queries.
    /// </summary>
    static T? FirstOf<T>(List<GeneralObject> things)
        where T : class
    {
        foreach (var thing in things)
        {
            if (thing is T found)
                return found;
        }
        return null;
    }

    /// <summary>Where the least of the keys stands, the first of those as small; -1 for none.</summary>
    static int IndexOfLeast(ReadOnlySpan<float> keys)
    {
        int least = -1;
        for (int i = 0; i < keys.Length; i++)
        {
            if (least < 0 || keys[i].CompareTo(keys[least]) < 0)
                least = i;
        }
        return least;
    }

    /// <summary>Where the greatest of the keys stands, the first of those as great; -1 for none.</summary>
    static int IndexOfMost(ReadOnlySpan<float> keys)
    {
        int most = -1;
        for (int i = 0; i < keys.Length; i++)
        {
            if (most < 0 || keys[i].CompareTo(keys[most]) > 0)
                most = i;
        }
        return most;
    }

    /// <summary>The first of a kind that still has health.</summary>
    static T? FirstAliveOf<T>(List<GeneralObject> things)
        where T : GeneralObject
    {
        foreach (var thing in things)
        {
            if (thing is T { health: > 0 } found)
                return found;
        }
        return null;
    }

    void WalkTo(float x) => hands.Walk = MathF.Abs(x - Hunter.locX) > 3 ? MathF.Sign(x - Hunter.locX) : 0;

    void StartJump()
    {
        if (OnGround && jumpTime == 0)
            jumpTime = JumpHoldFrames;
    }

    void DropDown() => (hands.Duck, hands.Jump) = (true, Tapping);

    /// <summary>A hunter is 20 pixels wide, so this looks just past his side.</summary>
    bool IsAtWallTowards(float x) =>
        Game.IsLocWall(Hunter.locX + 12 * MathF.Sign(x - Hunter.locX), Hunter.locY - 8, people: true);

    void HopWhenBlocked()
    {
        blockedTime = hands.Walk != 0 && MathF.Abs(Hunter.locX - lastX) < 0.1f && Hunter.InPlay() ? blockedTime + 1 : 0;
        lastX = Hunter.locX;
        if (blockedTime > 8)
            StartJump();
    }

    /// <summary>Whether something is on his floor, with neither wall nor gap on the way.</summary>
    bool CanWalkTo(GeneralObject thing) => CanWalkTo(thing.x, thing.y);

    bool CanWalkTo(float x, float y)
    {
        if (MathF.Abs(y - Hunter.locY) > 24)
            return false;
        for (float step = MathF.Min(x, Hunter.locX); step < MathF.Max(x, Hunter.locX); step += WayStep)
        {
            if (!Game.IsLocGround(step, Hunter.locY + 1) || Game.IsLocWall(step, Hunter.locY - 8, people: true))
                return false;
        }
        return true;
    }

    /// <summary>How far apart the way to something is looked at, from the nearer end.</summary>
    const int WayStep = 8;
}
