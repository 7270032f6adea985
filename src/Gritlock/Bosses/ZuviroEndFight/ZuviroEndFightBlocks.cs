/*
 * Moves the rising rocks of the end fight by lifting pooled sprites a little on each FrameEvent.
 * The constructor makes all the sprites hidden, and afterwards they are only shown, moved and
 * hidden again. StartBlocks counts down one timer per pool and a due rock goes to Next, which
 * takes the pool's sprites in turn; MoveBlocks then lifts the active ones and hides those above
 * endBlocksY. The eight break-away blocks run beside this, from StartIntro until DoIntro sets
 * status to PLAY. The stream is shut off in two steps: startSlowBlocks set to false, then
 * StopBlocks.
 */
namespace Gritlock;

/// <summary>
/// The rock that streams up past the falling arena, so that the arena seems to fall: first the eight great blocks that
/// break away around the wreck, then four pools of blocks, fast, middling, slow and far, started below the view.
/// </summary>
public sealed class ZuviroEndFightBlocks
{
    public const string PLAY = "play";
    const int PoolSize = 6;
    /// <summary>
    /// Far blocks need the larger pool because they are so slow: at 0.8 pixels a frame the 800
    /// pixels from StartY to -100 take about 1000 frames. Sixteen blocks started at least 100
    /// frames apart come round again after 1600; six would come round after as few as 600.
    /// </summary>
    const int BgPoolSize = 16;
    const int StartY = 700;

    /// <summary>
    /// One value per great block sets both depth and speed: 0 gives order -1000 and a speed of -1,
    /// 7 gives order -1007 and -8. IntroPos is read with the same index, so the two tables must
    /// stay equally long.
    /// </summary>
    static readonly int[] BlockSort = [0, 6, 7, 3, 5, 1, 2, 4];

    // csharpier-ignore
    static readonly Vector2[] IntroPos =
    [
        new(422, 288), new(172, 248), new(350, 242), new(150, 187),
        new(226, 273), new(295, 284), new(544, 160), new(478, 238),
    ];

    static readonly int[] FastBlockSort = [22, 23, 26, 27, 29, 30, 31, 33, 34, 43, 44];

    // The pictures of the slow and the far blocks, each shuffled once and then used in turn.
    // csharpier-ignore
    static readonly int[] SlowPictures = [6, 7, 8, 9, 10, 11, 12, 22, 23, 24, 25, 26, 27, 28, 30, 32, 33, 34, 36, 39];

    // csharpier-ignore
    static readonly int[] BgPictures = [6, 7, 8, 9, 10, 11, 12, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 36, 39];

    /// <summary>The fast blocks that whoosh past with a jolt of the camera.</summary>
    static readonly int[] SwooshBlocks = [44, 43, 22, 29, 30, 31];

    Main main;
    Game game;
    Snd snd;
    ZuviroEndFight? zuviro;
    public string status = "";
    int time;

    readonly List<Block> blocks = [];
    Block? playBlock;

    /// <summary>New blocks start; once stopped, those in flight rise on until they pass this height.</summary>
    bool startNewBlocks = true;
    int endBlocksY = -100;

    readonly Block[] fastBlocks = new Block[PoolSize];
    readonly Block[] medBlocks = new Block[PoolSize];
    readonly Block[] slowBlocks = new Block[PoolSize];
    readonly Block[] bgBlocks = new Block[BgPoolSize];
    int fastBlockNr = -1,
        medBlockNr = -1,
        slowBlockNr = -1,
        bgBlockNr;
    int fastBlockTime = 60,
        medBlockTime = 40,
        slowBlockTime = 20,
        bgBlockTime;
    /// <summary>
    /// Shuffled copies of the picture tables, walked in turn and wrapped at the end, so that no
    /// picture comes back until the whole list has been used.
    /// </summary>
    readonly int[] slowBlockSort;
    readonly int[] bgBlockSort;
    int slowBlockSortNr = -1,
        bgBlockSortNr = -1;

    /// <summary>The slow and far blocks start; the ending stops them first.</summary>
    public bool startSlowBlocks = true;

