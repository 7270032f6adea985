/*
 * Draws a row of segments that slides right and loops, and adds a splash where a hunter falls in.
 * ActivateObject shows the row and registers the object with the game, and InactivateObject undoes
 * both. FrameEvent moves the segments, and CheckMoveObject tests a hunter's movement against the
 * surface at y.
 */
namespace Gritlock;

/// <summary>The drifting surface of a pool of molten metal. The tiles under it do the killing.</summary>
public sealed class Lava : GeneralObject
{
    const int SegmentWidth = 146;

    readonly SpriteObject[] segments;
    readonly Sprite[] splashFrames;
    readonly int startX;
    int time;

    public Lava(Main main, int x, int y, int length)
    {
        // The object's own x is the middle of the row, while startX keeps its left end.
        SetGeneralVars(main, x + SegmentWidth / 2 * length, y);
        SetMargins(73, 54);
        startX = x;
        snd.AddLevelClip("LavaImpact", "Audio/Voices/EnemyDazid/LavaImpact");
        var sheet = gfx.GetLevelGfx("LevelObjects/Anims/level_3-4");
        splashFrames = sheet[45..57];
        segments = new SpriteObject[length];
        for (int i = 0; i < length; i++)
            segments[i] = new SpriteObject(
                main,
                $"Lava{i}",
                sheet[6],
                x + SegmentWidth * i,
                y,
                layer: Layers.Walls,
                order: -10
            );
    }

    public override void ActivateObject()
    {
        Array.ForEach(segments, segment => segment.SetActive(true));
        game.AddMoveObject(this);
    }

    public override void InactivateObject()
    {
        Array.ForEach(segments, segment => segment.SetActive(false));
        game.RemoveMoveObject(this);
    }

    /// <summary>Once awake it flows wherever the camera is.</summary>
    public override bool FrameEvent()
    {
        // A fifth of a pixel a frame, back to 0 after 730 frames. Starting one segment early
        // covers the gap on the left, and as the segments look alike the jump back does not show.
        float drift = ++time / 5f % SegmentWidth;
        for (int i = 0; i < segments.Length; i++)
            segments[i].SetPosX(startX + SegmentWidth * (i - 1) + drift);
        return isOK;
    }

    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        // Lets through just the frame in which the feet cross the surface: with y at 400, feet at
        // 396 and speed 6 splash, feet already at 402 do not.
        if (locY >= y || locY + player.speedY <= y)
            return;
        snd.PlayLevelGameSound("LavaImpact", game.PanOf(locX), 1);
        int dir = main.Runtime.Random.Value() < 0.5f ? -1 : 1;
        game.effects.AddEffect(
            splashFrames,
            6,
            dir,
            layer: Layers.Walls,
            sortNr: -9,
            x: locX + 6 * player.speedX,
            y: y + 5
        );
    }

    public override void Kill()
    {
        isOK = false;
        Array.ForEach(segments, segment => segment.Kill());
    }
}
