namespace Gritlock.Engine;

public sealed partial class Node
{
    string layer = Scene.DefaultLayer;

    /// <summary>The picture shown; none draws nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (value?.MissingAs is { } name)
                scene.Runtime.Assets.ReportMissing(name);
        }
    }

    /// <summary>Whether this node's own sprite is drawn. Unlike <see cref="Active"/>, it leaves children alone.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The sorting layer's name. An unknown name draws on the default layer.</summary>
    public string Layer
    {
        get => layer;
        set
        {
            if (ReferenceEquals(layer, value))
                return;
            layer = value;
            LayerIndex = scene.LayerIndex(value);
        }
    }

    /// <summary>Higher orders draw in front within a layer; among equals, the younger node does.</summary>
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; }

    /// <summary>The colour's opacity. Values outside 0 to 1 are kept, and clamped when drawn.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The box round the sprite in world units; of size zero without a sprite.</summary>
    public Bounds Bounds => Sprite?.BoundsUnder(WorldMatrix) ?? new Bounds(Position, Position);

    internal int LayerIndex { get; private set; }
}
