namespace Tessaloo.Engine.Scene;

/// <summary>Behaviour or look attached to a node. Subclasses that hold state clone it in <see cref="CloneFor"/>.</summary>
public abstract class Component
{
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool Enabled { get; set; } = true;

    /// <summary>False until the component is added to a node (setters may run before that).</summary>
    public bool IsAttached => node != null;

    /// <summary>The node's path for log lines, safe before attaching.</summary>
    protected string Where => node?.Path ?? "(detached)";

    internal void Attach(Node owner)
    {
        if (node != null) throw new InvalidOperationException($"{GetType().Name} is already on '{node.Path}'.");
        node = owner;
        OnAttach();
    }

    protected virtual void OnAttach() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>A fresh copy for a template instance; by default a memberwise copy, detached.</summary>
    protected internal virtual Component CloneFor()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        return copy;
    }
}
