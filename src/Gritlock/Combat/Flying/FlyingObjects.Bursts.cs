namespace Gritlock;

// Things breaking into a mix of large and small debris.
public sealed partial class FlyingObjects
{
    /// <summary>Pieces of one sort that a wave of a burst throws.</summary>
    abstract record Spray;

    /// <summary>Large pieces; their frames are on the first effect sheet or the area's crate sheet.</summary>
    sealed record Chunks(int[] Frames, int Count, int Collision, int Width, int Bottom, float Bounce, int FrameTime)
        : Spray
    {
        public bool FromCrateSheet { get; init; }
        public bool EvenWavesOnly { get; init; }
    }

    /// <summary>Small debris; a companion leaves from the same point as each piece.</summary>
    sealed record Chips(int Kind, int Count, int Companion = 0) : Spray;

    /// <summary>In the last wave only: turns the rest of the wave round, after throwing one slow piece that way.</summary>
    sealed record Recoil(Chunks? Piece = null) : Spray;

    sealed record Breakable(
        string Sound,
        Spray[] Wave,
        float ChipSpeed = 4,
        bool UsesPower = true,
        Chunks? Opener = null
    );

    /// <summary>The box that a burst comes from and the way it is going; 0 is away from the middle.</summary>
    record struct Burst(float X1, float X2, float Y1, float Y2, int Dir, float Power = 1, float PowerY = 1)
    {
        public readonly float Middle => (X2 - X1) * 0.5f + X1;

        public readonly int DirAt(float x) => Dir != 0 ? Dir : (x < Middle ? -1 : 1);
    }

    // csharpier-ignore
    static readonly Dictionary<int, Breakable> Breakables = new()
    {
        [1] = new("DebrisStones", ChipSpeed: 5, Wave:
        [
            Slab("538-543", 8), Rubble("125-130", 2, bottom: 2, 15), Rubble("131 132 534-537", 2, bottom: 0, 12),
            new Recoil(Slab("538-543", 15)),
            new Chips(Debris.Brick, 4), new Chips(Debris.Pebble, 4), new Chips(Debris.Cinder, 4),
        ]),
        [2] = new("DebrisWood",
        [
            Slab("550-555", 15), Shards("544-549", 2, 15), new Chips(Debris.Splinter, 8),
            new Recoil(Shards("550-555", 1, 15)), new Chips(Debris.WoodDust, 4),
        ]),
        [3] = new("DebrisStones", UsesPower: false, Wave:
        [
            Slab("568-573", 8), Shards("562-567", 2, 15), new Chips(Debris.Concrete, 8),
            new Recoil(), new Chips(Debris.Pebble, 4),
        ]),
        [4] = new("DebrisTiles", UsesPower: false, Wave:
        [
            Slab("582-585", 3), Shards("574-577", 1, 4), Shards("578-581", 1, 5), new Chips(Debris.Grit, 8),
            new Recoil(), new Chips(Debris.Pebble, 4),
        ]),
        [5] = new("DebrisMetalDoor", UsesPower: false, Wave: [new Recoil(), new Chips(Debris.Metal, 1)]),
        [6] = new("DebrisComposite",
        [
            OfCrate(Slab("50-55", 8)), OfCrate(Shards("56-61", 2, 15)), new Chips(Debris.Plastic, 8),
            new Recoil(OfCrate(Shards("50-55", 1, 15))), new Chips(Debris.Pebble, 6),
        ]),
        [7] = new("DebrisMetal",
        [
            OfCrate(Shards("62-67", 2, 15)), new Chips(Debris.Metal, 4),
            new Recoil(OfCrate(Shards("62-67", 1, 15))), new Chips(Debris.Plastic, 4),
        ]),
        [8] = new("DebrisTiles",
        [
            Pane("596-599"), Shards("586-590", 1, 4), Shards("591-595", 1, 5), new Chips(Debris.GlassShard, 8),
            new Recoil(), new Chips(Debris.GlassDust, 9),
        ]),
        [9] = new("DebrisStones", ChipSpeed: 5, Wave:
        [
            Rubble("125-130", 1, bottom: 2, 15), Rubble("131 132 534-537", 1, bottom: 0, 12),
            new Chips(Debris.Brick, 8),
        ]),
        [10] = new("DebrisTiles", Opener: Shards("727-730", 1, 4), Wave:
        [
            Shards("731-735", 1, 4), Shards("736-740", 1, 4), new Chips(Debris.Tile, 10, Companion: Debris.GlassDust),
            Pane("727-730") with { EvenWavesOnly = true },
        ]),
    };

