/*
 * Moves points between an idle and an active list and turns the active ones into camera offsets
 * and limits. FrameEvent reads where the hunters are, arms idle points that hold them all, and
 * runs each active one until it reports that it is over. Position and timed points pull at
 * game.camPoiX and game.camPoiY, while walls add hidden areas or ease game.camLimitY. InitLevel
 * has to run before a bottom wall does, because it stores the limit that such a wall returns to.
 */
namespace Gritlock;

/// <summary>Points of interest: areas of a level in which the camera looks elsewhere, or may not look past a wall.</summary>
public sealed class CamPoi(Main main)
{
    // Modes.
    public const int Position = 1;
    public const int Timed = 2;
    public const int Wall = 3;

    // The sides that a wall can be on.
    public const int Above = 1;
    public const int Left = 2;
    public const int Right = 3;
    public const int Below = 4;

    // Versions.
    const int Repeats = 1;
    const int RunsOnce = 2;

    const int PositionFrames = 60;
    const int WallFrames = 90;

    /// <summary>Two hunters this far apart need the whole view, and no point pulls at it.</summary>
    const float FullSpread = 300;

    readonly Game game = main.game;
    readonly List<Poi> poiIdle = [];
    readonly List<Poi> poiActive = [];
    int poiIdleNr;
    /// <summary>
    /// Stays set for one more pass after Clear, and that pass writes the camera offset back to 0.
    /// </summary>
    bool active;
    public bool touchOn;
    Vector2 playerPos;
    Vector2? player2Pos;
    Vector2 least;
    Vector2 most;
    float camLimitY;
    /// <summary>
    /// Where the ease of a bottom wall starts. All bottom walls share it.
    /// </summary>
    float runCamLimitY;

    public void Add(Poi poi)
    {
        // RunTimed divides by this, so it must not stay 0.
        if (poi.startTime == 0)
            poi.startTime = 120;
        if (poi.mode == Wall)
            (poi.version, poi.alt) = (Repeats, poi.alt == 0 ? Below : poi.alt);
        poiIdle.Add(poi);
    }

    public void InitLevel() => camLimitY = game.camLimitY;

    public void Clear()
    {
        poiIdle.Clear();
        poiActive.Clear();
        poiIdleNr = 0;
    }

    /// <summary>A bottom wall eases again when the touch controls come or go, to leave room for them.</summary>
    public void UpdateTouch(bool touch)
    {
        touchOn = touch;
        foreach (var poi in poiActive)
        {
            // Time 1 takes a settled wall out of its resting state, so RunWall eases from the
            // camera's present height to the new limit. Walls on other sides ignore their time.
            if (poi.mode == Wall && IsInside(poi))
                poi.time = 1;
        }
    }

    public void Instant() => FrameEvent(instant: true);

    public void FrameEvent(bool instant)
    {
        var first = game.playerOnA ? game.player : game.playerB;
        playerPos = game.levelIntro ? new(first.startX, first.startY) : new(first.locX, first.locY);
        player2Pos = game.TwoActivePlayers() ? new(game.playerB.locX, game.playerB.locY) : null;
        ScanIdle(instant);
        if (!active)
            return;

        least = most = Vector2.Zero;
        for (int i = 0; i < poiActive.Count; i++)
        {
            var poi = poiActive[i];
            bool goesOn = poi.mode switch
            {
                Wall => RunWall(poi, instant),
                Timed => RunTimed(poi, instant),
                Position => RunPosition(poi, instant),
                _ => true,
            };
            // Stepping back keeps the loop from skipping the point that slides into the freed
            // place.
            if (!goesOn)
                End(i--);
        }
        active = poiActive.Count > 0;

        // Opposite pulls cancel out; pulls the same way do not add up.
        var offset = least + most;
        // Pulls of 40 and 25 give 40, and 40 against -30 gives 10. Hunters 150 apart halve that,
        // and from 300 on nothing is left.
        game.camPoiX = offset.X * Math.Clamp(1 - game.GetPlayersDistX() / FullSpread, 0, 1);
        game.camPoiY = offset.Y * Math.Clamp(1 - game.GetPlayersDistY() / FullSpread, 0, 1);
    }

    static float Curve(float share) => Game.EaseInOut(share, 0, 1, 1);

    /// <summary>
    /// With one hunter the same position is tested twice; with two, both have to be inside.
    /// </summary>
    bool IsInside(Poi poi) => poi.rect.Contains(playerPos) && poi.rect.Contains(player2Pos ?? playerPos);

    void ScanIdle(bool instant)
    {
        if (instant)
            poiIdleNr = -1;
        // Looks at a tenth of the idle points per frame, rounded up: 25 points make 3. An instant
        // pass starts at the first and looks at all of them, so none is armed late.
        for (int left = instant ? poiIdle.Count : (poiIdle.Count + 9) / 10; left > 0 && poiIdle.Count > 0; left--)
        {
            if (++poiIdleNr >= poiIdle.Count)
                poiIdleNr = 0;
            var poi = poiIdle[poiIdleNr];
            if (!IsInside(poi))
                continue;
            // The index steps back with the removal, so the next turn looks at the point that
            // moved up.
            poiIdle.RemoveAt(poiIdleNr--);
            poiActive.Add(poi);
            active = true;
            if (poi.mode == Wall)
                StartHiddenArea(poi);
        }
    }

    void End(int index)
    {
        var poi = poiActive[index];
        poiActive.RemoveAt(index);
        if (poi.mode == Wall)
            EndHiddenArea(poi);
        if (poi.version == Repeats)
            poiIdle.Add(poi);
    }

