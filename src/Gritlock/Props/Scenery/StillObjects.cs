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
        // By index, with no lambda: the class that holds this file's lambdas was made here, as the first level ended.
        for (int i = 0; i < sprites.Count; i++)
            sprites[i].Kill();
        sprites.Clear();
    }
}