    /// <summary>Breaks something of that material in <paramref name="amount"/> + 1 waves; dir 0 throws to both sides.</summary>
    public void StartDebrisExplosion(
        int material,
        float x1,
        float x2,
        float y1,
        float y2,
        int amount,
        int dir = 0,
        bool playSound = true,
        float power = 1,
        float powerY = 1
    )
    {
        if (!Breakables.TryGetValue(material, out var breakable))
            return;
        var burst = new Burst(x1, x2, y1, y2, dir);
        if (breakable.UsesPower)
            (burst.Power, burst.PowerY) = (power, powerY);
        if (playSound)
            snd.PlayGameSound(breakable.Sound, game.PanOf(burst.Middle), 1);
        if (breakable.Opener is { } opener)
            ThrowChunks(burst, opener);

        for (int wave = 0; wave <= amount; wave++)
        {
            foreach (var spray in breakable.Wave)
            {
                switch (spray)
                {
                    case Chunks chunks when !chunks.EvenWavesOnly || wave % 2 == 0:
                        ThrowChunks(burst, chunks);
                        break;
                    case Chips chips:
                        ThrowChips(burst, chips, breakable.ChipSpeed);
                        break;
                    case Recoil recoil when wave == amount:
                        if (recoil.Piece is { } piece)
                            ThrowChunks(burst, piece, backwards: true);
                        burst.Dir = -burst.Dir;
                        break;
                }
            }
        }
    }

    /// <summary>Throws each kind <paramref name="amount"/> times, all to one side; dir ±2 doubles the speeds.</summary>
    public void StartDebrisGroup(int dir, float x1, float x2, float y1, float y2, int amount, int[] kinds)
    {
        var burst = new Burst(x1, x2, y1, y2, dir);
        for (int wave = 0; wave < amount; wave++)
        {
            foreach (int kind in kinds)
            {
                var (x, y) = PointIn(burst);
                burst.Dir = burst.DirAt(x);
                StartDebris(
                    kind,
                    x,
                    y,
                    random.Range(1f, 5f) * burst.Dir,
                    -random.Range(1f, 4f) * Math.Abs(burst.Dir),
                    3
                );
            }
        }
    }

    /// <summary>Plays an effect code of a level animation. Breakages happen only on the animation's first run.</summary>
    public void PlayEffectFromAnim(int code, float x, float y, bool firstTime = true, bool sound = true)
    {
        switch (code)
        {
            case 10001:
                if (sound)
                    snd.PlaySpark(game.PanOf(x));
                StartSparkShower(x, y, random.Range(4, 8));
                break;
            case 10002 when firstTime:
                game.StartBigExplosion(
                    new Hurt.Bomb(x + 16, y + 24, 100, Hurt.Source.hostile),
                    BigExplosion.Big,
                    sound: sound
                );
                break;
            case >= 10003 and <= 10006 when firstTime:
                var (material, amount) = code switch
                {
                    10003 => (3, 2),
                    10004 => (2, 2),
                    10005 => (8, 2),
                    _ => (5, 4),
                };
                StartDebrisExplosion(material, x - 16, x + 16, y - 16, y + 16, amount, playSound: sound, power: 0.8f);
                break;
            case 10007 when firstTime:
                BreakGlass(x, y);
                break;
            case 10008
                when game.IsObjectInVisibleScreenRange(x, y, 10, 10) && snd.levelClips.ContainsKey("CrabLookout"):
                snd.PlayLevelGameSound("CrabLookout", game.PanOf(x), 1);
                break;
            case 10009:
                game.StartBigExplosion(x, y, BigExplosion.Big);
                break;
        }
    }

