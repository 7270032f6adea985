namespace Gritlock;

/// <summary>A scripted scene. Once awake it runs wherever the camera is, and its sprites end with it.</summary>
public abstract class SetPiece : GeneralObject
{
    protected string status = "waitPlayer";
    protected int time;

    readonly List<SpriteObject> sprites = [];

    protected SetPiece(Main main, int x, int y) => SetGeneralVars(main, x, y);

    protected Dice Random => main.Runtime.Random;

    /// <summary>In seconds; it runs on through pauses.</summary>
    protected float Now => main.Runtime.Clock.Seconds;

    public override bool FrameEvent()
    {
        time++;
        DoFrameEvent();
        return isOK;
    }

    public override void Kill()
    {
        foreach (var sprite in sprites)
            sprite.Kill();
    }

    protected void Enter(string next) => (status, time) = (next, 0);

    /// <summary>Makes a sprite: hidden in the level, or shown along with its parent.</summary>
    protected SpriteObject AddSprite(
        string name,
        Sprite? picture,
        string layer,
        int order,
        float atX = 0,
        float atY = 0,
        SpriteObject? parent = null
    )
    {
        sprites.Add(
            new(main, name, picture, atX, atY, parent?.sprite, layer, order: order, active: parent is not null)
        );
        return sprites[^1];
    }

    /// <summary>Asks for clips of the surroundings, under their own names.</summary>
    protected void AddEnvironmentClips(params ReadOnlySpan<string> ids)
    {
        foreach (string id in ids)
            snd.AddLevelClip(id, $"Audio/Effects/Environment/{id}");
    }
}
