namespace Gritlock;

/// <summary>Slides a map behind the screen at an even speed. A "camera" is where the map's corner has to be.</summary>
public sealed class MapPan(SpriteObject map)
{
    public const int Frames = 40;

    readonly Easing easeX = new(),
        easeY = new();

    public void Jump(Vector2 camera) => map.SetPos(camera.X, camera.Y);

    public void Start(Vector2 camera, int frames = Frames)
    {
        easeX.Start(map.x, camera.X, frames, linear: true);
        easeY.Start(map.y, camera.Y, frames, linear: true);
    }

    /// <summary>Starts a pan that is shorter than usual when it has not far to go.</summary>
    public void Hurry(Vector2 camera, float framesPerPixel) =>
        Start(camera, Math.Min((int)(Vector2.Distance(new Vector2(map.x, map.y), camera) * framesPerPixel), Frames));

    /// <summary>True once the map is there.</summary>
    public bool Step()
    {
        map.SetPos(easeX.FrameEvent(), easeY.FrameEvent());
        return easeX.IsDone();
    }
}
