/*
 * Moves him between fixed stops in his first stage and carries him over into his second. Idling
 * ends in a burst, a kick or a jump; StartJump aims at a stop, DoJump flies there, and EndJump
 * decides what follows: death, running, a cover or idling again. One index, pathNr, picks both a
 * stop's position and its links, so the tables must keep the same order. Falling health does not
 * start the run at once: it only prompts a jump, and the landing makes the change.
 */
namespace Gritlock;

// His first stage: idling at a stop, jumping along the links between his stops, and ducking into his covers.
public sealed partial class EnemyMurdoch
{
    const int JumpHeight = 30;
    const float SecondStageShare = 0.6f;

    /// <summary>The stops that he may jump to from one stop: on its floor, up a floor and down one.</summary>
    /// <remarks>
    /// The lists are kept as they were drawn up, even where a stop lies on another floor than its list says.
    /// </remarks>
    readonly record struct JumpPath(int[]? same, int[]? up, int[]? down);

    // csharpier-ignore
    static readonly Vector2[] Positions =
    [
        new(5696, Middle), new(5634, Bottom), new(5768, Bottom), new(5978, Middle), new(5464, Top),
        new(5416, Middle), new(5522, Bottom), new(5590, Middle), new(5365, Bottom), new(5694, Top),
        new(5780, Top), new(5800, Middle), new(5882, Bottom), new(5576, Top), new(5506, Middle),
    ];

    /// <summary>
    /// Entry n holds the links of stop n in Positions, and the numbers in its lists are stops too,
    /// so adding or moving a stop means renumbering here and in Covers.
    /// </summary>
    static readonly JumpPath[] Paths =
    [
        SetJumpPath([7, 11], [9, 10], [1, 2]),
        SetJumpPath([6, 2], [7, 0], null),
        SetJumpPath([1, 12], [0, 11], null),
        SetJumpPath([12], null, [12]),
        SetJumpPath([13], null, [5, 14]),
        SetJumpPath([14], [4], [8, 6]),
        SetJumpPath([1, 14], [14, 7], null),
        SetJumpPath([14, 0], [13, 9], [6, 1]),
        SetJumpPath([5], [5], null),
        SetJumpPath([13, 10], null, [0, 7]),
        SetJumpPath([9], null, [0, 11]),
        SetJumpPath([0], [10], [2, 12]),
        SetJumpPath([2], [11, 3], null),
        SetJumpPath([4, 9], null, [14, 7]),
        SetJumpPath([5, 7], [4], [6]),
    ];

    /// <summary>
    /// Stops where a landing leads into cover and not into idling.
    /// </summary>
    static readonly int[] Covers = [1, 2, 3];
    /// <summary>
    /// Stepped before it is read, so his waits run 40, 200, 60 and round again.
    /// </summary>
    static readonly int[] MoveTimeArray = [60, 40, 200];

    readonly Easing jumpEase = new(0);
    int pathNr;
    int moveTimeNr;
    int moveTime = 40;

    /// <summary>Frames that the target has spent just under his floor, where his bursts pass over.</summary>
    int playerJumpShoot;
    int horrors;
    int sayMedic;

    /// <summary>The stop he last jumped to.</summary>
    internal int PathNr => pathNr;

    static JumpPath SetJumpPath(int[]? same, int[]? up, int[]? down) => new(same, up, down);

    void StartIdle()
    {
        playStatus = "idle";
        SetAnim("idle");
        time = 0;
        moveTimeNr++;
        moveTime = MoveTimeArray[moveTimeNr % 3];
    }

    void DoIdle()
    {
        // The kick is tested from the first frame; the rest of his choices wait for the tenth.
        if (TargetClose(40, 25))
        {
            StartCloseAttack();
            return;
        }
        if (time < 10)
            return;
        if (time > moveTime && !VoiceIsPlaying)
            MoveTowardsPlayer();
        if (CheckPlayerJumpShoot())
            return;
        if (SpotPlayer(groundOnly: true, 300))
        {
            StartWaitShoot();
            return;
        }
        // Reached only when he cannot spot the target. The lines run Horrors1 to Horrors8 in turn,
        // and since a move waits for his voice, a line can hold him past his moveTime.
        if (time > 20 && !VoiceIsPlaying)
        {
            PlayVoice($"Horrors{horrors % 8 + 1}", showBubble: true);
            horrors++;
        }
    }

    /// <summary>Moves him on when the target keeps just under his floor, or when he is hurt enough to run.</summary>
    bool CheckPlayerJumpShoot()
    {
        // The count is not cleared when the target leaves this band, so short visits add up until
        // they pass 50. While the target is in the band, low health is not looked at.
        if (player.locY > y && player.locY < y + 30)
        {
            if (++playerJumpShoot > 50 && time > 20)
            {
                playerJumpShoot = 0;
                MoveRandomNext();
                return true;
            }
        }
        else if (health < SecondStageShare * startHealth)
        {
            MoveRandomNext();
            return true;
        }
        return false;
    }

