namespace Gritlock;

/// <summary>Two endless rows of cloud drifting across the view, which can rise and sink along the level.</summary>
public sealed class Clouds : PlayObject
{
    const int Width = 512;
    const int RowGap = 20;

    /// <summary>The far row's two pictures, then the near row's.</summary>
    readonly SpriteObject[] sprites = new SpriteObject[4];
    readonly int[] positions;
    readonly Easing easeY;
    int time;
    int posNr;
    int posYNr = -1;
    float y;

    /// <summary>The positions are triples: while the camera is between two x, the clouds glide to that y.</summary>
    public Clouds(Main main, int version, int y, bool inFront, int[]? positions = null)
    {
        (this.main, this.y, this.positions) = (main, y, positions ?? []);
        easeY = new Easing(y);
        var picture = main.gfx.GetLevelGfxFrame($"LevelObjects/Anims/CloudLoop{version}", 0);
        for (int i = 0; i < sprites.Length; i++)
            sprites[i] = new SpriteObject(
                main,
                "cloud",
                picture,
                layer: inFront ? Layers.Walls : Layers.Enemies3,
                order: 100 * (i / 2),
                active: false
            );
    }

    public override bool FrameEvent()
    {
        var gfx = main.gfx;
        var scroll = gfx.levelSprite.LocalPosition / gfx.myRes;
        float left = -scroll.X;
        bool shown = y <= scroll.Y + gfx.screenHeight / gfx.myRes + 10;
        if (positions.Length > 0)
            Glide(left);

        time = (time + 1) % (2 * Width);
        for (int i = 0; i < sprites.Length; i++)
        {
            int row = i / 2;
            float drift = (time * 0.5f * (row + 1) + left) % Width;
            sprites[i].SetPos(left - drift + Width * (i % 2), y + RowGap * row);
            sprites[i].SetActive(shown);
        }
        return isOK;
    }

    public override void Kill() => Array.ForEach(sprites, cloud => cloud.Kill());

    /// <summary>Tries one range a frame, passing over the one that is in force.</summary>
    void Glide(float cameraX)
    {
        if (++posNr == posYNr)
            posNr++;
        if (posNr >= positions.Length / 3)
            posNr = 0;
        if (cameraX > positions[3 * posNr] && cameraX < positions[3 * posNr + 1])
        {
            posYNr = posNr;
            easeY.Start(y, positions[3 * posNr + 2], 60, linear: true);
        }
        y = easeY.FrameEvent();
    }
}
