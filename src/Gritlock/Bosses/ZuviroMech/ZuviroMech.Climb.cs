/*
 * Drives the mech through the climb as a chain of statuses. SetNextAppear arms a trigger area and
 * waits; DoWaitAppear watches the hunters, and StartAppear begins the appearance that appearNr
 * names. The wall runs from appear1 through sideshoot to sideleave, the windows from appear2 to
 * windowshoot1, and both end in SetNextAppear, until the roof hands over to the intro. Apart from
 * the waiting, each step method counts time itself, and each change of status sets it back to
 * zero. BuildClimb, BuildStingers and BuildWindows must have run before these steps need the wall,
 * rockets and panes.
 */
namespace Gritlock;

// The climb up the tower: the mech bursts through the ground floor's side wall to spray the street, then sweeps the
// window floors from behind the building, and waits for the hunters on the roof.
public sealed partial class ZuviroMech
{
    const int WallX = 790;
    const int WallY = 1678;
    const int Street = 1712;
    const int Windows = 16;
    const int WeaponId = 1008;

    // The street by the side wall, the lower floor's far end, and the roof.
    static readonly Rect[] AppearRects = [new(650, 1600, 146, 116), new(700, 1340, 20, 120), new(0, 0, 1024, 48.1f)];

    /// <summary>
    /// Left edges of the eight windows on a floor; both rows share them, so window i stands at
    /// entry i % 8.
    /// </summary>
    static readonly int[] WindowPos = [225, 288, 352, 416, 496, 560, 624, 688];
    static readonly float[] StreamSpeedsY = [0.3f, 0.4f, 0.2f, 0.5f];

    // Where the stones of the side wall fly as it gives: stone, height, speed.
    static readonly (int Nr, float Y, float SpeedX, float SpeedY)[] FirstStones =
    [
        (5, 1658, 4, -2),
        (4, 1688, 6, -2),
        (1, 1663, 8, -2),
        (0, 1693, 7, -2),
    ];

    /// <summary>
    /// Together with the first four, these use each stone from 0 to 7 once, so no stone is started
    /// again in mid-flight.
    /// </summary>
    static readonly (int Nr, float Y, float SpeedX, float SpeedY)[] LastStones =
    [
        (2, 1668, 3, -3),
        (3, 1698, 3, -1.5f),
        (6, 1663, 6, -3),
        (7, 1693, 9, -1.5f),
    ];

    /// <summary>The climb's appearance in waiting: 0 the wall, 1 the windows, 2 the roof.</summary>
    public int appearNr = -1;
    Rect appearRect;
    StingerPool stingers = null!;
    SpriteObject wall = null!;
    WallStone[] wallStones = [];
    SpriteObject[] windows = [];
    Sprite?[] windowCrash = [];
    /// <summary>
    /// Counts the taunts spoken at the windows: 0 none, 1 the first, 2 both.
    /// </summary>
    int shootWindowNr,
        bulletVer;

