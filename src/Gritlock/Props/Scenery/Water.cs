/*
 * Lays a row of tiles that share one looping animation, shown and stepped only while the object is
 * active. Activation, inactivation and Kill go through SetWater, which also tells the game whether
 * to check for things in water.
 */
namespace Gritlock;

/// <summary>A rippling water surface. While one is near, the game looks out for things that splash.</summary>
public sealed class Water : GeneralObject
{
    const int TileWidth = 64;
    const int FrameLength = 8;
    const int FrameSpeed = 8;

    readonly Sprite[] frames;
    readonly SpriteObject[] sprites;
    int time;
    bool isOn;

    public Water(Main main, int version, int x, int y, int length, bool flipped = false)
    {
        int half = TileWidth / 2 * length;
        // The object's own position is the middle of the row, so the margins reach evenly to both
        // sides: three tiles give a half of 96 and a side margin of 66.
        SetGeneralVars(main, x + half, y);
        SetMargins(half - 30, 20);
        snd.AddLevelClipsFromId("water");
        frames = gfx.GetLevelGfx($"LevelObjects/Water/Water{version}");
        game.effects.AddWaterEffects(frames);
        sprites = new SpriteObject[length];
        for (int i = 0; i < length; i++)
        {
            // A mirrored tile is drawn leftwards from its position, so it is placed one tile
            // further on to cover the same span.
            int tileX = x + TileWidth * (flipped ? i + 1 : i);
            sprites[i] = new SpriteObject(
                main,
                "water",
                frames[0],
                tileX,
                y,
                layer: Layers.Walls,
                scaleX: flipped ? -1 : 1,
                order: -1000,
                active: false
            );
        }
    }

    public override void ActivateObject() => SetWater(true);

    public override void InactivateObject() => SetWater(false);

    public override void Kill()
    {
        // Switched off before the tiles go, so that the game's water check does not stay on for a
        // surface that is gone.
        SetWater(false);
        Array.ForEach(sprites, tile => tile.Kill());
    }

    public override void DoFrameEvent()
    {
        // Time runs from 0 to 63 and each picture lasts 8 frames, so the sheet must hold at least
        // 8.
        time = (time + 1) % (FrameLength * FrameSpeed);
        foreach (var tile in sprites)
            tile.SetSprite(frames[time / FrameSpeed]);
    }

    void SetWater(bool on)
    {
        // Repeated calls stop here, so the game hears one message for each real change, and
        // killing sleeping water sends none.
        if (on == isOn)
            return;
        isOn = on;
        foreach (var tile in sprites)
            tile.SetActive(on);
        game.SetCheckInWater(on);
    }
}
