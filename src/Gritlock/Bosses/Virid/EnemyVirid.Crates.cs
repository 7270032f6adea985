/*
 * Drives his throws from the cabin as a cycle of fly states. StartFetch enters "fetch"; DoFetch
 * chooses the throw on frame 1 and moves on to "toss" on frame 68; DoToss lets go through Throw,
 * then returns to idle or straight to another fetch. Boxes, barrels and cages share the one crate
 * sprite, which DoCrate flies and BurstCrate opens, while cops go directly into play. Mines from a
 * box fall under DoMines until LayMine swaps them for real ones. BuildBackup has to fill the pools
 * before anything is thrown, and the timed steps read a frame counter they do not advance
 * themselves.
 */
namespace Gritlock;

// What he throws from the cabin: boxes with goodies, chickens or a goat, barrels, cages with dogs, cops, and a box
// of mines flung up into the rotor.
public sealed partial class EnemyVirid
{
    const int BoxFrame = 32;
    const int BarrelFrame = 36;
    const int CageFrame = 40;

    // Wood and metal splinters, two sets of each.
    static readonly int[] WoodFrames1 = [41, 42, 43, 44, 45];
    static readonly int[] WoodFrames2 = [47, 48, 49, 50, 51];
    static readonly int[] MetalFrames1 = [59, 60, 61, 62, 63];
    static readonly int[] MetalFrames2 = [54, 54, 55, 56, 57];
    static readonly int[] ChickenFrames = [65, 66, 67, 66];
    static readonly int[] GoatFrames = [68, 69, 70, 69];

    /// <summary>What the boxes hold, by the number of goodies dropped so far: (pickup, ammo alone, ammo for two).</summary>
    static readonly Dictionary<int, (string Pickup, int Ammo, int AmmoForTwo)> Goodies = new()
    {
        [0] = ("medkitfull", 0, 0),
        [1] = (HunterWeapons.Ak47.Name, 30, 40),
        [4] = (HunterWeapons.M2.Name, 17, 22),
        [6] = (HunterWeapons.Uzi.Name, 37, 48),
        [9] = (HunterWeapons.Shotgun.Name, 10, 13),
        [12] = (HunterWeapons.Minigun.Name, 80, 100),
        [16] = (HunterWeapons.Howitzer.Name, 4, 4),
    };

    const int Cops = 4;
    const int Dogs = 3;
    const int MineCount = 4;

    readonly SpriteObject crate;
    float crateTargetX,
        crateTargetY,
        crateStartX,
        crateStartY;
    /// <summary>
    /// Position in the twelve-step order that PickToss reads, 0 to 11; steps without a case of
    /// their own there are plain boxes.
    /// </summary>
    int crateIndex;
    readonly EnemyRun[] cops = new EnemyRun[Cops];
    int copIndex;
    readonly EnemyDog[] dogs = new EnemyDog[Dogs];
    /// <summary>
    /// Counts the dogs left and, once Throw has lowered it, is also the index of the dog in the
    /// cage now flying: the first cage takes it from 3 to 2 and releases dogs[2].
    /// </summary>
    int dogIndex = Dogs;
    readonly Mine[] mines = new Mine[MineCount];
    readonly SpriteObject[] flyMines = new SpriteObject[MineCount];
    /// <summary>
    /// Serves as a flag: 0 until the box of mines has been picked, then 1, so that box comes once.
    /// </summary>
    int mineIndex;
    /// <summary>
    /// Counts down as mines are laid, and doubles as the index into the pool, which is used from
    /// the end.
    /// </summary>
    int minesLeft = MineCount;

    /// <summary>"Box", "Barrel", "Cage" or "Cop".</summary>
    internal string tossStatus = "";
    /// <summary>
    /// Decided at the start of a fetch and kept through the toss and the crate's flight, so
    /// animation, timing and contents agree even if his health drops in between.
    /// </summary>
    bool tossFast;
    string boxContent = "none";
    /// <summary>
    /// Counts the goodie turns used up, including those where GetHealthPickup decided to give
    /// nothing.
    /// </summary>
    int droppedGoodieIndex;
    readonly List<Pickup> activeHealth = [];
    int droppedHealth;

