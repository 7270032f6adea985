namespace Gritlock;

// The sheets that all levels share, and the cache of those that a level asks for.
public sealed partial class Gfx
{
    // Frames of the effect sheet, by bullet version.
    // csharpier-ignore
    static readonly int[] BulletFrames =
    [
        186, 187, 215, 232, 241, 242, 243, 246, 247, 248, 249, 250, 251,
        257, 269, 270, 271, 272, 273, 274, 280, 725, 133, 134,  -1,  -1,
    ];

    // csharpier-ignore
    static readonly Dictionary<int, int> BulletAltFrames = new()
    {
        [0] = 723, [1] = 720, [4] = 724, [20] = 722, [21] = 281, [22] = 721, [23] = 726,
    };

    static readonly int[][] ShellFrames =
    [
        [195, 196, 197, 198],
        [207, 210, 209, 208],
        [199, 202, 200, 201],
        [204, 205, 203, 206],
        [211, 214, 213, 212],
        [228, 229, 230, 231],
        [258, 259, 260, 261],
        [262, 263, 263, 264],
    ];

    readonly Dictionary<string, Sprite[]> gameGfxArray = [];
    readonly Dictionary<string, Sprite> scoreGfx = [];
    readonly Dictionary<string, Sprite[]> levelGfxArray = [];
    readonly Dictionary<string, int[]> levelIntArray = [];
    readonly HashSet<string> inUseLevelGfx = [];
    AnimValues animValues = null!;
    public bool gameGfxInitiated;
    bool arcadeInitialized;

    public Sprite[] effectSheet = [],
        effect2Sheet = [],
        ashSheet = [],
        arcadePickup = [];

    /// <summary>Loads what every level needs. Only the first call does anything.</summary>
    public void InitGameGfxOneTime()
    {
        if (gameGfxInitiated)
            return;
        gameGfxInitiated = true;
        LoadAnimTables();
        StartGfx();
        StartPools();
        WarmUpSigns();
    }

    /// <summary>Loads what only arcade mode needs. Only the first call does anything.</summary>
    public void StartArcadeGfx()
    {
        if (arcadeInitialized)
            return;
        arcadeInitialized = true;
        arcadePickup = Assets.LoadSheet("Pickups/arcadepickups");
        LoadScoreSprites("100", "250", "500", "1000");
        foreach (var type in Enum.GetValues<ScoreType>())
            gameGfxArray["Score" + type] = GetScorePickupFrames(type);
        main.game?.hud?.InitilizeArcade();
    }

    /// <summary>The sheet at a path. It stays loaded until a level starts that does not ask for it.</summary>
    public Sprite[] GetLevelGfx(string name)
    {
        inUseLevelGfx.Add(name);
        if (!levelGfxArray.TryGetValue(name, out var sheet))
            levelGfxArray[name] = sheet = Assets.LoadSheet(name);
        return sheet;
    }

    /// <summary>The sheet at a path, with blank frames up to <paramref name="frameCount"/> where it has fewer.</summary>
    public Sprite[] GetLevelGfx(string name, int frameCount)
    {
        var sheet = GetLevelGfx(name);
        if (sheet.Length < frameCount)
            levelGfxArray[name] = sheet = Assets.LoadSheet(name, frameCount);
        return sheet;
    }

    /// <summary>Caches a sheet under a name, unless that name is taken.</summary>
    public void AddLevelGfx(string name, Sprite[] sprites)
    {
        inUseLevelGfx.Add(name);
        levelGfxArray.TryAdd(name, sprites);
    }

    /// <summary>Lets go of the sheets that nothing has asked for since the level began to load.</summary>
    public void ClearUnusedLevelGfx()
    {
        foreach (string name in levelGfxArray.Keys.Except(inUseLevelGfx).ToList())
            levelGfxArray.Remove(name);
        inUseLevelGfx.Clear();
    }

    /// <inheritdoc cref="GetSpriteFrames"/>
    public Sprite?[] GetLevelGfxFrames(string name, params ReadOnlySpan<int> frames) =>
        GetSpriteFrames(GetLevelGfx(name), frames);

    public Sprite GetLevelGfxFrame(string name, int frame) => GetLevelGfx(name)[frame];

    /// <summary>
    /// A frame of a sheet that may have been drawn short. One past its end shows nothing, and is reported as missing
    /// rather than stopping the game.
    /// </summary>
    public Sprite? FrameOf(Sprite[] sheet, string name, int frame)
    {
        if ((uint)frame < (uint)sheet.Length)
            return sheet[frame];
        Assets.ReportMissing($"{name}#{frame}");
        return null;
    }

    /// <summary>Picks frames by number; -1 gives an empty slot.</summary>
    public Sprite?[] GetSpriteFrames(Sprite?[] sheet, params ReadOnlySpan<int> frames)
    {
        var picked = new Sprite?[frames.Length];
        for (int i = 0; i < frames.Length; i++)
            picked[i] = frames[i] < 0 ? null : sheet[frames[i]];
        return picked;
    }

