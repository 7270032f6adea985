namespace Gritlock.Playtest;

// Viza's hall has three floors over one another. On foot she is fought on her own floor: he climbs through the floors
// or drops through them after her. Her big snake leaves by itself after its passes, so he only keeps off its floor;
// the standing snake is shot from wherever its balls and its orb are not about to be.
sealed partial class Pilot
{
    static readonly int[] HallFloors = [208, 272, 336];
    const int HallLeft = 2752;
    const int HallRight = 3280;

    /// <summary>The standing snake's coils reach this far left on the lower floor; he keeps well short of them.</summary>
    const int CoilsLeft = 3030;

    /// <summary>How many frames ahead he looks for a snake or a ball coming at a spot.</summary>
    const int LookAhead = 60;

    /// <summary>The standing snake's balls are slow: he sees them coming from further.</summary>
    const int BallLookAhead = 150;

    /// <summary>Closer than this, his shots come out past her.</summary>
    const int VizaTooClose = 40;

    /// <summary>A hunter's walk, in pixels a frame.</summary>
    const float WalkSpeed = 1.8f;

    /// <summary>What changing floors costs him, in frames, against what walking costs.</summary>
    const int FloorChangeFrames = 24;

    List<(float X, int Floor)>? hallSpots;

    /// <summary>The spots of one floor and when each is hit, kept from frame to frame so that looking leaves no garbage.</summary>
    readonly List<float> floorSpots = [];
    readonly List<int> floorSpotHits = [];

    bool FightViza(EnemyViza viza)
    {
        if (viza.status != Enemy2.PLAY)
            return false;
        if (viza.SnakeOn == 1 && viza.BigSnake is { } snake)
            return KeepOffBigSnake(snake);
        if (viza.SnakeOn == 2 && viza.StandingSnake is { status: Enemy2.PLAY } standing)
            return FightStandingSnake(standing);
        return viza.StageNr == 0 && FollowVizaFloor(viza);
    }

    /// <summary>False when she is on his floor, or out of sight in a jump or a teleport: the plain fight will do.</summary>
    bool FollowVizaFloor(EnemyViza viza)
    {
        if (!viza.canBeHurt || viza.playStatus is "jump" or "telout" or "telin")
            return false;
        if (SeesBackupInLineOfFire(viza))
            return false;
        int floor = NearestHallFloor(viza.y);
        if (!OnGround)
            return false;
        if (MathF.Abs(Hunter.locY - floor) <= 20)
            return StandOffViza(viza);
        if (Hunter.locY < floor)
            GoDown();
        else
            ClimbTo(NearestHallFloor(Hunter.locY) - 64, viza.x);
        return true;
    }

    /// <summary>
    /// His bullets leave the gun beyond her when she stands on him, as she does after a teleport at a floor's end: he
    /// walks clear, away from her where there is room, past her where there is not. False when she is far enough off.
    /// </summary>
    bool StandOffViza(EnemyViza viza)
    {
        if (MathF.Abs(viza.x - Hunter.locX) >= VizaTooClose)
            return false;
        int away = viza.x < Hunter.locX ? 1 : -1;
        if (!Game.IsOkToGo(Hunter.locX + away * 24, Hunter.locY - 8))
            away = -away;
        hands.Walk = away;
        return true;
    }

    /// <summary>Under the floor above, as near the given x as it reaches, and up through it.</summary>
    void ClimbTo(int floor, float nearX)
    {
        var (x, best) = (0f, float.NaN);
        foreach (var spot in HallSpots())
        {
            float far = MathF.Abs(spot.X - Hunter.locX) + MathF.Abs(spot.X - nearX) / 4;
            if (spot.Floor == floor && (float.IsNaN(best) || far.CompareTo(best) < 0))
                (x, best) = (spot.X, far);
        }
        if (float.IsNaN(best))
            return;
        WalkTo(x);
        if (MathF.Abs(x - Hunter.locX) <= 8)
            StartJump();
    }