    void MoveTowardsPlayer()
    {
        var path = Paths[pathNr];
        // A missing list falls through to the same floor: at stop 3, which has no way up, a target
        // above sends him to 12.
        if (player.locY < y && path.up is { } up)
            StartJump(Pick(up));
        else if (player.locY > y && path.down is { } down)
            StartJump(Pick(down));
        else if (path.same is { } same)
            StartJump(Pick(same));
        else
            MoveRandomNext();
    }

    void MoveRandomNext()
    {
        StopM16(stopVoice: false);
        var path = Paths[pathNr];
        int count = (path.same?.Length ?? 0) + (path.up?.Length ?? 0) + (path.down?.Length ?? 0);
        // One draw over the three lists joined, so each link is equally likely. From stop 0 there
        // are six: a pick of 3 passes the two on its floor, becomes 1 and lands on stop 10.
        int pick = Random.Range(0, count);
        foreach (var list in (ReadOnlySpan<int[]?>)[path.same, path.up, path.down])
        {
            if (list is null)
                continue;
            if (pick < list.Length)
            {
                StartJump(list[pick]);
                return;
            }
            pick -= list.Length;
        }
    }

    int Pick(int[] stops) => stops[Random.Range(0, stops.Length)];

    void StartJump(int stop)
    {
        // Changed at take-off, so during the flight it already names the stop he is heading for.
        pathNr = stop;
        playStatus = "jump";
        time = 0;
        (toX, toY) = (Positions[stop].X, Positions[stop].Y);
        jumpEase.Start(0, JumpHeight, 20, easeOut: true);
        (speedX, speedY) = ((toX - x) / 40, (toY - y) / 40);
        SetDir(speedX > 0 ? 1 : -1);
        SetAnim("land");
    }

    void DoJump()
    {
        // Ten frames of crouching come first. From here until EndJump he cannot die, so that he
        // does not fall dead in mid-air.
        if (time == 10)
        {
            SetAnim("jump");
            dontDie = true;
        }
        // Exactly 40 steps, matching the division by 40 in StartJump; the hop rises for the first
        // 20 and falls for the last 20. Change one and the others must follow.
        if (time is >= 11 and <= 50)
        {
            yOffset = jumpEase.FrameEvent();
            if (time == 30)
                jumpEase.Start(JumpHeight, 0, 20, easeIn: true);
            x += speedX;
            y += speedY;
            PlaceSprite();
        }
        // Snaps him to the stop, clearing the rounding of the 40 steps; EndJump compares his
        // height with the floors exactly and relies on it.
        if (time == 50)
            Land();
        if (time == 58)
            game.AddLandEffect((int)x + 10, y, 1);
        if (time == 60)
            EndJump();
    }

    void Land()
    {
        (x, y, yOffset) = (toX, toY, 0);
        PlaceSprite();
        SetAnim("land");
        game.AddLandEffect((int)x - 10, y, -1);
        snd.PlayLevelNoDuck("BountyLanding", 1);
        // The camera shakes only after a jump downward.
        if (speedY > 0)
            game.BounceCam(1, 4);
    }

    void EndJump()
    {
        time = 0;
        dontDie = false;
        speedX = speedY = 0;

        // A kill shot that found him in the air takes him once he is down.
        if (health < 1)
        {
            StartDying();
            return;
        }
        // The run begins here because he is now squarely on a floor, which the height below turns
        // into its level.
        if (stageNr == 0 && health < SecondStageShare * startHealth)
        {
            stageNr = 1;
            runTurned = false;
            StartRun(
                y switch
                {
                    Top => 1,
                    Middle => 2,
                    _ => 3,
                }
            );
            return;
        }
        if (Array.IndexOf(Covers, pathNr) < 0)
        {
            StartIdle();
            return;
        }
        LookAtPlayer();
        // Puts him on another layer and far back in its order; LeaveCover undoes both.
        enemy.SetLayer(Layers.Enemies2);
        enemy.SetSortingOrder(-100);
        SetAnim("cover");
        playStatus = "cover";
        InCover = true;
    }

    void DoCover()
    {
        if (TargetClose(40, 25))
        {
            LeaveCover();
            StartCloseAttack();
            return;
        }
        if (time > 179)
        {
            LeaveCover();
            StartIdle();
            return;
        }
        // He looks out at frames 59, 119 and 179, and gives up the cover after the third look
        // fails.
        if (time % 60 == 59 && SpotPlayer(groundOnly: true, 300))
            StartWaitShoot();
    }

    void LeaveCover()
    {
        enemy.SetLayer(Layers.Enemies1);
        enemy.SetSortingOrder(0);
        InCover = false;
    }
}