    void StartHiddenArea(Poi poi)
    {
        if (poi.alt is Left or Right)
            game.AddHiddenAreaX(poi.HiddenRect);
        else if (poi.alt == Below)
            runCamLimitY = camLimitY;
        else
            game.AddHiddenAreaY(poi.HiddenRect);
    }

    void EndHiddenArea(Poi poi)
    {
        if (poi.alt is Left or Right)
            game.RemoveHiddenAreaX(poi.HiddenRect, poi.alt);
        else if (poi.alt != Below)
            game.RemoveHiddenAreaY(poi.HiddenRect);
        else
        {
            game.camLimitY = camLimitY;

            // Any other bottom wall that had settled must apply its limit again.
            foreach (var other in poiActive)
            {
                // RunWall skips a wall that rests at 90. From 88 it runs again and sets its limit,
                // without repeating the whole ease.
                if (other is { mode: Wall, alt: Below, time: WallFrames })
                    other.time = WallFrames - 2;
            }
        }
    }

    void Pull(Poi poi, float strength)
    {
        // Sideways offsets scale with myRes and vertical ones do not. Under touch controls the
        // vertical part counts only for forced points.
        var offset = new Vector2(poi.x * game.myRes, touchOn && !poi.forced ? 0 : poi.y) * strength;
        (least, most) = (Vector2.Min(least, offset), Vector2.Max(most, offset));
    }

    bool RunPosition(Poi poi, bool instant)
    {
        if (!IsInside(poi) && poi.time == 0)
            return false;
        // Counts up inside and down outside, so the pull fades before the point ends at 0.
        poi.time = instant ? PositionFrames : Math.Min(poi.time + (IsInside(poi) ? 1 : -1), PositionFrames);

        // Two hunters count as their midpoint. With the area's left edge at 100 and x1 at 200, a
        // midpoint of 150 gives a share of 0.5, and at frame 30 of 60 the curve gets 0.25.
        float x = (playerPos.X + (player2Pos ?? playerPos).X) / 2;
        float share =
            x < poi.x1 ? Share(x - poi.rect.xMin, poi.x1 - poi.rect.xMin)
            : x > poi.x2 ? Share(poi.rect.xMax - x, poi.rect.xMax - poi.x2)
            : 1;
        Pull(poi, Curve(share * poi.time / PositionFrames));
        return true;

        // A span of 0 has no room for a ramp, so it gives full strength instead of dividing by 0.
        static float Share(float part, float span) => span > 0 ? Math.Clamp(part / span, 0, 1) : 1;
    }

    bool RunTimed(Poi poi, bool instant)
    {
        bool inside = IsInside(poi);
        if (poi.run && inside)
            poi.time = instant ? poi.startTime : Math.Min(poi.time + 1, poi.startTime);
        else
            poi.time = Math.Max(poi.time - 1, 0);
        // Once left, such a point only eases out, even if the hunters come back before it is done.
        if (!inside && poi.version == RunsOnce)
            poi.run = false;
        if (poi.time < 1)
            return false;
        Pull(poi, Curve((float)poi.time / poi.startTime));
        return true;
    }

    bool RunWall(Poi poi, bool instant)
    {
        bool inside = IsInside(poi);
        // Walls on the other sides last just as long as the hunters are inside, as their hidden
        // area does the work. A bottom wall rests here once settled, and ends once it has eased
        // out.
        if (poi.alt != Below || (inside && poi.time >= WallFrames) || (!inside && poi.time <= 0))
            return inside;

        float limit = poi.HiddenRect.y - game.camHeight;
        // Starts from the camera's own height if that is above the stored limit, so the ease takes
        // hold at once.
        if (inside && poi.time <= 1)
            runCamLimitY = MathF.Min(runCamLimitY, game.camY);
        // A limit already below the starting height needs no ease, so the wall settles in one
        // step.
        if (inside)
            poi.time = instant || limit > runCamLimitY ? WallFrames : poi.time + 1;
        else
            poi.time = instant ? 0 : poi.time - 1;
        if (touchOn)
            limit += game.skipTouchMove ? 20 : 40;
        // Leaving swaps the start for the level's own limit, so the falling time leads back to
        // that.
        game.camLimitY = Game.EaseInOut(poi.time, inside ? runCamLimitY : camLimitY, limit, WallFrames);
        return true;
    }

    public sealed class Poi
    {
        /// <summary>The area that arms it.</summary>
        public Rect rect;
        public int mode;

        /// <summary>1 can fire again; 2 runs once; any other is dropped when it ends.</summary>
        public int version;

        /// <summary>The offset that it asks for, in game pixels.</summary>
        public float x;
        public float y;

        /// <summary>The frames that a timed point takes to ease in.</summary>
        public int startTime;

        /// <summary>The span in which a position point has its full strength.</summary>
        public float x1;
        public float x2;

        /// <summary>The side of a wall.</summary>
        public int alt;

        /// <summary>Its y offset applies with touch controls too.</summary>
        public bool forced;

        /// <summary>
        /// Frames eased in so far: up to 60 for a position point, startTime for a timed one and 90
        /// for a bottom wall.
        /// </summary>
        internal int time;
        internal bool run = true;

        /// <summary>
        /// The strip just outside the area on the wall's side; y grows downwards. An area from y
        /// 100 to 300 gives 68 to 100 above it and 300 to 364 below it.
        /// </summary>
        internal Rect HiddenRect =>
            alt switch
            {
                Above => rect with { y = rect.y - 32, height = 32 },
                Left => rect with { x = rect.x - 64, width = 64 },
                Right => rect with { x = rect.xMax, width = 64 },
                Below => rect with { y = rect.yMax, height = 64 },
                _ => default,
            };
    }
}
