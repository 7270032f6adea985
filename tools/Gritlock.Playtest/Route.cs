using Gritlock.Maps;

namespace Gritlock.Playtest;

/// <summary>How far along a level's waypoints the party has got. It moves on only when every hunter is ready.</summary>
sealed class Route(Game game, Waypoint[] waypoints)
{
    /// <summary>Longer than the longest scene that holds the party: the keeper's speech in his rink runs two minutes.</summary>
    const int StallFrames = 150 * 60;

    /// <summary>How long a hunter may be on the wrong floor before the party goes back for another try.</summary>
    const int LostFrames = 150;

    /// <summary>
    /// The share of the bounties' health that a fight must take off within the stall time to count as getting on: a
    /// fight in which a sliver now and then is all that the party can take off goes nowhere.
    /// </summary>
    const int BossShare = 20;

    /// <summary>Far longer than the pilot takes over any bounty: a fight that runs longer goes nowhere, however it goes.</summary>
    const int BossFightFrames = 20 * 60 * 60;

    /// <summary>A sign's wall stands two tiles wide, 32 to 48 pixels behind it.</summary>
    const int WallBehindSign = 40;

    readonly bool[] arrived = new bool[2];
    int index;
    int furthest;
    int framesWithoutProgress;
    int framesLost;
    int deaths;

    /// <summary>The bounties' health when the fight last got on, and the most that they have had.</summary>
    int bossMark;
    int bossTop;
    int bossHealth;
    int bossFightFrames;

    /// <summary>The game's checkpoint, and how far along the route the party was when it was reached.</summary>
    int checkpoint = -1;
    int checkpointWaypoint;

    /// <summary>How far along the route the party was at the last checkpoint that has shut the way back.</summary>
    int walledWaypoint;

    public Waypoint Next => waypoints[index];
    public Waypoint Previous => waypoints[Math.Max(index - 1, 0)];
    public bool IsStalled => framesWithoutProgress > StallFrames || bossFightFrames > BossFightFrames;

    /// <summary>The floor that the way to the next waypoint starts on.</summary>
    int StartY => waypoints[Math.Max(index - 1, 0)].Y;

    Player[] Party => [.. game.Players];

    public static bool StandsAt(Player hunter, float y) => hunter.status == "ground" && MathF.Abs(hunter.locY - y) <= 4;

    public bool HasArrived(Player hunter) => arrived[hunter.playerNr - 1];

    public void Arrive(Player hunter) => arrived[hunter.playerNr - 1] = true;

    /// <summary>
    /// He already stands where the drop after the next waypoint lands, as when a blow or a crouch takes him through a
    /// grating before he has walked its length: the walk is done with.
    /// </summary>
    public bool IsDroppedAhead(Player hunter) =>
        index < waypoints.Length - 1
        && waypoints[index + 1] is { Do: Move.Drop } drop
        && MathF.Abs(hunter.locX - drop.X) <= 8
        && StandsAt(hunter, drop.Y);

    /// <summary>He is on the far side of the gate that is the next waypoint, as the bounty's intro takes him in.</summary>
    public bool IsThrough(Player hunter) =>
        Next.Do == Move.Enter
        && index < waypoints.Length - 1
        && (hunter.locX - Next.X) * (waypoints[index + 1].X - Next.X) > 0;

