namespace Gritlock;

/// <summary>The blinking mark that warns where something is about to strike.</summary>
public sealed class TargetMarker
{
    const int OpeningTime = 6;
    const int BlinkTime = 6;

    /// <summary>On the HUD sheet: three pictures of closing in, then the two that blink.</summary>
    static readonly int[] MarkerFrames = [103, 104, 105, 106, 107];

    public readonly SpriteObject marker;
    readonly Main main;
    readonly Sprite?[] frames;
    int time;

    public TargetMarker(Main main)
    {
        this.main = main;
        frames = main.game.hud.GetGfxFrames(MarkerFrames);
        marker = new SpriteObject(main, "Marker", frames[0], 0, 0, null, Layers.Gui, 1, 1, -20, false);
    }

    public void Start(float x, float y)
    {
        main.snd.PlayGameSound("Grenade_Beep", main.game.PanOf(x), 1);
        marker.SetSprite(frames[0]);
        marker.SetActive(true);
        SetPos(x, y);
        time = 0;
    }

    /// <summary>Animates the marker; false while it is hidden.</summary>
    public bool DoPlay()
    {
        if (!marker.isActive)
            return false;
        marker.SetSprite(frames[time < OpeningTime ? time / 2 : 3 + (time - OpeningTime) / BlinkTime % 2]);
        time++;
        return true;
    }

    public void SetPos(float x, float y) => marker.SetPos(x, y);

    public void Stop() => marker.SetActive(false);

    public void Kill() => marker.Kill();
}