    internal int CopsThrown => copIndex;

    internal int DogsLeft => dogIndex;

    internal int MinesLaid => MineCount - minesLeft;

    /// <summary>
    /// Everything is built ahead and parked at x -1000, so a throw only has to place and activate
    /// an object. The breeds list needs one entry for each dog.
    /// </summary>
    void BuildBackup()
    {
        for (int i = 0; i < Cops; i++)
        {
            var recruit = new Recruit(-1000, 0, EnemyKind.RiotCop) { Fallable = true, NoTokenDrop = true };
            cops[i] = new EnemyRun(main, recruit) { downTime = 41 };
        }
        int[] breeds = [3, 4, 3];
        for (int i = 0; i < Dogs; i++)
            dogs[i] = new EnemyDog(
                main,
                new Recruit(-1000, 0, EnemyKind.Dog, breeds[i]) { Dir = 1, NoTokenDrop = true }
            );
        for (int i = 0; i < MineCount; i++)
        {
            mines[i] = new Mine(main, -1000, 0);
            flyMines[i] = new SpriteObject(main, "flyingMine", null, layer: Layers.Enemies1, active: false);
        }
    }

    void StartFetch()
    {
        (flyStatus, time) = ("fetch", 0);
        SetAnim("fetch", restart: true);
    }

    /// <summary>Picks the next throw in the order of the fight, skipping what has run out.</summary>
    void PickToss()
    {
        // The loop ends because the skips lead 5 to 8, 8 to 11 and 11 to 2, and step 2 takes a
        // barrel unconditionally. With mines, cops and dogs all spent, step 5 passes through 8 and
        // 11 and comes out as a barrel.
        while (true)
        {
            switch (crateIndex)
            {
                case 2:
                    tossStatus = "Barrel";
                    return;
                case 5 when mineIndex == 0:
                    (tossStatus, boxContent, mineIndex) = ("Box", "mines", 1);
                    return;
                case 8 when copIndex <= Cops - 1:
                    tossStatus = "Cop";
                    return;
                case 11 when dogIndex > 0:
                    tossStatus = "Cage";
                    return;
                case 5 or 8 or 11:
                    // Moves to the next special step and past the plain boxes between them: 5
                    // becomes 8, 8 becomes 11, and 11 wraps round to 2.
                    crateIndex = crateIndex < 9 ? crateIndex + 3 : crateIndex - 9;
                    break;
                default:
                    tossStatus = "Box";
                    return;
            }
        }
    }

    void DoFetch()
    {
        if (time == 1)
        {
            // Cleared before PickToss, which may set it to "mines"; otherwise the mines would
            // carry over into later boxes.
            boxContent = "none";
            tossFast = health < 0.65f * startHealth;
            PickToss();
        }
        // Tried on each frame of the fetch while no voice plays. It has to follow PickToss, since
        // the line depends on what was picked.
        if (!AnyVoicePlaying)
            SayFetchLine();
        if (time >= 16)
            lean = (time - 15) * 2.2f;
        // He is out of sight from frame 40 to frame 68, and comes back with the throwing animation
        // for the chosen object.
        if (time == 40)
            enemy.SetActive(false);
        if (time != 68)
            return;
        enemy.SetActive(true);
        flyStatus = "toss";
        SetAnim("throw" + tossStatus + (tossFast ? "Fast" : ""), restart: true);
        time = 0;
    }

    void SayFetchLine()
    {
        string line;
        if (!fetchIntroPlayed)
        {
            line = $"FlyComment3_{Random.Range(1, 3)}";
            fetchIntroPlayed = true;
        }
        else
        {
            int n = tossStatus switch
            {
                "Barrel" => 9,
                "Cage" => 12,
                "Box" when boxContent == "mines" => Random.Range(10, 12),
                "Cop" => Random.Range(13, 17),
                _ => fetchComment == 0 ? Random.Range(1, 5) : fetchComment + 4,
            };
            line = $"FetchComment{n}";
        }
        // The counter advances only when the line really started, but then for special throws and
        // the opening line too.
        if (PlayVoiceAsync(line, showBubble: true))
            fetchComment = (fetchComment + 1) % 4;
    }

