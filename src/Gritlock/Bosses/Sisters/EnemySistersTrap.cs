/*
 * Steps the trap phase as a small state machine over a fixed pool of four arrows and four dolls.
 * Each frame DoFrameEvent first lets the status decide whether something new starts, then moves
 * what is already out, so arrows and dolls carry on even while the status is idle. A volley leads
 * into the doll phase by itself, but the way back is a call from outside, such as StartArrows. The
 * dolls report back here: TrapSoundEvent reads their states to share two sound loops among them,
 * and GetHealthPickup counts those shot down.
 */
namespace Gritlock;

/// <summary>
/// The twins' traps, which run once one twin is left and hides on the roof: arrows shot out of the right wall along
/// one floor at a time, and slicing dolls that slide in, pop up and spin to and fro until they are shot down. Shot-down
/// dolls may leave a small medkit. Only the fight's controller makes and steps it.
/// </summary>
public sealed class EnemySistersTrap : GeneralObject
{
    const string Traps = "Audio/Voices/EnemySisters/Traps/";
    const int ArrowFrame = 55;
    const int DollStartX = 7522;
    const int WallX = 7972;
    const int LeftWallX = 7550;

    /// <summary>The floor of each arrow of a volley: 0 upper, 1 middle, 2 lowest.</summary>
    static readonly int[] ArrowPosY = [0, 1, 2, 0, 2, 1, 2];

    /// <summary>Where each doll rests: x from the left wall, and its floor.</summary>
    static readonly (int X, int Y)[] DollPos = [(112, 352), (336, 416), (112, 416), (336, 352)];

    readonly EnemySisters enemySisters;
    readonly Effects effects;
    readonly Sprite[] frames;
    readonly SpriteObject[] arrows = new SpriteObject[4];
    readonly EnemySlicerDoll[] dolls = new EnemySlicerDoll[4];
    readonly List<Pickup> activeHealth = [];

    /// <summary>
    /// Idle starts nothing, start waits ten frames, arrows fires a volley and dolls sends in dolls.
    /// </summary>
    public string status = "idle";
    int time;
    /// <summary>
    /// arrowNr is the next slot of the pool, arrowTime counts frames towards the next shot in both
    /// phases, and arrowPosNr is the shot's place within the volley.
    /// </summary>
    int arrowNr,
        arrowTime,
        arrowPosNr;
    /// <summary>
    /// Starts at -1 because StartDoll steps forward before it picks, so the first doll out is
    /// number 0.
    /// </summary>
    int dollNr = -1,
        dollTime;
    public int rounds;
    bool canBeHurt;

    string loopTrapMoveStatus = "idle",
        loopTrapSpinStatus = "idle";
    int loopTrapMoveTime,
        loopTrapSpinTime;
    Channel? loopTrapMove,
        loopTrapSpin;

    /// <summary>
    /// Dolls to be shot before the next try at a kit; from 0 the very first doll already gets
    /// through.
    /// </summary>
    int nextHealthDrop,
        droppedHealth;

    public EnemySistersTrap(Main main, EnemySisters controller)
    {
        SetGeneralVars(main, 0, 0);
        effects = game.effects;
        enemySisters = controller;
        frames = gfx.GetLevelGfx("Enemies/EnemySister2");
        for (int i = 0; i < arrows.Length; i++)
            arrows[i] = new SpriteObject(main, "arrow", null, 0, 0, gfx.levelSprite, Layers.Enemies1, active: false);
        foreach (
            string clip in (ReadOnlySpan<string>)
                ["ArrowAppear", "ArrowHit", "ArrowShot", "ArrowWallHit", "TrapMove", "TrapSpinLoop"]
        )
            snd.AddLevelClip(clip, Traps + clip);
        snd.AddLevelClip("Butterfly_attack", "Audio/Enemies/Enemies/Butterfly_attack");
        for (int i = 0; i < dolls.Length; i++)
            dolls[i] = new EnemySlicerDoll(main, frames, this);
    }

    internal IReadOnlyList<EnemySlicerDoll> Dolls => dolls;

    internal IReadOnlyList<SpriteObject> Arrows => arrows;

    internal bool MoveLoopOn => loopTrapMove is not null;

    internal bool SpinLoopOn => loopTrapSpin is not null;

    internal int DroppedHealth => droppedHealth;

    /// <summary>It joins the game's lists as the fight opens; it is never hit and never aimed at.</summary>
    public override void ActivateObject()
    {
        // A repeated call must not add it to the lists twice.
        if (canBeHurt)
            return;
        canBeHurt = true;
        game.AddCanBeHurt(this);
        game.AddAimObject(this);
    }

