namespace Gritlock.Engine;

/// <summary>The tree of nodes, with the components and routines that run on it and the camera that sees it.</summary>
public sealed class Scene
{
    public const string DefaultLayer = "Default";

    readonly Dictionary<string, int> layers = [];
    readonly List<Component> components = [];
    readonly List<Component> newcomers = [];
    readonly List<Routine> routines = [];
    long nextSerial;

    internal Scene(Runtime runtime)
    {
        Runtime = runtime;
        Root = new Node(this, "", nextSerial++);
        Camera = new Camera(runtime.Display);
    }

    public Camera Camera { get; private set; }

    /// <summary>The nodes that have no parent.</summary>
    public IEnumerable<Node> TopNodes => Root.Children;

    internal Runtime Runtime { get; }
    internal Node Root { get; }

    /// <summary>Names the sorting layers, back to front. Call it before making nodes.</summary>
    public void SetLayers(IEnumerable<string> backToFront)
    {
        layers.Clear();
        foreach (string name in backToFront)
            layers.Add(name, layers.Count);
    }

    /// <summary>Makes a node at its parent's origin, with a local scale of one.</summary>
    public Node Create(string name, Node? parent = null)
    {
        var node = new Node(this, name, nextSerial++);
        node.Link(parent is { IsDestroyed: false } ? parent : Root);
        return node;
    }

    /// <summary>Makes a node with one child for each piece of a template. A frame that its sheet lacks shows nothing.</summary>
    public Node Create(Template template, Node? parent = null)
    {
        var node = Create(template.Name, parent);
        foreach (var piece in template.Pieces)
        {
            var child = Create(piece.Name ?? piece.Sheet, node);
            var frames = Runtime.Assets.LoadSheet(piece.Sheet);
            if ((uint)piece.Frame < (uint)frames.Length)
                child.Sprite = frames[piece.Frame];
            else
                Runtime.Assets.ReportMissing($"{piece.Sheet}#{piece.Frame}");
            child.LocalPosition = new Vector2(piece.X, -piece.Y);
            child.Layer = piece.Layer;
            child.Order = piece.Order;
        }
        return node;
    }

    public Node? Find(string name) => Root.Find(name);

    internal int LayerIndex(string name) =>
        layers.TryGetValue(name, out int index) ? index : layers.GetValueOrDefault(DefaultLayer);

    internal void Enlist(Component component) => newcomers.Add(component);

    internal void Enlist(Routine routine) => routines.Add(routine);

    internal void Step()
    {
        AdmitNewcomers();
        foreach (var component in components)
        {
            if (!component.IsDestroyed && component.Enabled)
                component.Step();
        }
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue)
                routines[i].Resume();
        }
        components.RemoveAll(static component => component.IsDestroyed);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    internal void TellFocus(bool focused)
    {
        AdmitNewcomers();
        foreach (var component in components)
        {
            if (!component.IsDestroyed)
                component.FocusChanged(focused);
        }
    }

    internal void Clear()
    {
        foreach (var node in TopNodes.Where(node => !node.SurvivesReload).ToList())
            node.Destroy();
        Camera = new Camera(Runtime.Display);
    }

    void AdmitNewcomers()
    {
        foreach (var component in newcomers)
        {
            int index = components.Count;
            while (index > 0 && components[index - 1].StepOrder > component.StepOrder)
                index--;
            components.Insert(index, component);
        }
        newcomers.Clear();
    }
}