    void DoToss()
    {
        if (time < 20)
            lean = (20 - time) * 2.2f;
        // The release is timed to the animation chosen in DoFetch: frame 31 of 60 when fast, frame
        // 83 of 120 when slow. Changing one animation means changing both of its numbers.
        if (time == (tossFast ? 31 : 83))
            Throw();
        if (time != (tossFast ? 60 : 120))
            return;
        time = 0;
        // Below 35 percent health he skips the idle pause and fetches again at once.
        if (health < 0.35f * startHealth)
            StartFetch();
        else
        {
            SetAnim("heliIdle");
            flyStatus = "idle";
        }
    }

    void Throw()
    {
        if (!AnyVoicePlaying)
            PlayVoiceAsync($"Throw{Random.Range(1, 7)}", showBubble: false);
        if (tossStatus == "Cop")
        {
            // PickToss offers a cop only while copIndex is 3 or less, which keeps this index
            // within the pool. The throw value grows with it, from 2.5 for the first cop to 5.5
            // for the fourth.
            var cop = cops[copIndex];
            (cop.x, cop.y, cop.activated) = (x - 20, y - 10, true);
            game.ActivateObject(cop);
            cop.ActivateObject();
            cop.StartEnemy();
            cop.StartEnemyThrown(dir, copIndex + 2.5f, 2, "throwBack");
            copIndex++;
        }
        else
        {
            (crateStartX, crateStartY) = (x - 20, y - 10);
            crate.SetPos(crateStartX, crateStartY);
            crate.time = 0;
            // The target is fixed at the moment of the throw: the pad the player stands on,
            // clamped to its ends, so the crate lands on ground and can be dodged by moving on.
            int platform = playerGroundY == PlatformY[1] ? 1 : 2;
            crateTargetY = PlatformY[platform];
            crateTargetX = Math.Clamp(player.locX, LeftX[platform], RightX[platform]);
            // Status carries the contents and version the kind (0 box, 1 barrel, 2 cage).
            // BurstCrate goes by these, because tossStatus may already belong to the next throw.
            crate.status = boxContent;
            (int frame, crate.version) = tossStatus switch
            {
                "Barrel" => (BarrelFrame, 1),
                "Cage" => (CageFrame, 2),
                _ => (BoxFrame, 0),
            };
            crate.SetSprite(gfx.FrameOf(frames, HeliSheet, frame));
            crate.SetActive(true);
        }

        // After a cage the order starts over.
        if (tossStatus == "Cage")
            (dogIndex, crateIndex) = (dogIndex - 1, 0);
        else
            crateIndex++;
    }

    void DoCrate()
    {
        if (!crate.isActive)
            return;
        crate.time++;
        float c;
        if (crate.status == "mines")
        {
            var body = helicopter[Hull];
            // The box of mines flies straight for 40 frames to a point up and left of the hull.
            // The hull is read anew each frame, so the point follows the helicopter.
            c = crate.time / 40f;
            float upX = body.x - 170,
                upY = body.y - 150;
            crate.SetPos(crateStartX + (upX - crateStartX) * c, crateStartY + (upY - crateStartY) * c);
        }
        else
        {
            float d = MathF.Abs(crateStartX - crateTargetX);
            // Longer throws take longer and rise higher. For a distance of 100 the flight lasts
            // 100 / 5 + 25 = 45 frames and the arc adds 100 / 10 + 40 = 50 pixels of height
            // halfway; y grows downwards, hence the negative sine.
            c = crate.time / (d / 5 + 25);
            // The last frame can carry c a little past 1, so the straight part of the path is
            // capped to keep it from overshooting the target.
            float part = MathF.Min(c, 1);
            crate.SetPos(
                crateStartX + (crateTargetX - crateStartX) * part,
                crateStartY + (crateTargetY - crateStartY) * part + (d / 10 + 40) * MathF.Sin(-MathF.PI * c)
            );
        }
        if (c >= 1)
            BurstCrate();
    }