    /// <summary>Through his floor where it lets him, or else off its nearer end.</summary>
    void GoDown()
    {
        float feet = Hunter.locY + 1;
        if (!Game.IsWall(Game.GetLocMaterial(Hunter.locX, feet), people: true, includeDownNotUp: true))
        {
            DropDown();
            return;
        }
        for (float away = 8; away < HallRight - HallLeft; away += 8)
        {
            foreach (float x in (ReadOnlySpan<float>)[Hunter.locX - away, Hunter.locX + away])
            {
                // The hall's left end is a camera stop that holds him in, so he goes off the floor where it ends.
                if (x > HallLeft && x < HallRight && !Game.IsLocGround(x, feet))
                {
                    hands.Walk = MathF.Sign(x - Hunter.locX);
                    return;
                }
            }
        }
    }

    static int NearestHallFloor(float y)
    {
        Span<float> far = stackalloc float[HallFloors.Length];
        for (int i = 0; i < far.Length; i++)
            far[i] = MathF.Abs(HallFloors[i] - y);
        return HallFloors[IndexOfLeast(far)];
    }

    /// <summary>The places to stand in the hall, every sixteen pixels on each floor.</summary>
    List<(float X, int Floor)> HallSpots()
    {
        if (hallSpots is not null)
            return hallSpots;
        hallSpots = [];
        foreach (int floor in HallFloors)
        {
            for (float x = HallLeft + 8; x < HallRight - 8; x += 16)
            {
                if (Game.IsOkToGo(x, floor - 8) && !Game.IsLocGround(x, floor - 2))
                    hallSpots.Add((x, floor));
            }
        }
        return hallSpots;
    }

    /// <summary>
    /// The snake hunts from floor to floor, so he watches where its head goes and how long its body lies: he moves to
    /// the spot that it will take longest to reach, and shoots the head when it comes at him along his floor.
    /// </summary>
    bool KeepOffBigSnake(EnemyVizaSnake snake)
    {
        if (!OnGround || snake.status != "run")
            return true;
        var (x, floor) = SafestSpot(snake);
        GoToSpot(x, floor);
        int side = snake.x < Hunter.locX ? -1 : 1;
        bool coming = NearestHallFloor(snake.Head.y + 18) == NearestHallFloor(Hunter.locY) && snake.Dir == -side;
        if (coming && hands.Walk == 0 && Hunter.playerDir != side)
            hands.Walk = side;
        hands.Fire = coming && Hunter.playerDir == side && Tapping;
        return true;
    }

    int FramesUntilSnake(EnemyVizaSnake snake, float x, int floor)
    {
        int frames = LookAhead;
        for (int k = 0; k < EnemyVizaSnake.BodyLength; k++)
        {
            var ball = snake.Segment(k);
            if (ball.isActive && MathF.Abs(ball.x - x) < 28 && MathF.Abs(ball.y - floor) < 26)
                return 0;
        }
        var head = snake.Head;
        if (MathF.Abs(head.y + 18 - floor) < 30)
        {
            float ahead = (x - head.x) * snake.Dir;
            if (ahead > -28)
                frames = Math.Min(frames, (int)(MathF.Max(ahead - 28, 0) / 4));
        }
        return frames;
    }

    /// <summary>
    /// He shoots the standing snake from the lower floor, where jumps do not leave him hanging in its fans: the balls
    /// in flight and the orb decide where on it.
    /// </summary>
    bool FightStandingSnake(EnemyVizaSnake2 standing)
    {
        if (!OnGround)
            return true;
        int lower = HallFloors[^1];
        if (Hunter.locY < lower - 20)
        {
            GoDown();
            return true;
        }
        float x = SafestOnFloor(lower, standing);
        WalkTo(x);
        if (hands.Walk == 0 && Hunter.playerDir != 1)
            hands.Walk = 1;
        hands.Fire = Hunter.playerDir == 1 && (Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser);
        return true;
    }

