namespace Gritlock.Engine;

/// <summary>Behaviour on a node that the engine steps once a frame.</summary>
public abstract class Component
{
    public Node Node { get; private set; } = null!;
    public Runtime Runtime { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component is not stepped; its routines run on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Lower orders step first; equal ones step in the order they were attached.</summary>
    public virtual int StepOrder => 0;

    public virtual void Step() { }

    /// <summary>The window gained or lost the keyboard.</summary>
    public virtual void FocusChanged(bool focused) { }

    /// <summary>
    /// Starts a staged routine. It runs to its first wait inside this call, resumes after the components of a later
    /// frame have stepped, and dies with this component.
    /// </summary>
    public Routine Run(IEnumerator<Wait> stages)
    {
        var routine = new Routine(this, stages);
        routine.Resume();
        if (!routine.IsDone)
            Runtime.Scene.Enlist(routine);
        return routine;
    }

    /// <summary>Removes this component. Safe twice, and from inside its own step.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Node.Detach(this);
        Destroyed();
    }

    /// <summary>The place to let go of anything that outlives the scene, such as a log subscription.</summary>
    protected virtual void Destroyed() { }

    internal void Bind(Node node, Runtime runtime) => (Node, Runtime) = (node, runtime);
}