    void BuildClimb()
    {
        // Raises appearNr from -1 to 0, which arms the street by the wall.
        SetNextAppear();
        wallStones =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(nr => new WallStone(main, nr, nr % 2 == 0 ? LevelFrames(40, 41, 42) : LevelFrames(48, 49, 52))),
        ];
        wall = new SpriteObject(main, "wall", LevelFrame(0), WallX - 38, 1600, gfx.levelSprite, Layers.Level);
        wall.SetPos(752, 1600);
    }

    void BuildStingers() => stingers = new StingerPool(main, [Frame(56), Frame(57), Frame(58), Frame(59)], 4);

    void DoStingers() => stingers.FrameEvent();

    void KillStingers() => stingers.Kill();

    Sprite?[] LevelFrames(params int[] numbers) => [.. numbers.Select(LevelFrame)];

    /// <summary>
    /// Indexes 0 to 7 are the upper row, 8 to 15 the lower. The panes start inactive, and
    /// CheckHitWindow takes an inactive pane as one not yet hit.
    /// </summary>
    void BuildWindows()
    {
        windows = new SpriteObject[Windows];
        for (int i = 0; i < Windows; i++)
            windows[i] = new SpriteObject(
                main,
                "window",
                LevelFrame(64),
                WindowPos[i % 8],
                i < 8 ? 1232 : 1360,
                layer: Layers.Level,
                order: -100,
                active: false
            );
        windowCrash = [LevelFrame(66)];
    }

    /// <summary>
    /// Needs BuildClimb to have run, since wall has no object before it. The rockets are not
    /// included; KillStingers ends those.
    /// </summary>
    void KillClimb()
    {
        foreach (var window in windows)
            window.Kill();
        windowCrash = [];
        wall.Kill();
        foreach (var stone in wallStones)
            stone.Kill();
    }

    void SetNextAppear()
    {
        appearNr++;
        // The index is held at the last area, so a further call after the roof still gives the
        // roof, as StartAppear does for any number above 1.
        appearRect = AppearRects[Math.Min(appearNr, AppearRects.Length - 1)];
        time = 0;
        status = "waitAppear";
    }

    void CheckAppear(Player hunter)
    {
        var (px, py) = (hunter.locX, hunter.locY);
        // Left and top edges count as inside, right and bottom edges do not: the street area takes
        // x from 650 up to but not including 796.
        if (px >= appearRect.xMin && px < appearRect.xMax && py >= appearRect.yMin && py < appearRect.yMax)
            StartAppear();
    }

    void StartAppear()
    {
        time = 0;
        if (appearNr == 0)
            status = "appear1";
        else if (appearNr == 1)
            status = "appear2";
        else
        {
            SetAnim("air");
            // Nothing moves the mech on from here by itself; StartIntro or StartSkipIntro sets the
            // next status.
            status = "waitintro";
            system?.StartIntro(inContinue: false);
            game.StopEnemiesHuntMode();
            game.flyingObjects.SetWind(15, 2);
            game.flyingObjects.ClearHiddenAreas();
            enemy.SetActive(true);
            SetDir(-1, force: true);
        }
    }

    void DoWaitAppear()
    {
        // Heights shrink on the way up, so this catches hunters who are already above the window
        // floors. Setting 1 and stepping on gives 2, the roof, whichever earlier appearance was
        // still waiting.
        if (appearNr <= 1 && game.GetPlayerCenterY() <= 1200)
        {
            appearNr = 1;
            SetNextAppear();
            return;
        }
        Player windPlayer;
        if (game.TwoActivePlayers())
        {
            CheckAppear(game.player);
            CheckAppear(game.playerB);
            windPlayer = game.player;
        }
        else
        {
            player = game.GetClosestPlayer(x, y);
            CheckAppear(player);
            windPlayer = player;
        }
        // The wind grows with height: nothing at 2160, half strength (8 and 1.2) at 1080, full at
        // 0. With two hunters it follows game.player alone.
        float k = (2160 - windPlayer.locY) / 2160;
        game.flyingObjects.SetWind(16 * k, 2.4f * k);
    }

    void DoAppear1()
    {
        DoStingers();
        // t0 is 0 on the first call, while t counts from 1; the one-off set-up tests t0 and the
        // timeline tests t.
        int t0 = time++,
            t = time;
        if (t0 == 0)
        {
            stingers.StartStinger(1030, 1628, 0, 0, 180);
            stingers.StartStinger(1030, 1678, 0, 0, 170);
            // Volume, pause and layer reach only rockets in use, so these calls have to follow the
            // two starts. The sound then swells by a fortieth a step until step 40 restores the
            // normal volume.
            stingers.SetStingerVolume(0);
            stingers.UnPauseStingers();
            stingers.SetStingerLayer(Layers.Enemies3, Layers.Enemies3);
        }
        if (t <= 39)
            stingers.SetStingerVolume(t / 40f);
        if (t == 40)
            stingers.SetNormalStingerVolume();
        switch (t)
        {
            case 10:
                easeX.Start(1285, 875, 160);
                enemy.SetLayer(Layers.Enemies3);
                SetPos(1090, 1738);
                // The mech must face left before the wall gives at step 56, because ScatterWall
                // and ThrowWallPiece take their direction from dir.
                SetDir(-1, force: true);
                SetAnim("side");
                enemy.SetActive(true);
                break;
            case 56:
                BreakWallFirst();
                break;
            case 60:
                game.StartBigExplosion(810, 1668, 1, -1, 0, Layers.Effects, sound: false);
                break;
            case 62:
                game.StartBigExplosion(810, 1688, 1, 0, 0, Layers.Effects, sound: false);
                break;
            case 63:
                BreakWallLast();
                break;
            case 70:
                game.StartBigExplosion(774, 1688, 3, -1, 0, Layers.Effects, sound: false);
                break;
            case 100:
                PlayVoice("ZuviroWall" + Random.Range(1, 4), showBubble: true);
                break;
            case 150:
                SetAnim("sideopen");
                snd.PlayLevelGameSound("ZuviroGunOpen", game.PanOf(800));
                break;
        }
        if (t >= 11)
        {
            SetPos(easeX.FrameEvent() + 0.2f * boingX.FrameEvent(), 1792 + 0.1f * boingY.FrameEvent());
            UpdateAnim();
        }
        if (t == 180)
        {
            (status, time) = ("sideshoot", 0);
            // Holds easeY at the present height. DoSideLeave reads it from its first step but
            // gives it a new course only at step 50; without this, the mech would follow whatever
            // course was left in it.
            easeY.Start(y, y, 1);
        }
    }

    void BreakWallFirst()
    {
        stingers.StopStingers();
        foreach (var (nr, stoneY, speedX, speedY) in FirstStones)
            wallStones[nr].Start(WallX, stoneY, Street, -1, speedX, speedY);
        game.StartBigExplosion(WallX, WallY, 1, -1, 0, Layers.Effects, sound: true);
        ScatterWall(9);
        for (int i = 0; i < 2; i++)
        {
            ThrowWallPiece(43, 12);
            ThrowWallPiece(44, 6);
        }
    }

    void BreakWallLast()
    {
        game.StartBigExplosion(780, 1666, 2, -1, 0, Layers.Effects, sound: false);
        foreach (var (nr, stoneY, speedX, speedY) in LastStones)
            wallStones[nr].Start(WallX, stoneY, Street, -1, speedX, speedY);
        ScatterWall(6);
        // The wall changes its picture only with this second break, seven steps after the first
        // stones flew.
        wall.SetSprite(LevelFrame(1));
    }

    /// <summary>Eight chips of the wall, flung out into the street.</summary>
    void ScatterWall(float spread)
    {
        for (int i = 0; i < 8; i++)
        {
            // One random number sets place and speed together, so chips that start higher and
            // further right also fly faster. With a spread of 9, r = 0 gives a speed of 3 from
            // (798, 1686) and r = 1 gives 12 from (814, 1654).
            float r = Random.Value();
            game.flyingObjects.StartDebris(
                Random.Range(4, 7),
                798 + 16 * r,
                1686 - 32 * r,
                (spread * r + 3) * dir,
                -2 - 3 * r,
                0,
                0,
                480
            );
        }
    }

    void ThrowWallPiece(int frame, int width) =>
        game
            .flyingObjects.StartLargeDebris(
                [LevelFrame(frame)],
                WallX + Random.Range(-10f, 10f),
                WallY + Random.Range(-10f, 10f),
                -Random.Range(3f, 9f),
                Random.Range(-4f, -1f),
                dir,
                3,
                width,
                width,
                0.5f
            )
            .SetRotation(10, dir);

    void DoSideShoot()
    {
        int t0 = time++,
            t = time;
        if (t0 == 0)
        {
            SetAnim("sideshoot");
            shootLoop = snd.StartEnemyLoop("ZuviroGunBackLoop", game.PanOf(WallX), "level", 1);
        }
        if (t <= 227)
            SprayStreet(t);
        if (t == 228)
        {
            SetAnim("sideopen");
            snd.StopEnemyLoop(shootLoop, "ZuviroGunBackEnd", game.PanOf(WallX), "level", 1);
            shootLoop = null;
            (status, time) = ("sideleave", 0);
        }
        SetPos(easeX.FrameEvent() + 0.2f * boingX.FrameEvent(), 1792 + 0.1f * boingY.FrameEvent());
        UpdateAnim();
    }

    /// <summary>The minigun's stream into the street, and its strikes on the far side.</summary>
    void SprayStreet(int t)
    {
        int power = GameValues.GetEnemyWeaponPower("zuvirominigun");
        // Counts on at every step, though only every third step fires from it. Starting at 0, step
        // 3 sees b = 2 and fires kind 10 at 0.2; step 6 sees b = 5, fires kind 7 at -0.1 and sets
        // the count back to 0. The reset at 4 and above also keeps b inside StreamSpeedsY.
        int b = bulletVer++;
        if (t % 3 == 0)
        {
            int kind;
            float speedY;
            if (b >= 4)
                (bulletVer, kind, speedY) = (0, 7, -0.1f);
            else
                (kind, speedY) = (b + 8, StreamSpeedsY[b]);
            game.AddEnemyBullet(kind, WallX, WallY, 16 * dir, speedY, dir, WeaponId, power, liveOffScreen: true);
            StartBulletAtEnemy(WallX, WallY, 16 * dir, speedY);
        }
        if (t % 5 == 1)
        {
            // The same s shifts the start by up to 8 pixels and sets the vertical speed, so the
            // stream fans out: s = 0.5 starts 4 pixels low and keeps sinking by 0.5.
            float s = 2 * game.GetRandomNumber() - 1;
            float atY = WallY + 8 * s;
            game.AddEnemyBullet(12, WallX, atY, 32 * dir, s, dir, WeaponId, power, liveOffScreen: true);
            effects.AddEffect("gunfire2", 2, dir, layer: Layers.Effects, x: WallX - 26 * dir, y: 1676);
            StartBulletAtEnemy(WallX, atY, 32 * dir, s);
            game.BounceCam(1, 5);
        }
        // No strikes show during the first ten steps, while the stream is still crossing the
        // street.
        if (t <= 10)
            return;
        // Strikes on the wall and on the ground change places from step to step. Step 11 leaves 2,
        // so the wall is hit at 395 to 465 and the ground at 670 to 739; on multiples of 3 both
        // fall in the middle.
        var (wallFrom, wallTo, landFrom, landTo) = (t % 3) switch
        {
            2 => (395, 465, 670, 739),
            1 => (670, 739, 395, 465),
            _ => (520, 609, 520, 609),
        };
        WallHit(Random.Range(wallFrom, wallTo), Random.Range(1655, 1700));
        game.AddLandEffect(Random.Range(landFrom, landTo), Random.Range(1655, 1700), -1, splash: false, smoke: true);
    }

    /// <summary>An unseen hunter's bullet that rides with the stream, so that it cuts down what stands in it.</summary>
    void StartBulletAtEnemy(float atX, float atY, float speedX, float speedY)
    {
        var bullet = gfx.GetBullet();
        // Caps the start at 30 pixels past the right edge of the screen: with that edge at 700, a
        // round from the wall at 790 starts at 730.
        float right = game.CamLeft + gfx.screenWidth / myRes + 30;
        bullet.Start(12, -1, 0, 1000, player, 15, 300, Math.Min(atX, right), atY, speedX, speedY, show: false);
        game.bulletArray.Add(bullet);
    }

    void WallHit(float atX, float atY)
    {
        effects.AddRichochet(atX, atY, -1);
        game.flyingObjects.AddBulletHole(2, atX + Random.Range(0, 4), atY + Random.Range(-2, 2));
        ChipConcrete(atX, atY, 1, Layers.Effects);
    }

    void DoSideLeave()
    {
        int t0 = time++,
            t = time;
        if (t0 == 19)
        {
            snd.PlayLevelGameSound("ZuviroGunClose", game.PanOf(800));
            SetAnim("side");
        }
        SetPos(easeX.FrameEvent() + 0.2f * boingX.FrameEvent(), easeY.FrameEvent() + 0.1f * boingY.FrameEvent());
        UpdateAnim();
        if (t == 40)
            snd.PlayLevelGameSound("ZuviroJetTakeOff", game.PanOf(800));
        if (t == 50)
        {
            // Begins at the drawn position, bobbing included, so the take-off joins on without a
            // visible jump.
            easeX.Start(enemy.x, enemy.x + 200, 60);
            easeY.Start(enemy.y, enemy.y - 200, 60);
            SetAnim("dying");
        }
        // Hides the mech at step 100, about 50 steps into the 60 of its flight, and arms the
        // windows.
        if (t > 99)
        {
            enemy.SetActive(false);
            SetNextAppear();
        }
    }

    void DoAppear2()
    {
        int t0 = time++,
            t = time;
        if (t0 == 0)
        {
            enemy.SetActive(true);
            enemy.SetLayer(Layers.Enemies3);
            SetAnim("backair");
            SetPos(750, 1550);
            easeY.Start(1550, 1430, 80);
            // Start and end are equal on purpose: this replaces the course left by the flight from
            // the wall, so that the line below can read both easings while x stays at 750.
            easeX.Start(750, 750, 80);
        }
        SetPos(easeX.FrameEvent() + 0.4f * boingX.FrameEvent(), easeY.FrameEvent() + 0.2f * boingY.FrameEvent());
        if (t >= 80)
        {
            (status, time) = ("windowshoot1", 0);
            shootLoop = snd.StartEnemyLoop("ZuviroGunBackLoop", SoundX, "level", 1);
        }
    }

    /// <summary>
    /// Steps 1 to 520 are one sweep there and back, and they repeat until SweepWindows jumps time
    /// to 600. From then on no shots fall; the mech only sinks, and after step 840 it is hidden and
    /// the roof is armed.
    /// </summary>
    void DoWindowShoot1()
    {
        int t = ++time;
        if (t <= 599)
            SweepWindows(t);
        float bodyX = easeX.FrameEvent() + 0.4f * boingX.FrameEvent(),
            bodyY = easeY.FrameEvent() + 0.2f * boingY.FrameEvent();
        enemy.SetPos(bodyX, bodyY);
        (x, y) = (bodyX, bodyY);
        UpdateAnim();
        if (t > 840)
        {
            enemy.SetActive(false);
            SetNextAppear();
        }
    }

    void SweepWindows(int t)
    {
        // The counter keeps each taunt to one use, since time passes 30 again in every round. The
        // second waits until the mech has risen to the upper floor, whose height is 1302, and the
        // first has finished.
        if (shootWindowNr == 0 && t == 30)
        {
            shootWindowNr = 1;
            PlayVoice("ZuviroWindowsA" + Random.Range(2, 6), showBubble: false);
        }
        else if (shootWindowNr == 1 && enemy.y < 1305 && !VoiceIsPlaying)
        {
            shootWindowNr = 2;
            PlayVoice("ZuviroWindowsB" + Random.Range(2, 6), showBubble: false);
        }
        if ((t - 130) % 7 == 0)
            FlashMuzzles(Layers.Level, -100);
        // Only a hunter standing on the ground moves the mech to another floor; a jump does not.
        if (player.status == "ground")
        {
            float floor = player.locY < 1400 ? 1302 : 1430;
            // Restarts the easing only when the floor changes. Restarted at every step, it would
            // never arrive.
            if (floor != easeY.endVal)
                easeY.Start(easeY.endVal, floor, 120);
        }
        if (t == 1)
        {
            SetDir(-1);
            SetAnim("backshoot");
            // The aim covers 720 pixels while the body covers 520 in the same 260 steps, so it
            // starts level with the mech and ends 200 pixels ahead. The way back mirrors this.
            shootEaseX.Start(750, 30, 260, linear: true);
            easeX.Start(750, 230, 260);
        }
        if (t == 261)
        {
            SetDir(1);
            shootEaseX.Start(230, 950, 260, linear: true);
            easeX.Start(230, 750, 260);
        }
        // Uses the height the mech is heading for, not its present one, so the shots change floor
        // at once. The two values are 1328 above and 1456 below, and the row and hit band further
        // on are chosen from them.
        DoWindowShoot(easeY.endVal + 26);
        if (t == 520)
            time = 0;
        // A hunter past the right end of the upper floor ends the sweep. This has to come after
        // the restart at step 520, so that 600 wins when both fall on one step.
        if (player.locY < 1330 && player.locX > 750)
        {
            time = 600;
            SetAnim("backair");
            easeY.Start(easeY.endVal, 1560, 240);
            if (shootLoop is not null)
                snd.StopEnemyLoopInstant(shootLoop, "ZuviroGunBackEnd", SoundX, 1);
            shootLoop = null;
        }
    }

    /// <summary>
    /// The and binds before the or, which gives two spans with solid wall between them: 300 and 600
    /// are windows, 500 is wall.
    /// </summary>
    static bool InWindowSpan(float atX) => atX is > 242 and < 460 or > 542 and < 742;

    void DoWindowShoot(float ground)
    {
        shootX = shootEaseX.FrameEvent();
        if (shootLoop is { } loop)
            loop.Pan = Math.Clamp(game.PanOf(x) / 400, -1, 1);
        if (time % 4 == 0)
        {
            int wholeX = (int)shootX;
            if (InWindowSpan(wholeX))
                ShootIntoWindows(ground);
            else
                ShootWallBetween(ground);
            // Two flashes behind the aim, one of them with a wait of 2. Each has its own place
            // tested, so none shows on the wall when the aim has just reached a window.
            foreach (int wait in (ReadOnlySpan<int>)[2, 0])
            {
                int flashX = wholeX - Random.Range(10, 80) * dir;
                if (InWindowSpan(flashX))
                    effects.AddAnim("roofshotfx2", flashX, ground, dir, wait, 90);
            }
        }
        // Stands outside the test for every fourth step because the panes count their own steps
        // here.
        BreakWindows();
    }

    void ShootIntoWindows(float ground)
    {
        if (shootLoop is { } loop)
            loop.Volume = 1;
        if (time % 8 == 0)
        {
            CheckHitWindow(shootX, ground > 1335 ? 1 : 0);
            ShowRoofImpact(ground, glass: true);
        }
        // The hit reaches 30 pixels back, or only 5 where that would lie behind solid wall. Facing
        // right, an aim at 300 hits from 270, but one at 250 only from 245, since 220 is outside
        // the span.
        float trailing = InWindowSpan(shootX - 30 * dir) ? shootX - 30 * dir : shootX - 5 * dir;
        var (top, bottom) = ground < 1344 ? (1200f, 1344f) : (1344f, 1470f);
        game.CheckHitPlayers(
            Math.Min(trailing, shootX),
            Math.Max(trailing, shootX),
            top,
            bottom,
            dir,
            2,
            -2,
            40,
            false,
            false,
            false
        );
    }

    void ShootWallBetween(float ground)
    {
        // The gun drops to half volume behind the wall; ShootIntoWindows brings it back up.
        if (shootLoop is { } loop)
            loop.Volume = 0.5f;
        int b = Random.Range(10, 30);
        effects.AddEffect("smoke2", 4, 1, layer: Layers.Enemies3, x: shootX - 8, y: ground - b - 10, speedX: -1);
        ChipConcrete(shootX, ground - b, dir, Layers.Enemies3);
        snd.PlayRicochet(game.PanOf(shootX));
        snd.PlayHitConcrete(game.PanOf(shootX));
    }

    /// <summary>The window a shot at <paramref name="atX"/> meets on a row (0 upper, 1 lower) cracks and breaks.</summary>
    void CheckHitWindow(float atX, int row)
    {
        // Whole division by the approximate window spacing: a shot at 360 on the lower row gives
        // 135 / 66 = 2, plus 8, so window 10, whose left edge is at 352.
        int index = ((int)atX - 225) / 66 + 8 * row;
        // The range is tested first, so a bad index never reaches the array. An active pane has
        // already been hit and is left alone.
        if (index is < 0 or >= Windows || windows[index].isActive)
            return;
        var window = windows[index];
        (window.status, window.time) = ("run", 0);
        window.SetSprite(LevelFrame(64));
        window.SetActive(true);
        game.flyingObjects.StartDebrisExplosion(
            8,
            window.x,
            window.x + 64,
            window.y,
            window.y + 96,
            1,
            0,
            playSound: true,
            power: 0.8f,
            powerY: 1
        );
        // Behind the lower row's second window from the end stands a gas tank.
        if (index == 14)
            game.DoBeHurt(new Hurt.Bomb(662, 1456, 40, Hurt.Source.hostile, Hurt.Target.everyone, -1));
    }

    void BreakWindows()
    {
        foreach (var window in windows)
        {
            if (!window.isActive || window.status != "run")
                continue;
            // The hit step itself counts as the first, so the pane breaks seven steps after it was
            // struck.
            if (window.time++ != 7)
                continue;
            window.SetSprite(LevelFrame(65));
            // Ends the count but leaves the pane active, which keeps it on show and stops
            // CheckHitWindow from breaking it again.
            window.status = "done";
            game.flyingObjects.StartLargeDebris(windowCrash, window.x + 4, window.y + 5, 0, 0, 1, 0, 8, 0, 0)
                .SetLayer(Layers.Level, -1000);
        }
    }
}