    public void Step()
    {
        framesWithoutProgress++;
        if (game.gameStatus != Game.PLAY)
            return;

        // The party is looked at hunter by hunter, as this runs between every two steps: what it left the collector
        // would be collected in the game's time.
        if (FirstOfParty() is not { } first)
            return;

        // A long boss fight is progress too, for as long as the bounty keeps losing a fair share of his health. A boss
        // that comes, or a bar that fills again, sets the mark anew.
        int health = 0;
        foreach (var thing in game.canBeHurtArray)
            health += thing is Enemy2 or EnemySister ? Math.Max(thing.health, 0) : 0;
        (bossHealth, bossTop) = (health, Math.Max(bossTop, health));
        if (health > 0 && game.atBounty)
            bossFightFrames++;
        if (health > bossMark)
            bossMark = health;
        else if (bossMark - health >= Math.Max(bossTop / BossShare, 1))
            (bossMark, framesWithoutProgress) = (health, 0);
        // A bounty's intro takes the party in to his fight, and a death there starts it over where he puts them, on
        // the way to the route's end: the route catches up, however far behind it had fallen on the way.
        if (game.checkpointId != checkpoint)
        {
            if (game.atBounty)
                GoTo(Nearest(first, index, waypoints.Length - 1));
            (checkpoint, checkpointWaypoint) = (game.checkpointId, index);
        }
        if (HasWalledOff(checkpoint))
            walledWaypoint = checkpointWaypoint;
        if (game.deaths != deaths)
        {
            deaths = game.deaths;
            GoTo(Nearest(first, 0, game.atBounty ? waypoints.Length - 1 : index));
            furthest = index;
        }
        else if (HasPartyArrived() && index < waypoints.Length - 1)
        {
            GoTo(index + 1);
        }
        else if (FirstLost() is { } lost && ++framesLost > LostFrames)
        {
            GoBackTo(lost);
        }
    }

    Player? FirstOfParty()
    {
        foreach (var hunter in game.Players)
            return hunter;
        return null;
    }

    bool HasPartyArrived()
    {
        foreach (var hunter in game.Players)
        {
            if (!HasArrived(hunter))
                return false;
        }
        return true;
    }

    Player? FirstLost()
    {
        foreach (var hunter in game.Players)
        {
            if (IsLost(hunter))
                return hunter;
        }
        return null;
    }

    /// <summary>
    /// Moves on to the first later waypoint on the floor that he stands on and can walk to, if there is one: the
    /// stretch between was left behind where there is no way back to it.
    /// </summary>
    public void CatchUp(Player hunter, Func<Waypoint, bool> canWalkTo)
    {
        for (int i = index + 1; i < waypoints.Length; i++)
        {
            if (StandsAt(hunter, waypoints[i].Y) && canWalkTo(waypoints[i]))
            {
                GoTo(i);
                return;
            }
        }
    }

    public override string ToString() =>
        $"waypoint {index} {Next}, game {game.gameStatus}, "
        + (bossHealth > 0 ? $"bounty at {bossHealth} of {bossTop} health after {bossFightFrames / 60} s, " : "")
        + string.Join(", ", Party.Select(hunter => $"hunter {hunter.gameStatus} at {hunter.locX:0} {hunter.locY:0}"));

    /// <summary>He has fallen below both ends of this stretch. Jumping at a floor out of reach from there counts too.</summary>
    bool IsLost(Player hunter) => hunter.InPlay() && hunter.locY > Math.Max(StartY, Next.Y) + 20;

    /// <summary>
    /// A lost hunter goes back no further than where the party stood at the last checkpoint that walls the way back
    /// off: a hunter thrown ahead onto a lower floor is nearer a waypoint of that floor far behind than the one he
    /// missed. One blown back down the stairs that a checkpoint heads, before it has shut them, takes them again.
    /// </summary>
    void GoBackTo(Player hunter) => GoTo(Nearest(hunter, Math.Min(walledWaypoint, index), index));

    /// <summary>
    /// A sign builds its wall only once the party has left it behind, while a script's checkpoint shuts its own way
    /// at once.
    /// </summary>
    bool HasWalledOff(int id) =>
        id >= 0
        && game.checkpointList[id] is var place
        && (
            place is not Checkpoint sign
            || game.IsLocWall(sign.x - sign.vehicleDir * WallBehindSign, sign.y - 8, people: true)
        );

    int Nearest(Player hunter, int first, int last) =>
        Enumerable
            .Range(first, last - first + 1)
            .MinBy(i => MathF.Abs(waypoints[i].X - hunter.locX) + 20 * MathF.Abs(waypoints[i].Y - hunter.locY));

    void GoTo(int waypoint)
    {
        (index, framesLost) = (waypoint, 0);
        Array.Clear(arrived);
        if (index > furthest)
            (furthest, framesWithoutProgress) = (index, 0);
    }
}
