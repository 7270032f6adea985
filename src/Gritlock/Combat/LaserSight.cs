namespace Gritlock;

/// <summary>A sniper's aiming beam: a row of segments that hangs on the shooter's sprite and spans the view.</summary>
public sealed class LaserSight
{
    const int SegmentLength = 64;
    const int SwitchOnPictures = 6;

    /// <summary>Six pictures of the beam switching on, then a loop of three.</summary>
    static readonly int[] BeamFrames = [135, 136, 137, 138, 139, 140, 101, 102, 451];

    Main main = null!;
    Node shooter = null!;
    SpriteObject[] segments = [];
    Sprite?[] frames = [];
    int xOffset;
    int time;

    public bool isActive;

    public void Init(Main main, Node parent, int xOffset, int yOffset)
    {
        (this.main, shooter, this.xOffset) = (main, parent, xOffset);
        frames = main.gfx.GetEffectFrames(BeamFrames);
        segments = new SpriteObject[(int)MathF.Ceiling(main.game.camWidth / (float)SegmentLength) + 1];
        for (int i = 0; i < segments.Length; i++)
            segments[i] = new SpriteObject(
                main,
                "LaserSight",
                null,
                xOffset + SegmentLength * i,
                yOffset,
                parent,
                Layers.Enemies1,
                1,
                1,
                2,
                false
            );
    }

    /// <summary>Moves the first <paramref name="count"/> segments, or with -1 all of them, to another layer.</summary>
    public void SetLayer(string layer, int order, int count = -1)
    {
        foreach (var segment in count == -1 ? segments : segments.Take(count))
        {
            segment.SetLayer(layer);
            segment.SetSortingOrder(order);
        }
    }

    public void SetActive(bool on)
    {
        time = 0;
        isActive = on;
        foreach (var segment in segments)
            segment.SetActive(on);
    }

    public void FrameEvent()
    {
        int step = time++ / 3;
        var picture = frames[step < SwitchOnPictures ? step : SwitchOnPictures + step % 3];

        // The beam of a shooter who is off screen starts at the near edge of the view.
        var game = main.game;
        float viewCenter = game.camX / main.gfx.myRes + game.camWidth / 2f;
        int unseen = Math.Max((int)MathF.Abs(viewCenter - shooter.LocalPosition.X) - game.camWidth / 2 - xOffset, 0);
        for (int i = 0; i < segments.Length; i++)
        {
            segments[i].SetPosX(xOffset + SegmentLength * (unseen / SegmentLength + i));
            segments[i].SetSprite(picture);
        }
    }

    public void Kill()
    {
        foreach (var segment in segments)
            segment.Kill();
        segments = [];
    }
}