    int FramesUntilBall(EnemyVizaSnake2 standing, float x, int floor)
    {
        var orb = standing.Ball;
        if (orb.Shown && MathF.Abs(orb.X - x) < 30 && floor >= orb.Y - 24 && floor <= orb.Y + 64)
            return 0;

        // The red orb crosses to the hall's left end at the height of his floor and fires to the right: behind it
        // he is out of its fans.
        if (orb is { isRunning: true, version: 3 } && x > 2766)
            return orb.time < 150 ? BallLookAhead / 3 : 0;
        int frames = BallLookAhead;
        for (int n = 0; n < standing.BallCount; n++)
        {
            var ball = standing.BallInFlight(n);
            if (ball.status != "moveangle")
                continue;
            for (int t = 0; t < frames; t++)
            {
                float bx = ball.x + ball.speedX * t;
                float by = ball.y + ball.speedY * t;
                if (bx < 2762 || by > 330)
                    break;
                if (MathF.Abs(bx - x) <= ball.width + 10 && floor >= by - 0.6f * ball.width - 4 && floor <= by + 52)
                {
                    frames = t;
                    break;
                }
            }
        }
        return frames;
    }

    /// <summary>
    /// The spot on his floor with the most time to spare once he is there, less what walking there costs, on a way
    /// where nothing comes down on him as he passes.
    /// </summary>
    float SafestOnFloor(int floor, EnemyVizaSnake2 standing)
    {
        var (spots, hitIn) = (floorSpots, floorSpotHits);
        spots.Clear();
        hitIn.Clear();
        foreach (var spot in HallSpots())
        {
            if (spot.Floor != floor)
                continue;
            spots.Add(spot.X);
            hitIn.Add(spot.X < CoilsLeft ? FramesUntilBall(standing, spot.X, floor) : 0);
        }
        float here = Hunter.locX;
        float best = here;
        float bestScore = float.MinValue;
        for (int i = 0; i < spots.Count; i++)
        {
            float walk = MathF.Abs(spots[i] - here) / WalkSpeed;
            bool clear = true;
            for (int j = 0; j < spots.Count && clear; j++)
            {
                bool onTheWay = (spots[j] - here) * (spots[i] - spots[j]) >= 0 && MathF.Abs(spots[j] - here) > 8;
                float passAt = MathF.Abs(spots[j] - here) / WalkSpeed;
                clear = !onTheWay || hitIn[j] < passAt - 12 || hitIn[j] > passAt + 12;
            }
            float score = (clear ? 0 : -BallLookAhead) + hitIn[i] - walk - walk / 3;
            if (score > bestScore + 0.5f)
                (best, bestScore) = (spots[i], score);
        }
        return best;
    }

    /// <summary>The spot with the most time to spare, less what getting there costs; staying put wins ties.</summary>
    (float X, int Floor) SafestSpot(EnemyVizaSnake snake)
    {
        int here = NearestHallFloor(Hunter.locY);
        var best = (X: Hunter.locX, Floor: here);
        float bestScore = float.MinValue;
        foreach (var spot in HallSpots())
        {
            int floors = Math.Abs(spot.Floor - here) / 64;
            float travel = MathF.Abs(spot.X - Hunter.locX) / 2 + floors * FloorChangeFrames;
            int spare = FramesUntilSnake(snake, spot.X, spot.Floor);
            float score = spare - travel / 3 - (spare > travel ? 0 : BallLookAhead);
            if (score > bestScore + 0.5f)
                (best, bestScore) = (spot, score);
        }
        return best;
    }

    void GoToSpot(float x, int floor)
    {
        int here = NearestHallFloor(Hunter.locY);
        if (floor == here)
            WalkTo(x);
        else if (floor > here)
            GoDown();
        else
            ClimbTo(here - 64, x);
    }
}
