/*
 * Runs the short-lived visuals of the game. Callers add effects by name or by sprite list, which
 * take an Effect from a pool, or start level animations, which are borrowed from gfx and kept in
 * anims. FrameEvent steps the pool, the burning tiles and the animations, and hands back what has
 * finished. Ground fires are lent out by GetFire and must come back through ReturnFire, as
 * FrameEvent does not step them. Reset clears the rest and drops the water effects.
 */
namespace Gritlock;

/// <summary>Plays short sprite animations by name, and keeps the ground fires, burning tiles and ricochets.</summary>
public sealed partial class Effects
{
    const int BurningTile = 1;
    /// <summary>
    /// The first of four frames, 54 to 57, that ShowMetalRicochet goes through in turn.
    /// </summary>
    const int MetalSparkFrame = 54;

    /// <summary>
    /// The names run from ricochet01 to ricochet12, with two digits.
    /// </summary>
    static readonly string[] Ricochets = [.. Enumerable.Range(1, 12).Select(nr => $"ricochet{nr:00}")];

    /// <summary>A tile that stays alight for a number of frames.</summary>
    readonly record struct TileEffect(int X, int Y, int Version, int Time);

    /// <summary>
    /// Filled by LoadFrames; the water names come and go with AddWaterEffects and
    /// RemoveWaterEffects.
    /// </summary>
    public readonly Dictionary<string, Sprite?[]> effectFrames = [];
    public readonly LivePool<Effect> pool;
    public readonly LivePool<Fire> firePool;

    readonly Main main;
    readonly Game game;
    readonly Gfx gfx;
    readonly Dice random;
    readonly List<TileEffect> tileEffects = [];
    readonly List<SubAnimLoop> anims = [];
    int metalRicochet;

    public Effects(Main main, Game game)
    {
        (this.main, this.game, gfx, random) = (main, game, main.gfx, main.Runtime.Random);
        // An Effect's FrameEvent returns false when it has finished, which is the pool's sign to
        // take it back.
        pool = new LivePool<Effect>(256, () => new Effect(main), effect => effect.FrameEvent());
        firePool = new LivePool<Fire>(26, () => new Fire(main));
        // Comes last because it reads sprites through gfx, which must be set by then.
        LoadFrames();
    }

    /// <summary>Plays a named effect; an unknown name plays nothing. When it follows a node, x and y are offsets.</summary>
    public void AddEffect(
        string name,
        int frameTime,
        int dir = 1,
        Node? follow = null,
        string layer = Layers.Effects,
        int sortNr = 0,
        int rotation = 0,
        float x = 0,
        float y = 0,
        float speedX = 0,
        float speedY = 0,
        float scaleX = 1,
        float scaleY = 1,
        string? timeFlipXY = null,
        int startTime = 0
    )
    {
        if (effectFrames.TryGetValue(name, out var frames))
            AddEffect(
                frames,
                frameTime,
                dir,
                follow,
                layer,
                sortNr,
                rotation,
                x,
                y,
                speedX,
                speedY,
                scaleX,
                scaleY,
                timeFlipXY,
                startTime
            );
    }

    public void AddEffect(
        Sprite?[] frames,
        int frameTime,
        int dir = 1,
        Node? follow = null,
        string layer = Layers.Effects,
        int sortNr = 0,
        int rotation = 0,
        float x = 0,
        float y = 0,
        float speedX = 0,
        float speedY = 0,
        float scaleX = 1,
        float scaleY = 1,
        string? timeFlipXY = null,
        int startTime = 0
    )
    {
        // A null or unknown key gives no timing, and frameTime then holds for each frame.
        var timing = timeFlipXY is null ? null : Timings.GetValueOrDefault(timeFlipXY);
        TakeEffect()
            .Start(
                frames,
                frameTime,
                dir,
                follow,
                layer,
                sortNr,
                x,
                y,
                speedX,
                speedY,
                scaleX,
                scaleY,
                rotation,
                timing,
                startTime
            );
    }

    /// <summary>Shows one sprite, still, for a number of frames.</summary>
    public void ShowSpriteFrame(
        Sprite? sprite,
        int time,
        float x,
        float y,
        int dir = 1,
        string layer = Layers.Effects,
        int sortNr = 0,
        Node? follow = null
    ) => TakeEffect().StartOneFrame(sprite, time, x, y, dir, layer, sortNr, follow);

    public void ShowMetalRicochet(float x, float y, int dir)
    {
        // Counts up before use, so the frames shown are 55, 56, 57, 54 and round again.
        metalRicochet = (metalRicochet + 1) % 4;
        ShowSpriteFrame(gfx.GetEffectFrame(MetalSparkFrame + metalRicochet), 10, x, y);
        float speedY = random.Range(1f, 5f);
        game.ShowEffect("ricochet", 6, x, y, dir, speedX: 5 * dir, speedY: random.Value() > 0.5f ? -speedY : speedY);
    }

    public void AddRichochet(float x, float y, int dir) =>
        AddAnim(Ricochets[random.Range(0, Ricochets.Length)], x, y, dir);

    /// <summary>The ricochet of a heavy round.</summary>
    public void AddRichochetH(float x, float y, int dir) => AddAnim("ricochetbig1", x, y, dir);

