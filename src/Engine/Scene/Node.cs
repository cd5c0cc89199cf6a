using System.Numerics;

namespace Tessaloo.Engine.Scene;

/// <summary>
/// A named object of the retained scene: transform, active flag, children and components.
/// Local z is depth: a node at or below <see cref="HiddenDepth"/> is not drawn or hit, but keeps
/// its state (panels are hidden that way so they keep scroll positions).
/// World transforms are computed lazily and cached until something above changes.
/// </summary>
public sealed class Node
{
    public const float HiddenDepth = -100f;

    readonly List<Node> children = new();
    readonly List<Component> components = new();
    Vector3 localPosition;
    float rotation;
    Vector2 scale = Vector2.One;
    bool active = true;
    Matrix3x2 world;
    bool worldDirty = true;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Rectangle size for UI hit testing and layout, in local units, centred on the pivot.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the node's origin sits inside its <see cref="Size"/> rectangle, normalised from bottom-left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Insertion number, the last tie-breaker of draw order.</summary>
    public int SceneOrder { get; } = Interlocked.Increment(ref nextOrder);
    static int nextOrder;

    public Node(string name = "node") => Name = name;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Invalidate(); } }

    public Vector2 Position
    {
        get => new(localPosition.X, localPosition.Y);
        set => LocalPosition = new Vector3(value, localPosition.Z);
    }

    /// <summary>Degrees, counter-clockwise about the view axis.</summary>
    public float Rotation { get => rotation; set { rotation = value; Invalidate(); } }

    public Vector2 Scale { get => scale; set { scale = value; Invalidate(); } }

    public bool Active { get => active; set => active = value; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Active here and in every ancestor.</summary>
    public bool ActiveInHierarchy => active && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Pushed back past <see cref="HiddenDepth"/> itself; the one place the depth rule is written.</summary>
    bool OwnDepthHides => localPosition.Z <= HiddenDepth;

    /// <summary>Hidden by its own depth or an ancestor's.</summary>
    public bool HiddenByDepth => OwnDepthHides || (Parent?.HiddenByDepth ?? false);

    /// <summary>Active and not hidden by its own depth: what a top-down walk asks before it enters a node.</summary>
    public bool ShownHere => active && !OwnDepthHides;

    public bool Visible => ActiveInHierarchy && !HiddenByDepth;

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                world = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    public Vector2 WorldPosition => Vector2.Transform(Vector2.Zero, WorldMatrix);

    /// <summary>Sum of rotations up the tree; mirrored scales flip its sense, as they do on screen.</summary>
    public float WorldRotation => Matrix3x2.Invert(WorldMatrix, out _) ? MathF.Atan2(WorldMatrix.M12, WorldMatrix.M11) * 180f / MathF.PI : 0f;

    public Vector2 LocalToWorld(Vector2 p) => Vector2.Transform(p, WorldMatrix);

    /// <summary>False when the node's transform is degenerate (a zero scale somewhere).</summary>
    public bool TryWorldToLocal(Vector2 world, out Vector2 local)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse)) { local = default; return false; }
        local = Vector2.Transform(world, inverse);
        return true;
    }

    void Invalidate()
    {
        if (worldDirty) return;
        worldDirty = true;
        foreach (var c in children) c.Invalidate();
    }

    public Node AddChild(Node child, bool keepWorld = false)
    {
        child.SetParent(this, keepWorld);
        return child;
    }

    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Moves this node under a new parent (null detaches), last among its siblings.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == this || (parent != null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"Cannot parent '{Name}' under its own subtree.");
        var oldWorld = WorldMatrix;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        worldDirty = false;
        Invalidate();
        if (keepWorld && parent != null && Matrix3x2.Invert(parent.WorldMatrix, out var inv))
            SetFromMatrix(oldWorld * inv);
    }

    void SetFromMatrix(Matrix3x2 m)
    {
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        if (m.M11 * m.M22 - m.M12 * m.M21 < 0) sx = -sx;
        rotation = MathF.Atan2(m.M12 / sx, m.M11 / sx) * 180f / MathF.PI;
        scale = new Vector2(sx, sy);
        localPosition = new Vector3(m.M31, m.M32, localPosition.Z);
        worldDirty = true;
        foreach (var c in children) c.Invalidate();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public bool IsDescendantOf(Node other)
    {
        for (var p = Parent; p != null; p = p.Parent) if (p == other) return true;
        return false;
    }

    /// <summary>First descendant (depth-first, including inactive ones) with this name, or a slash path of names.</summary>
    public Node? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/')) return FindPath(nameOrPath);
        foreach (var c in children)
        {
            if (c.Name == nameOrPath) return c;
            var deeper = c.Find(nameOrPath);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <summary>"a/b/c": a is found anywhere below, then b is a direct child of a, c of b.</summary>
    public Node? FindPath(string path)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        foreach (var start in Descendants().Where(n => n.Name == parts[0]))
        {
            var node = start;
            for (int i = 1; i < parts.Length && node != null; i++) node = node.FindChild(parts[i]);
            if (node != null) return node;
        }
        return null;
    }

    public Node? FindChild(string name)
    {
        for (var i = 0; i < children.Count; i++)
            if (children[i].Name == name) return children[i];
        return null;
    }

    public IEnumerable<Node> Descendants()
    {
        foreach (var c in children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    // A plain loop: widgets look their parts up every frame, and that must not allocate.
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T found) return found;
        return null;
    }

    public T GetRequired<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"Node '{Path}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class =>
        components.OfType<T>().Concat(Descendants().SelectMany(d => d.components.OfType<T>()));

    /// <summary>Deep copy of a template: transforms, sizes, flags and cloned components.</summary>
    public static Node Instantiate(Node template, Node? parent = null)
    {
        var copy = new Node(template.Name)
        {
            localPosition = template.localPosition,
            rotation = template.rotation,
            scale = template.scale,
            active = template.active,
            Size = template.Size,
            Pivot = template.Pivot,
        };
        foreach (var comp in template.components) copy.AddComponent(comp.CloneFor());
        foreach (var child in template.children) Instantiate(child, copy);
        parent?.AddChild(copy);
        return copy;
    }

    /// <summary>Detaches the node and marks it and its subtree destroyed.</summary>
    public void Destroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var comp in components) comp.OnDestroy();
        foreach (var c in children) c.MarkDestroyed();
    }

    public override string ToString() => Path;
}
