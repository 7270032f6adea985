/*
 * Breaks one piece of the strip in two timed steps and leaves a hole. Start sets the countdown,
 * and FrameEvent must then be called once a frame: the countdown ends in a hit flash, smoke and
 * light debris, and the short blink ends with the picture gone, the tiles emptied and IsBroken
 * set. The tiles are one-way ground from construction until then.
 */
namespace Gritlock;

/// <summary>One of the three pieces of Zeza's strip that a boulder can break, leaving a hole down into the traffic.</summary>
public sealed class EnemyZezaGround
{
    const int Row = 22;

    // (x, y, tile columns, picture, width cleared of blood and resting debris)
    // csharpier-ignore
    static readonly (int X, int Y, int[] Tiles, int Sprite, int Cleared)[] Pieces =
    [
        (7622, 404, [477, 478], 0, 44),
        (7846, 404, [491, 492], 0, 44),
        (7723, 416, [483, 484, 485, 486], 3, 74),
    ];

    readonly Game game;
    readonly Gfx gfx;
    readonly SpriteObject sprite;
    readonly int[] tiles;
    readonly int cleared;
    readonly float x,
        y;

    /// <summary>"idle" whole or broken, "start" counting down, "blink".</summary>
    string status = "idle";
    int time;

    public EnemyZezaGround(Main main, Sprite?[] frames, int version)
    {
        (game, gfx) = (main.game, main.gfx);
        var piece = Pieces[version];
        (x, y, tiles, cleared) = (piece.X, piece.Y, piece.Tiles, piece.Cleared);
        sprite = new SpriteObject(main, $"ground{version}", frames[piece.Sprite], x, y, layer: Layers.Level);
        SetTiles(Tile.OneWay);
    }

    public bool IsBroken { get; private set; }

    public void SetTiles(int material)
    {
        foreach (int column in tiles)
            game.SetTileMaterialFromXY(column, Row, material);
    }

    public void Start(int wait) => (status, time) = ("start", wait);

    public bool FrameEvent()
    {
        if (status == "start")
            DoStart();
        else if (status == "blink")
            DoBlink();
        // Read after the step, so the call that breaks the piece already returns false.
        return status != "idle";
    }

    public void Kill() => sprite.Kill();

    void DoStart()
    {
        // A wait of 10 returns on nine calls and starts the blink on the tenth; 0 or 1 starts it
        // on the first.
        if (time-- >= 2)
            return;
        (status, time) = ("blink", 0);
        gfx.SetHitColor(sprite.sprite);
        game.ShowEffect("smoke3", 4, x, y, 1, Layers.Level, 0, 0, -0.5f);
        Crumble(0.1f);
    }

    void DoBlink()
    {
        // The flash lasts until the fourth call, when time is 3 before it is raised.
        if (time++ != 3)
            return;
        (status, time) = ("idle", 0);
        gfx.SetNormalColor(sprite.sprite);
        sprite.SetSprite(null);
        SetTiles(Tile.Empty);
        IsBroken = true;
        game.flyingObjects.ClearBloodBetween(x, x + cleared);
        game.flyingObjects.GroundChange(x, x + cleared);
        Crumble(0.2f);
    }

    void Crumble(float power) =>
        game.flyingObjects.StartDebrisExplosion(1, x - 6, x + 18 * tiles.Length, 344, 424, 2, 0, true, power, 1);
}