    /// <summary>A splash on the surface of water, behind everything else on the walls' layer.</summary>
    public void AddSplash(string name, float x, float surfaceY) =>
        AddEffect(name, 4, layer: Layers.Walls, sortNr: -999, x: x, y: surfaceY + 3);

    /// <summary>Plays an animation of the level's registry once.</summary>
    public void AddAnim(string animName, float x, float y, int dir, int wait = 0, int sorting = 0)
    {
        // A name that is not in the level's registry shows nothing.
        if (gfx.GetAnimData(animName) is not { } anim)
            return;
        var frames =
            anim.gfxName == AnimValues.EffectSheet
                ? gfx.effectSheet
                : gfx.GetLevelGfx("LevelObjects/Anims/" + anim.gfxName);
        anims.Add(gfx.GetSubAnim(anim.anim, frames, Layers.Effects, anim.move, dir, wait, x, y, sorting));
    }

    /// <summary>
    /// Throws on an unknown name, where AddEffect by name does nothing.
    /// </summary>
    public Sprite?[] GetEffectFrames(string name) => effectFrames[name];

    /// <summary>Lights a ground fire; see <see cref="Fire.Start"/>.</summary>
    public Fire GetFire(
        float x,
        float y,
        Hurt.Source source,
        int idle = 0,
        float toX = 0,
        bool top = false,
        int fireLength = 100,
        int version = 0
    )
    {
        // Tested before the take, since TakeOrGrow makes a new fire when none is left. The warning
        // does not stop the fire from starting.
        if (firePool.IsExhausted)
            main.Runtime.Log.Warn("WARNING: FIRE POOL EMPTY!");
        var fire = firePool.TakeOrGrow();
        fire.Start(x, y, source, idle, toX, top, fireLength, version);
        return fire;
    }

    public void ReturnFire(Fire fire)
    {
        // Cleared before it goes back, so that the pool does not hold a fire that is still
        // burning.
        fire.Clear();
        firePool.Return(fire);
    }

    /// <summary>Sets a tile alight, or renews the time of one that already burns.</summary>
    public void AddTileEffect(int tileX, int tileY, int time, int ver = BurningTile)
    {
        var tile = new TileEffect(tileX, tileY, ver, time);
        for (int i = 0; i < tileEffects.Count; i++)
        {
            // Giving the old entry the new time makes the comparison depend on place and version
            // alone. The new time replaces the old one and is not added: 100 over a remaining 30
            // leaves 100.
            if (tileEffects[i] with { Time = time } == tile)
            {
                tileEffects[i] = tile;
                return;
            }
        }
        tileEffects.Add(tile);
    }

    public void AddWaterEffects(Sprite?[] sprites)
    {
        // The first name stands for the whole set. While it is present new sprites are ignored, so
        // a change of sheet needs RemoveWaterEffects first. The table reaches frame 41, so the
        // array needs at least 42 entries.
        if (!effectFrames.ContainsKey(WaterEffects[0].Name))
            AddFrames(WaterEffects, frame => sprites[frame]);
    }

    public void RemoveWaterEffects()
    {
        foreach (var (name, _) in WaterEffects)
            effectFrames.Remove(name);
    }

    /// <summary>Ends everything but the fires, which go with the game's play objects.</summary>
    public void Reset()
    {
        // Makes room for the next water sheet, which AddWaterEffects would otherwise ignore.
        RemoveWaterEffects();
        tileEffects.Clear();
        pool.Clear(effect => effect.End());
        // The animations belong to gfx, so they are given back before the list forgets them.
        anims.ForEach(gfx.ReturnSubAnim);
        anims.Clear();
    }

    public void FrameEvent()
    {
        pool.Step();
        DoTileEffects();
        for (int i = 0; i < anims.Count; i++)
        {
            if (anims[i].FrameEvent())
                continue;
            gfx.ReturnSubAnim(anims[i]);
            // The entries behind move up one place; stepping back keeps the next one from being
            // skipped.
            anims.RemoveAt(i--);
        }
    }

    Effect TakeEffect()
    {
        if (pool.IsExhausted)
            main.Runtime.Log.Warn($"Effect Pool empty, creating new! Effects in use:{pool.Active.Count}");
        return pool.TakeOrGrow();
    }

    void DoTileEffects()
    {
        int size = Game.tileSize;
        for (int i = 0; i < tileEffects.Count; i++)
        {
            // The entry is a struct, so the shorter time has to be written back into the list.
            var tile = tileEffects[i] = tileEffects[i] with { Time = tileEffects[i].Time - 1 };
            // One flame every 12 frames, at a random spot in the tile. A time of 100 gives flames
            // at 97, 85 and so on down to 1, nine in all.
            if (tile.Version == BurningTile && tile.Time % 12 == 1)
                game.ShowEffect(
                    "flame",
                    3,
                    tile.X * size + random.Range(0, size),
                    tile.Y * size + random.Range(0, size)
                );
            // Removed on the step that brings the time to 0, after the flame at 1.
            if (tile.Time < 1)
                tileEffects.RemoveAt(i--);
        }
    }
}
