namespace Gritlock;

/// <summary>Holds a level's plain pictures. It never wakes, so they are never hidden.</summary>
public sealed class StillObjects : GeneralObject
{
    readonly List<SpriteObject> sprites = [];

    public StillObjects(Main main) => SetGeneralVars(main, 0, 0);

    public void Add(string sheet, int frame, int x, int y, string layer, int order) =>
        sprites.Add(
            new SpriteObject(
                main,
                "StillObject",
                gfx.GetLevelGfxFrame("LevelObjects/" + sheet, frame),
                x,
                y,
                layer: layer,
                order: order
            )
        );

    public override bool IdleEvent() => true;

    public override void Kill()
    {
        // A plain loop: a lambda here made its class's table of lambdas, for the first time, as a level ends.
        foreach (var sprite in sprites)
            sprite.Kill();
        sprites.Clear();
    }
}