    public ZuviroEndFightBlocks(Main main, ZuviroEndFight zuviro)
    {
        (this.main, game, snd, this.zuviro) = (main, main.game, main.snd, zuviro);
        for (int i = 0; i < BlockSort.Length; i++)
        {
            var block = Make("block", i + 5, i == 0 ? Layers.Walls : Layers.MidGround, -BlockSort[i] - 1000);
            block.speedY = -BlockSort[i] - 1;
            blocks.Add(block);
        }
        for (int i = 0; i < PoolSize; i++)
        {
            fastBlocks[i] = Make("fastblock", 22, Layers.Walls, 1000);
            medBlocks[i] = Make("medblock", 22, Layers.MidGround, 1000);
            slowBlocks[i] = Make("slowBlock", 22, Layers.MidGround, 500);
        }
        // The spread passes a copy, which leaves the static table untouched by the shuffle. The
        // loop below reads one entry per far block, so BgPictures must hold at least BgPoolSize
        // entries.
        bgBlockSort = game.ShuffleIntArray([.. BgPictures]);
        for (int i = 0; i < BgPoolSize; i++)
            bgBlocks[i] = Make("bgBlock", bgBlockSort[i], Layers.MidGround, -100);
        slowBlockSort = game.ShuffleIntArray([.. SlowPictures]);

        Block Make(string type, int picture, string layer, int order)
        {
            var sprite = new SpriteObject(
                main,
                type,
                zuviro.SheetFrame(picture),
                -1000,
                -1000,
                main.gfx.levelSprite,
                layer,
                order
            );
            sprite.SetActive(false);
            return new Block(sprite);
        }
    }

    Dice Random => main.Runtime.Random;

    /// <summary>One rock: its sprite, its rise in pixels a frame (up is negative), its age, and whether it whooshes.</summary>
    sealed class Block(SpriteObject sprite)
    {
        public readonly SpriteObject sprite = sprite;
        public float speedY;
        public int time;
        public bool whooshes;
    }

    public void StartIntro()
    {
        (status, time) = ("intro", 0);
        for (int i = 0; i < blocks.Count; i++)
        {
            blocks[i].sprite.SetPos(IntroPos[i].X, IntroPos[i].Y);
            blocks[i].sprite.SetActive(true);
        }
    }

    /// <summary>
    /// Starting comes before moving, so a new rock takes its first step in the frame it appears: a
    /// fast one is already at 660, not 700. The pools run whatever the status is, during the intro
    /// too.
    /// </summary>
    public void FrameEvent()
    {
        if (startNewBlocks)
            StartBlocks();
        MoveBlocks();
        if (status == "intro")
            DoIntro();
    }

    /// <summary>No new blocks; those in flight rise on out of the view.</summary>
    public void StopBlocks() => (startNewBlocks, endBlocksY) = (false, -600);

    void DoIntro()
    {
        time++;
        // The square makes the start soft: burst is 0 at frame 180, 1 at 280 and 4.84 at 400.
        // Summed up, that lifts the slowest block about 357 pixels, from 288 to about -69, and the
        // fastest eight times as far.
        if (time >= 180)
        {
            // They break away slowly, then shoot up faster and faster.
            float burst = (time - 180) * (time - 180) / 10000f;
            foreach (var block in blocks)
                block.sprite.SetPosY(block.sprite.y + burst * block.speedY);
        }
        if (time != 400)
            return;
        foreach (var block in blocks)
            block.sprite.SetActive(false);
        // DoIntro depends on there being eight great blocks, since it takes the last one by its
        // fixed index. The upper bound of Range is exclusive for whole numbers, so the picture is
        // one of 6 to 12.
        playBlock = blocks[7];
        playBlock.sprite.SetSprite(zuviro?.SheetFrame(Random.Range(6, 13)));
        playBlock.sprite.SetActive(true);
        status = PLAY;
    }

    void StartBlocks()
    {
        if (Due(ref fastBlockTime, 40, 100))
            StartFastBlock();
        if (Due(ref medBlockTime, 30, 50))
            StartMedBlock();
        if (!startSlowBlocks)
            return;
        if (Due(ref slowBlockTime, 30, 50))
            StartslowBlock();
        if (Due(ref bgBlockTime, 100, 120))
            StartBgBlock();

        // Due on the call that finds the countdown at 1 or below, so 60 means the sixtieth call,
        // and bgBlockTime, which begins at 0, is due at once. The new random gap then replaces the
        // count. While startSlowBlocks is false the slow and far countdowns stand still.
        bool Due(ref int countdown, int min, int max)
        {
            bool due = countdown-- <= 1;
            if (due)
                countdown = Random.Range(min, max);
            return due;
        }
    }