    void BurstCrate()
    {
        float cx = crate.x,
            cy = crate.y;
        crate.SetActive(false);
        // A barrel only explodes; it leaves before the contact check, the smoke and the splinters.
        if (crate.version == 1)
        {
            game.StartBigExplosion(new Hurt.Bomb(cx, cy, 100, Hurt.Source.hostile), 1, layer: Layers.Walls);
            return;
        }

        var box = new Rect(cx - 19, cy - 24, 38, 26);
        // The result also decides the contents: a box that hits a player gives no goodie.
        // goodieTime then keeps its value, so a later box can still pay out.
        bool hit = game.CheckRectHurtPlayers(-1, 20, 3, false, false, false, Hurt.Source.hostile, box, 2, -2, false);
        game.ShowEffect("smoke3", 4, cx, cy - 9, Random.Value() > 0.5f ? 1 : -1);

        if (crate.version == 2)
        {
            ReleaseDog(cx, cy);
            Splinter(cx, cy, MetalFrames1, MetalFrames2);
            PlayGlobalSound("DebrisMetal");
            return;
        }

        if (crate.status == "mines")
        {
            PlayLevelSound("RotorHit");
            for (int i = 0; i < MineCount; i++)
            {
                var mine = flyMines[i];
                mine.SetPos((int)cx, (int)(cy - 8));
                (mine.speedX, mine.speedY, mine.time) = (-1.4f * i, 0, 0);
                mine.SetActive(true);
            }
        }
        else if (goodieTime >= 301 && !hit)
        {
            DropGoodie(cx, cy);
            goodieTime = 0;
            droppedGoodieIndex++;
        }
        else if (tossFast)
            DropAnimals(cx, cy);
        Splinter(cx, cy, WoodFrames1, WoodFrames2);
        PlayGlobalSound("DebrisWood");
        game.BounceCam(2, 5);
    }

    void ReleaseDog(float cx, float cy)
    {
        // Throw has already lowered dogIndex for this cage, so it points at the right dog. The
        // height is rounded down to a multiple of 16 to set the dog on a tile edge.
        var dog = dogs[dogIndex];
        (dog.x, dog.y, dog.activated) = (cx, MathF.Floor(cy / 16) * 16, true);
        game.ActivateObject(dog);
        dog.ActivateObject();
        dog.StartDown();
    }

    void DropGoodie(float cx, float cy)
    {
        // Turns without an entry, such as 2, 3 and 5, try for a small medkit instead. The full
        // medkit of turn 0 joins activeHealth, so it holds back small ones while it is listed.
        if (Goodies.TryGetValue(droppedGoodieIndex, out var goodie))
        {
            int ammo = game.TwoActivePlayers() ? goodie.AmmoForTwo : goodie.Ammo;
            var pickup = gfx.GetPickup(goodie.Pickup, cx, cy, ScoreType.None, "", ammo, 1, throwPart: 1);
            if (pickup is not null && droppedGoodieIndex == 0)
                activeHealth.Add(pickup);
        }
        else
            GetHealthPickup(cx, cy);
    }

    /// <summary>A small medkit now and then, as the hunters need it, and never while one of his still lies about.</summary>
    void GetHealthPickup(float cx, float cy)
    {
        float seconds = heliStageTime / 60f;
        int n = droppedHealth;
        // The nth further medkit has to wait for 20 seconds of the helicopter stage per medkit
        // already counted.
        if (activeHealth.Count > 0 || seconds < 20 * n)
            return;
        // Need is the health all hunters have lost, less 0.4 per medkit already counted. With two
        // counted, a loss of 3 leaves 2.2 and is enough after 40 seconds; a loss of 2 leaves 1.2
        // and must wait until 60.
        float need = -0.4f * n;
        foreach (var hunter in game.Players)
            need += hunter.startHealth - hunter.health;
        if (need < 2 && !(need >= 1 && seconds >= 30 * n))
            return;
        if (gfx.GetPickup("medkitmini", cx, cy, ScoreType.None, "", 0, 1, throwPart: 1) is { } medkit)
            activeHealth.Add(medkit);
        droppedHealth++;
    }