    public int[] GetLevelIntArray(string name) => levelIntArray[name];

    /// <summary>Keeps a table for the rest of the level, unless that name is taken.</summary>
    public void AddLevelIntArray(string name, int[] values) => levelIntArray.TryAdd(name, values);

    public Sprite GetEffectFrame(int frame) => effectSheet[frame];

    /// <inheritdoc cref="GetSpriteFrames"/>
    public Sprite?[] GetEffectFrames(params ReadOnlySpan<int> frames) => GetSpriteFrames(effectSheet, frames);

    public Sprite GetEffect2Frame(int frame) => effect2Sheet[frame];

    /// <inheritdoc cref="GetSpriteFrames"/>
    public Sprite?[] GetEffect2Frames(params ReadOnlySpan<int> frames) => GetSpriteFrames(effect2Sheet, frames);

    /// <summary>Picks from both effect sheets by (frame, sheet 1 or 2) pairs; frame -1 gives an empty slot.</summary>
    public Sprite?[] GetEffect12Frames(params ReadOnlySpan<int> pairs)
    {
        var picked = new Sprite?[pairs.Length / 2];
        for (int i = 0; i < picked.Length; i++)
        {
            var sheet = pairs[2 * i + 1] == 1 ? effectSheet : effect2Sheet;
            picked[i] = pairs[2 * i] < 0 ? null : sheet[pairs[2 * i]];
        }
        return picked;
    }

    /// <inheritdoc cref="GetSpriteFrames"/>
    public Sprite?[] GetArcadePickupFrames(params ReadOnlySpan<int> frames) => GetSpriteFrames(arcadePickup, frames);

    public Sprite[] GetScorePickupFrames(ScoreType type) =>
        Array.FindAll(arcadePickup, sprite => sprite.Name.Contains(type.ToString()));

    public Sprite[] GetGameGfx(string name) => gameGfxArray[name];

    public Sprite GetGameGfxFrame(string name, int frame) => gameGfxArray[name][frame];

    public Sprite GetScoreGfx(string name) => scoreGfx[name];

    public bool GetScoreGfxContains(string name) => scoreGfx.ContainsKey(name);

    public Sprite? GetBulletSprite(int version) =>
        BulletFrames[version] < 0 ? null : effectSheet[BulletFrames[version]];

    public Sprite? GetBulletSpriteAlt(int version) =>
        BulletAltFrames.TryGetValue(version, out int frame) ? effectSheet[frame] : null;

    public bool HasBulletAlt(int version) => BulletAltFrames.ContainsKey(version);

    public Sprite GetShellSprite(int kind, int frame) => effectSheet[ShellFrames[kind][frame]];

    public Sprite[] GetAshSheet() => ashSheet;

    /// <inheritdoc cref="AnimValues.GetAnimData"/>
    public AnimValues.AnimData? GetAnimData(string name) => animValues.GetAnimData(name);

    /// <summary>The sheet that a level animation draws from.</summary>
    public Sprite[] GetAnimSheet(AnimValues.AnimData data) =>
        data.gfxName == AnimValues.EffectSheet ? effectSheet : GetLevelGfx("LevelObjects/Anims/" + data.gfxName);

    void StartGfx()
    {
        effectSheet = Assets.LoadSheet("Effects/effects");
        effect2Sheet = Assets.LoadSheet("Effects/effects2");
        ashSheet = Assets.LoadSheet("Effects/Ash");

        gameGfxArray["SmallNumbers"] = Assets.LoadSheet("GUI/FontSmall");
        gameGfxArray["BigNumbers"] = Assets.LoadSheet("GUI/FontBig");
        gameGfxArray["Health"] = Assets.LoadSheet("GUI/Health0");
        gameGfxArray["InfoSign"] = Assets.LoadSheet("Signs/info");
        gameGfxArray["Messages"] = Assets.LoadSheet("Signs/Messages");
        gameGfxArray["StageComplete"] = Assets.LoadSheet("Signs/StageComplete");
        // The disk that turns while an arena loads: its loader starts in the last step of the level before it.
        gameGfxArray["Saving"] = Assets.LoadSheet("Menu/Saving");
        gameGfxArray["Continue"] = [.. effectSheet[105..109], .. effectSheet[252..254]];
        gameGfxArray["MedkitFull"] = effectSheet[141..145];
        gameGfxArray["MedkitMini"] = effectSheet[145..149];
        gameGfxArray["FireDeath"] = effect2Sheet[0..19];

        LoadScoreSprites("Ammo", "Melee", "Continue");
        scoreGfx["Life"] = GetSmallTextSpriteSplit("+life", 0, "center", "default", "top");

        animValues = new AnimValues(main);
        if (main.gameData.gameMode == GameMode.Arcade)
            StartArcadeGfx();
    }

    void LoadScoreSprites(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            scoreGfx[name] = Assets.LoadSprite("GUI/Score" + name);
    }
}