    void MoveBlocks()
    {
        foreach (var block in fastBlocks)
        {
            var sprite = block.sprite;
            if (!sprite.isActive)
                continue;
            sprite.SetPosY(sprite.y + block.speedY);
            // The age is counted for every fast block, as the increment comes before the test of
            // whooshes. The sound and the jolt fall on the sixth step, when the rock has risen
            // from 700 to 460.
            if (block.time++ == 5 && block.whooshes)
            {
                zuviro?.BounceCam(2, 6);
                snd.PlayLevelGameSound(
                    $"Swoosh{Random.Range(1, 4)}{ZuviroEndFight.Version}",
                    sprite.x - game.GetPlayerCenterX(),
                    1
                );
            }
            if (sprite.y < endBlocksY)
                sprite.SetActive(false);
        }
        Rise(medBlocks);
        Rise(slowBlocks);
        Rise(bgBlocks);

        void Rise(Block[] pool)
        {
            foreach (var block in pool)
            {
                var sprite = block.sprite;
                if (!sprite.isActive)
                    continue;
                sprite.SetPosY(sprite.y + block.speedY);
                if (sprite.y < endBlocksY)
                    sprite.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Takes the next block of the pool without asking whether it is still in flight, and puts it
    /// back at StartY. Picture, place and speed are set anew each time because the sprite keeps
    /// those of its last trip.
    /// </summary>
    Block Next(Block[] pool, ref int nr, int picture, float atX, float speedY)
    {
        nr = (nr + 1) % pool.Length;
        var block = pool[nr];
        block.sprite.SetSprite(zuviro?.SheetFrame(picture));
        block.sprite.SetPos(atX, StartY);
        block.sprite.SetActive(true);
        block.speedY = speedY;
        return block;
    }

    void StartFastBlock()
    {
        int picture = FastBlockSort[Random.Range(0, FastBlockSort.Length)];
        var block = Next(fastBlocks, ref fastBlockNr, picture, zuviro?.GetRandomX() ?? 0, -40);
        block.sprite.SetScale(Random.Range(2.5f, 4f));
        // A reused block still carries the age of its last flight, already past 5, and without
        // this reset it would never whoosh again.
        block.time = 0;
        block.whooshes = Array.IndexOf(SwooshBlocks, picture) >= 0;
    }

    void StartMedBlock() => Next(medBlocks, ref medBlockNr, Random.Range(22, 44), zuviro?.GetRandomX() ?? 0, -6);

    // Slow blocks rise like the others, slowest of the near ones, so that they are seen at all.
    void StartslowBlock()
    {
        slowBlockSortNr = (slowBlockSortNr + 1) % slowBlockSort.Length;
        Next(slowBlocks, ref slowBlockNr, slowBlockSort[slowBlockSortNr], NearTarget(), -3);
    }

    void StartBgBlock()
    {
        bgBlockSortNr = (bgBlockSortNr + 1) % bgBlockSort.Length;
        Next(bgBlocks, ref bgBlockNr, bgBlockSort[bgBlockSortNr], NearTarget(), Random.Range(-2f, -0.8f));
    }

    /// <summary>
    /// Keeps slow and far rocks within 250 pixels of the Zuviro's player, or of 400 when there is
    /// none: a player at 400 gives 150 to 649.
    /// </summary>
    float NearTarget() => (zuviro?.player?.locX ?? 400) + Random.Range(-250, 250);

    /// <summary>
    /// The boss is only let go here, not killed. playBlock needs no call of its own, being one of
    /// the eight in blocks.
    /// </summary>
    public void Kill()
    {
        zuviro = null;
        foreach (
            var pool in (Block[][])
                [
                    [.. blocks],
                    fastBlocks,
                    medBlocks,
                    slowBlocks,
                    bgBlocks,
                ]
        )
        {
            foreach (var block in pool)
                block.sprite.Kill();
        }
        blocks.Clear();
        playBlock = null;
    }
}
