namespace Gritlock.Engine;

/// <summary>
/// A named object in the scene tree, which may show a sprite. The world is y-up. Children inherit position, scale,
/// rotation and the active flag, and nothing else. A destroyed node is harmless to touch.
/// </summary>
public sealed partial class Node
{
    readonly Scene scene;
    Node? parent;
    Node? lastChild;
    Node? previousSibling;
    float rotation;

    internal Node(Scene scene, string name, long serial)
    {
        this.scene = scene;
        Name = name;
        Serial = serial;
        LayerIndex = scene.LayerIndex(layer);
    }

    public string Name { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a node without a parent through a scene reload.</summary>
    public bool SurvivesReload { get; set; }

    /// <summary>An inactive node is not drawn, and neither are its children.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            if (parent is null)
                return;
            if (value)
                parent.LinkActive(this);
            else
                parent.UnlinkActive(this);
        }
    }

    bool active = true;

    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Local rotation in degrees, counter-clockwise; reads back from 0 up to 360.</summary>
    public float Rotation
    {
        get => rotation;
        set => rotation = (value % 360 + 360) % 360;
    }

    public Node? Parent => parent == scene.Root ? null : parent;

    public bool ActiveInScene => Active && !IsDestroyed && (parent?.ActiveInScene ?? true);

    /// <summary>The place in the world.</summary>
    public Vector2 Position
    {
        get => parent is null ? LocalPosition : Vector2.Transform(LocalPosition, parent.WorldMatrix);
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>This node's scale times that of all its ancestors.</summary>
    public Vector2 WorldScale => LocalScale * (parent?.WorldScale ?? Vector2.One);

    public IEnumerable<Node> Children
    {
        get
        {
            for (Node? child = FirstChild, next; child is not null; child = next)
            {
                next = child.NextSibling;
                yield return child;
            }
        }
    }

    internal long Serial { get; }
    internal Node? FirstChild { get; private set; }
    internal Node? NextSibling { get; private set; }

    /// <summary>
    /// The active children, in no set order, for the draw list: most of a level's nodes are the inactive ones of its
    /// pools and its actors' spare parts, and walking past each of them cost more than drawing the rest.
    /// </summary>
    internal Node? FirstActiveChild { get; private set; }

    internal Node? NextActiveSibling { get; private set; }
    Node? previousActiveSibling;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    Matrix3x2 WorldMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    float WorldRotation => rotation + (parent?.WorldRotation ?? 0);

    /// <summary>Moves this node under another (or to the top), keeping its place, size and angle in the world.</summary>
    public void SetParent(Node? newParent)
    {
        newParent ??= scene.Root;
        if (IsDestroyed || newParent == parent)
            return;
        if (newParent.IsDestroyed)
            newParent = scene.Root;
        for (var above = newParent; above is not null; above = above.parent)
        {
            if (above == this)
                throw new InvalidOperationException($"{Name} cannot hang under itself.");
        }

        var (position, scale, angle) = (Position, WorldScale, WorldRotation);
        Unlink();
        Link(newParent);
        Position = position;
        LocalScale = Divide(scale, newParent.WorldScale);
        Rotation = angle - newParent.WorldRotation;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public Node? Find(string name)
    {
        for (var child = FirstChild; child is not null; child = child.NextSibling)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Removes this node with its children and components.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        while (FirstChild is not null)
            FirstChild.Destroy();
        DestroyComponents();
        Unlink();
    }

    internal void Link(Node newParent)
    {
        parent = newParent;
        if (active)
            newParent.LinkActive(this);
        previousSibling = newParent.lastChild;
        if (previousSibling is null)
            newParent.FirstChild = this;
        else
            previousSibling.NextSibling = this;
        newParent.lastChild = this;
    }

    void Unlink()
    {
        if (parent is null)
            return;
        if (active)
            parent.UnlinkActive(this);
        if (previousSibling is null)
            parent.FirstChild = NextSibling;
        else
            previousSibling.NextSibling = NextSibling;
        if (NextSibling is null)
            parent.lastChild = previousSibling;
        else
            NextSibling.previousSibling = previousSibling;
        parent = previousSibling = NextSibling = null;
    }

    void LinkActive(Node child)
    {
        (child.previousActiveSibling, child.NextActiveSibling) = (null, FirstActiveChild);
        if (FirstActiveChild is not null)
            FirstActiveChild.previousActiveSibling = child;
        FirstActiveChild = child;
    }

    void UnlinkActive(Node child)
    {
        if (child.previousActiveSibling is null)
            FirstActiveChild = child.NextActiveSibling;
        else
            child.previousActiveSibling.NextActiveSibling = child.NextActiveSibling;
        if (child.NextActiveSibling is not null)
            child.NextActiveSibling.previousActiveSibling = child.previousActiveSibling;
        (child.previousActiveSibling, child.NextActiveSibling) = (null, null);
    }

    Vector2 ToLocal(Vector2 world)
    {
        var offset = (parent?.ToLocal(world) ?? world) - LocalPosition;
        if (rotation != 0)
            offset = Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(-rotation)));
        return Divide(offset, LocalScale);
    }

    // Under a parent squashed to nothing every local value looks the same, so the old one is as good as any.
    static Vector2 Divide(Vector2 a, Vector2 b) => new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y);
}