    /// <summary>A big piece that bounces once.</summary>
    static Chunks Slab(string frames, int frameTime) => new(FrameList.Parse(frames), 1, 1, 8, 4, 0.6f, frameTime);

    /// <summary>A big piece that falls straight on through the floor.</summary>
    static Chunks Pane(string frames) => Slab(frames, 3) with { Bounce = -1 };

    /// <summary>Smaller pieces that bounce twice.</summary>
    static Chunks Shards(string frames, int count, int frameTime) =>
        new(FrameList.Parse(frames), count, 2, 6, 2, 0.3f, frameTime);

    /// <summary>Pieces that come to rest and stay.</summary>
    static Chunks Rubble(string frames, int count, int bottom, int frameTime) =>
        Shards(frames, count, frameTime) with
        {
            Collision = LargeDebris.Stays,
            Bottom = bottom,
        };

    static Chunks OfCrate(Chunks chunks) => chunks with { FromCrateSheet = true };

    (float X, float Y) PointIn(in Burst burst) => (random.Range(burst.X1, burst.X2), random.Range(burst.Y1, burst.Y2));

    void ThrowChunks(in Burst burst, Chunks chunks, bool backwards = false)
    {
        var sprites = chunks.FromCrateSheet
            ? gfx.GetLevelGfxFrames($"LevelObjects/Crates/CratesArea{main.gameData.areaNr + 1}", chunks.Frames)
            : gfx.GetEffectFrames(chunks.Frames);
        bool tumbles = chunks.Collision != LargeDebris.Stays;
        for (int i = 0; i < chunks.Count; i++)
        {
            var (x, y) = PointIn(burst);
            int dir = backwards ? -burst.DirAt(x) : burst.DirAt(x);
            float speedX = (backwards ? 1 : random.Range(1f, 5f)) * dir * burst.Power;
            float speedY = random.Range(-4f, -1f) * burst.Power * burst.PowerY;
            StartLargeDebris(
                    sprites,
                    x,
                    y,
                    speedX,
                    speedY,
                    dir,
                    chunks.Collision,
                    chunks.Width,
                    chunks.Bottom,
                    chunks.Bounce
                )
                .SetAnimation(chunks.FrameTime, loop: tumbles, randomStart: tumbles, stopOnLanding: true)
                .SetSortingOrder(random.Range(550, 650));
        }
    }

    void ThrowChips(in Burst burst, Chips chips, float maxSpeed)
    {
        for (int i = 0; i < chips.Count; i++)
        {
            var (x, y) = PointIn(burst);
            ThrowChip(burst, chips.Kind, x, y, maxSpeed);
            if (chips.Companion != 0)
                ThrowChip(burst, chips.Companion, x, y, maxSpeed);
        }
    }

    void ThrowChip(in Burst burst, int kind, float x, float y, float maxSpeed)
    {
        float speedX = random.Range(1, maxSpeed) * burst.DirAt(x) * burst.Power;
        StartDebris(kind, x, y, speedX, -random.Range(1f, 4f) * burst.Power * burst.PowerY);
    }

    void BreakGlass(float x, float y)
    {
        int count = random.Range(3, 6);
        for (int i = 0; i < count; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            StartDebris(Debris.GlassShard, x, y, random.Range(2f, 3f) * side, -random.Range(1f, 3f));
            StartDebris(Debris.GlassDust, x, y, random.Range(2f, 3f) * side, -random.Range(1f, 3f));
        }
        snd.PlayHitGlass(game.PanOf(x));
    }
}