    /// <summary>
    /// On a fresh trap the first arrow comes on frame 90: ten frames in start, then the 80 that
    /// DoArrows counts up from zero.
    /// </summary>
    public void StartTraps() => (status, rounds, time) = ("start", 0, 0);

    /// <summary>
    /// Counting on from 70 brings the first arrow on the tenth frame. The rounds are left alone, as
    /// they decide how long the volley is.
    /// </summary>
    public void StartArrows() => (status, arrowTime) = ("arrows", 70);

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "arrows":
                DoArrows();
                break;
            case "dolls":
                DoDolls();
                break;
            case "start":
                if (++time == 10)
                    (status, time) = ("arrows", 0);
                break;
        }
        // Runs after the status step, so an arrow or doll started above takes its first step in
        // the same frame.
        GoArrows();
        GoDolls();
    }

    /// <summary>
    /// The spin loop is stopped whatever the dolls are doing, while StopMove still depends on their
    /// states. Idle only prevents new starts; what is already out keeps moving.
    /// </summary>
    public void SistersKilled()
    {
        TrapSoundEvent("StopMove");
        StopLoop(ref loopTrapSpin, ref loopTrapSpinStatus, ref loopTrapSpinTime);
        status = "idle";
    }

    public void StopTrapSound()
    {
        StopLoop(ref loopTrapMove, ref loopTrapMoveStatus, ref loopTrapMoveTime);
        StopLoop(ref loopTrapSpin, ref loopTrapSpinStatus, ref loopTrapSpinTime);
    }

    void DoArrows()
    {
        // Shots come 80 frames apart. Before round 2 the method returns until arrowPosNr reaches
        // 6, so a volley takes entries 0 to 5 of ArrowPosY: upper, middle, lowest, upper, lowest,
        // middle.
        if (++arrowTime < 80)
            return;
        StartArrow();
        arrowTime = 0;
        arrowPosNr++;

        // From the third doll round on a volley is a single arrow.
        if (arrowPosNr > 5)
            arrowPosNr = 0;
        else if (rounds < 2)
            return;
        StartDoll();
        status = "dolls";
        arrowPosNr = 0;
        // With single-arrow volleys the last sister is told as soon as the doll phase opens; in
        // round 0 DoDolls tells her, once its 300 frames are over.
        if (rounds >= 2)
            enemySisters.lastSister?.StartAfterTraps();
    }

    /// <summary>
    /// The first doll phase runs like this: one doll as it opens, the next at frame 299, then at
    /// 300 an arrow on the upper floor and the end of the round. The status stays dolls, so further
    /// rounds of 300 frames follow until it is changed from outside.
    /// </summary>
    void DoDolls()
    {
        // StartArrows does not clear dollTime, so a doll phase that was cut short goes on with its
        // unfinished round the next time.
        if (++dollTime % 300 == 299)
            StartDoll();
        // Tests for exactly 300 and does not reset, so one arrow is fired per doll phase, however
        // many rounds that phase lasts.
        if (++arrowTime == 300)
            StartArrow();
        if (dollTime < 300)
            return;
        dollTime = 0;
        if (rounds++ == 0)
            enemySisters.lastSister?.StartAfterTraps();
    }

    void StartArrow()
    {
        var arrow = arrows[arrowNr];
        (arrow.status, arrow.time) = ("start", 0);
        arrow.SetSprite(frames[ArrowFrame]);
        arrow.SetActive(true);
        // The three rows lie 64 px apart, at y 277, 341 and 405.
        arrow.SetPos(WallX, ArrowPosY[arrowPosNr] * 64 + 277);
        snd.PlayLevelGameSound("ArrowAppear", 250, 1);
        // An arrow spends 35 frames in start, 13 in out and 48 in run, 96 in all. With 80 frames
        // between the shots of a volley at most two of them overlap, so the ring of four comes
        // round to a free slot.
        arrowNr = (arrowNr + 1) % arrows.Length;
    }

    void GoArrows()
    {
        foreach (var arrow in arrows)
        {
            if (!arrow.isActive)
                continue;
            // The frames spent in this status, without and with the present one.
            int before = arrow.time++;
            int now = arrow.time;
            switch (arrow.status)
            {
                case "start":
                    // Counts 4, 9 and 14 give sprites 56, 57 and 58. At 34 the time is set to -1,
                    // so that the next increment makes it 0 and GoArrowOut gets its opening frame.
                    if (before is 4 or 9 or 14)
                        arrow.SetSprite(frames[ArrowFrame + 1 + (before - 4) / 5]);
                    else if (before == 34)
                        (arrow.status, arrow.time) = ("out", -1);
                    break;
                case "out":
                    GoArrowOut(arrow, now);
                    break;
                case "run":
                    arrow.SetPosX(arrow.x - 10);
                    ArrowHurt(arrow.x, arrow.y);
                    if (arrow.x < 7464)
                    {
                        snd.PlayLevelGameSound("ArrowWallHit", -250, 1);
                        arrow.SetActive(false);
                    }
                    break;
            }
        }
    }

    /// <summary>The arrow leaves the wall in a puff of dust and chips, and is dangerous from its fifth frame.</summary>
    void GoArrowOut(SpriteObject arrow, int now)
    {
        var dice = main.Runtime.Random;
        if (now == 0)
        {
            snd.PlayLevelGameSound("ArrowShot", 250, 1);
            arrow.SetSprite(frames[59]);
            arrow.SetPosX(7979);
            for (int i = 0; i < 6; i++)
            {
                if (i is 0 or 3)
                    game.flyingObjects.StartDebris(
                        6,
                        7964,
                        arrow.y - dice.Range(10, 40),
                        -0.2f - 3 * dice.Value(),
                        3 * dice.Value() - 3,
                        0,
                        0,
                        480
                    );
                game.ShowEffect(
                    "smoke2",
                    4,
                    7942 + dice.Range(0, 20),
                    arrow.y - 10 - dice.Range(0, 40),
                    1,
                    layer: Layers.Enemies1,
                    speedX: -1
                );
                game.ShowEffect(
                    "hitconcrete",
                    4,
                    7950 + dice.Range(0, 20),
                    arrow.y - dice.Range(0, 40),
                    -1,
                    layer: Layers.Effects
                );
            }
        }
        else if (now is 4 or 8)
        {
            arrow.SetSprite(frames[now == 4 ? 60 : 61]);
        }
        else if (now == 12)
        {
            arrow.SetSprite(frames[62]);
            arrow.SetPosX(7934);
            (arrow.status, arrow.time) = ("run", 0);
        }
        // Includes frame 12, when the arrow has just been moved to 7934; from the next frame on,
        // run makes the same test after each step.
        if (now >= 5)
            ArrowHurt(arrow.x, arrow.y);
    }

    void ArrowHurt(float ax, float ay)
    {
        var hunter = game.GetClosestPlayer(ax, ay);
        if (hunter.health <= 0 || !hunter.InPlay(noHurtOnly: true))
            return;
        // The band reaches from 36 px above the arrow to 20 px below it. For the middle row at 341
        // that is 305 to 361, which takes in a hunter at 352 but not one at 416. It is 32 px wide
        // against a step of 10, so a flying arrow cannot skip a standing hunter.
        if (MathF.Abs(hunter.locX - ax) > 16 || hunter.locY < ay - 36 || hunter.locY > ay + 20)
            return;
        game.ShowEffect("smoke2", 4, hunter.locX, hunter.locY - 24, 1, layer: Layers.Effects);
        // The arrow is not taken out by a hit; it flies on to the left wall.
        hunter.SetHit(-1, 8, -2, 20, alwaysHurt: false, Hurt.Source.undefined);
        snd.PlayLevelGameSound("Butterfly_attack", ax - hunter.locX, 1);
    }

    /// <summary>Starts the next doll that is not out already; with all four out, none.</summary>
    void StartDoll()
    {
        // Tries each slot once, which ends the loop when all are out. A slot keeps its own place
        // in DollPos, so no two dolls head for the same spot.
        for (int tries = 0; tries < dolls.Length; tries++)
        {
            dollNr = (dollNr + 1) % dolls.Length;
            var doll = dolls[dollNr];
            if (doll.isActive)
                continue;
            var (restX, restY) = DollPos[dollNr];
            // The slide begins 28 px left of LeftWallX; doll 0 comes to rest at 7550 + 112 = 7662.
            doll.Start(DollStartX, LeftWallX + restX, restY);
            StartLoopTrapMove();
            return;
        }
    }

    void GoDolls()
    {
        foreach (var doll in dolls)
            doll.FrameEvent();
        FadeIn(loopTrapMove, ref loopTrapMoveStatus, ref loopTrapMoveTime);
        FadeIn(loopTrapSpin, ref loopTrapSpinStatus, ref loopTrapSpinTime);
    }

    static void FadeIn(Channel? loop, ref string loopStatus, ref int loopTime)
    {
        if (loopStatus != "fadein")
            return;
        // The volume rises by a twentieth a frame: 5 frames give 0.25, and 20 give full volume and
        // end the fade.
        loopTime = Math.Min(loopTime + 1, 20);
        if (loopTime == 20)
            loopStatus = "run";
        if (loop is not null)
            loop.Volume = loopTime / 20f;
    }

    void StartLoopTrapMove()
    {
        // A loop at full volume is left as it is. One still fading in keeps its channel and its
        // time, so a second doll does not restart the fade.
        if (loopTrapMoveStatus == "run")
            return;
        loopTrapMove ??= snd.StartEnemyLoop("TrapMove", 0, "level", 1);
        loopTrapMoveStatus = "fadein";
    }

    void StartLoopTrapSpin()
    {
        if (loopTrapSpin is null)
        {
            loopTrapSpinTime = 0;
            loopTrapSpin = snd.StartEnemyLoop("TrapSpinLoop", 0, "level", 1);
        }
        loopTrapSpinStatus = "fadein";
    }

    void StopLoop(ref Channel? loop, ref string loopStatus, ref int loopTime)
    {
        // Without a channel there is nothing to give back, so repeated calls do no harm. Otherwise
        // the time goes back to 0, and the next loop fades in from silence.
        if (loop is null)
            return;
        loopTime = 0;
        snd.ReturnEnemyLoop(loop, stop: true);
        loop = null;
        loopStatus = "idle";
    }

    bool AnyDollIn(string state1, string? state2 = null)
    {
        foreach (var doll in dolls)
        {
            // Start gives an active doll its status, so a state2 left null matches none.
            if (doll.isActive && (doll.top.status == state1 || doll.top.status == state2))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The dolls' sounds: the sliding loop stops as a doll arrives while none spins, the spin loop once none spins or
    /// waits to pop up.
    /// </summary>
    public void TrapSoundEvent(string name)
    {
        // AnyDollIn reads the dolls' states, so a doll must have set its new one before it sends
        // its event.
        switch (name)
        {
            case "StopMove" when !AnyDollIn("run"):
                StopLoop(ref loopTrapMove, ref loopTrapMoveStatus, ref loopTrapMoveTime);
                break;
            case "StartSpin" when loopTrapSpinStatus != "run":
                StartLoopTrapSpin();
                break;
            // A doll in up does not hold the loop; it has it started again on reaching run.
            case "StopSpin" when !AnyDollIn("run", "wait"):
                StopLoop(ref loopTrapSpin, ref loopTrapSpinStatus, ref loopTrapSpinTime);
                break;
        }
    }

    public bool CheckSentryAim(float x, float y, int facing) => DollInLine(x, y, facing);

    /// <summary>
    /// The same test as for aiming, but behind the turret, so it can learn that a doll stands at
    /// its back.
    /// </summary>
    public bool CheckSentryTurn(float x, float y, int facing) => DollInLine(x, y, -facing);

    /// <summary>Whether a doll that is up stands on the turret's level, on the given side of it.</summary>
    bool DollInLine(float x, float y, int side)
    {
        foreach (var doll in dolls)
        {
            // Doll floors are 64 px apart, so a limit of 30 matches one floor at most.
            if (!doll.isActive || doll.top.status is not ("up" or "run") || MathF.Abs(doll.y - y) >= 30)
                continue;
            if ((side == -1 && doll.x < x) || (side == 1 && doll.x > x))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A doll shot down may leave a small medkit, when the hunters miss more health than the kits still lying would
    /// give back; later drops need more dolls.
    /// </summary>
    public void GetHealthPickup(float x, float y)
    {
        activeHealth.RemoveAll(kit => !kit.isOK);
        if (--nextHealthDrop > 0)
            return;
        int missing = 0;
        foreach (var hunter in game.Players)
            missing += hunter.startHealth - hunter.health;
        bool hard = main.gameData.Difficulty >= GameData.Hard;
        // Each kit still lying counts as one missing point, so two points missing with two kits
        // out gives none, and neither does full health. A wait of 3 lets the third doll from here
        // try again.
        if (missing <= activeHealth.Count)
        {
            nextHealthDrop = hard ? 4 : 3;
            return;
        }
        // droppedHealth is raised only afterwards, so the waits grow as 4, 5, 6 dolls, and on hard
        // as 5, 7, 9.
        nextHealthDrop = hard ? droppedHealth * 2 + 5 : droppedHealth + 4;
        if (gfx.GetPickup("medkitmini", x, y, ScoreType.None, "", 0, 1, 1) is { } kit)
            activeHealth.Add(kit);
        // Counts the try even when GetPickup gave no kit.
        droppedHealth++;
    }

    public override void Kill()
    {
        // The dolls' own Kill sends no sound events, so the loops have to be stopped here.
        StopTrapSound();
        foreach (var arrow in arrows)
            arrow.Kill();
        foreach (var doll in dolls)
            doll.Kill();
    }
}