    void DropAnimals(float cx, float cy)
    {
        // Chickens come one time in ten, and the goat in a tenth of the remaining cases, so 9
        // percent; 81 percent of these boxes are empty.
        if (Random.Value() < 0.1f)
        {
            var chicken = gfx.GetSpriteFrames(frames, ChickenFrames);
            for (int n = 0; n < 2; n++)
                game.flyingObjects.StartLargeDebris(
                        chicken,
                        cx + Random.Range(-4f, 4f),
                        cy - Random.Range(0, 10f),
                        Random.Range(-1.5f, 1.5f),
                        Random.Range(-1.5f, 1.5f) - 2,
                        Random.Value() > 0.5f ? 1 : -1,
                        0,
                        8,
                        0,
                        1
                    )
                    .SetAnimation(3, loop: true, stopOnLanding: true);
            for (int n = 0; n < 6; n++)
                game.effects.AddAnim(
                    $"feather0{Random.Range(1, 8)}",
                    cx + Random.Range(-8f, 8f),
                    cy + Random.Range(0, 16f),
                    Random.Value() > 0.5f ? 1 : -1
                );
        }
        else if (Random.Value() < 0.1f)
        {
            PlayLevelSound("Goat");
            game.flyingObjects.StartLargeDebris(
                    gfx.GetSpriteFrames(frames, GoatFrames),
                    cx,
                    cy + 5,
                    Random.Range(-1.5f, 1.5f),
                    -3,
                    Random.Value() > 0.5f ? 1 : -1,
                    0,
                    8,
                    0,
                    1
                )
                .SetAnimation(4, loop: true, stopOnLanding: true);
        }
    }

    /// <summary>Ten pieces in two rows, flung out and up from the middle.</summary>
    void Splinter(float cx, float cy, int[] first, int[] second)
    {
        // The index sets both place and direction: pieces start from 8 pixels left to 8 right of
        // the middle, the outer ones fly sideways fastest and the middle ones highest.
        for (int i = -2; i <= 2; i++)
        {
            foreach (var set in (ReadOnlySpan<int[]>)[first, second])
                game.flyingObjects.StartLargeDebris(
                        gfx.GetSpriteFrames(frames, set),
                        cx - 8 + 4 * (i + 2),
                        cy - Random.Range(2f, 18f),
                        (Random.Range(-1f, 1f) + i) * 1.5f,
                        (Random.Range(-1f, 1f) + 2 - Math.Abs(i)) * -1.5f,
                        Random.Value() > 0.5f ? 1 : -1,
                        0,
                        8,
                        0,
                        1
                    )
                    .SetAnimation(5, loop: true, randomStart: true, stopOnLanding: true);
        }
    }

    void DoMines()
    {
        for (int i = 0; i < MineCount; i++)
        {
            var mine = flyMines[i];
            if (!mine.isActive)
                continue;
            // Even mines fall to the lower pad and odd ones to the upper, two on each.
            float ground = PlatformY[i % 2 == 0 ? 2 : 1];
            // Only a falling mine can land; without the speed test, one that has just bounced
            // would be caught again on the next frame.
            if (mine.speedY >= 0 && mine.y >= ground)
            {
                mine.SetPosY(MathF.Floor(mine.y / 16) * 16);
                if (mine.speedY < 0.2f)
                {
                    mine.SetActive(false);
                    if (minesLeft > 0)
                        LayMine(mine);
                    continue;
                }
                // Each bounce keeps 40 percent of the speed, so 3 down becomes 1.2 up. Once it
                // lands slower than 0.2 it counts as settled and is replaced by a real mine.
                mine.speedY *= -0.4f;
            }
            else
            {
                mine.speedX *= 0.99f;
                mine.speedY += 0.1f;
            }
            mine.SetPos(mine.x + mine.speedX, mine.y + mine.speedY);
            // Four frames of five ticks each; the 7 * i offset keeps the mines from spinning in
            // step.
            mine.SetSprite(gfx.FrameOf(helicopterFrames, HeliSheet, 71 + (1 + 7 * i + mine.time++) / 5 % 4));
        }
    }

    void LayMine(SpriteObject flying)
    {
        // The caller checks that minesLeft is above 0, so the index runs from 3 down to 0.
        var mine = mines[--minesLeft];
        mine.SetPos(flying.x, flying.y);
        mine.keepActive = true;
        game.ActivateObject(mine);
        mine.ActivateObject();
    }
}
