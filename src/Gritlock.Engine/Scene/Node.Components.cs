namespace Gritlock.Engine;

public sealed partial class Node
{
    List<Component>? components;

    /// <summary>Adds a new component. Its first step comes in the next frame.</summary>
    public T Attach<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>Adds a component. Its first step comes in the next frame.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this, scene.Runtime);
        if (IsDestroyed)
        {
            component.Destroy();
            return component;
        }
        (components ??= []).Add(component);
        scene.Enlist(component);
        return component;
    }

    /// <summary>The first living component of that type.</summary>
    public T? Get<T>()
        where T : Component => (T?)components?.Find(static component => component is T);

    internal void Detach(Component component) => components?.Remove(component);

    void DestroyComponents()
    {
        while (components is [.., var last])
            last.Destroy();
    }
}
