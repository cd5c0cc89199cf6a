using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// One UI tree with its scaler and event system, run once per frame: scale to the window, lay out,
/// route input, step widgets; then collect its draw commands.
/// </summary>
public sealed class UiCanvas
{
    public Node Root { get; }
    public CanvasScaler Scaler { get; } = new();
    public UiInput Input { get; } = new();

    public UiCanvas(Node? root = null) => Root = root ?? new Node("canvas");

    public void Update(InputFrame input, float deltaSeconds)
    {
        Scaler.Apply(Root, input.WindowWidth, input.WindowHeight);
        UiLayout.Apply(Root);
        // A widget that threw mid-walk left its stretch behind.
        componentStack.Clear();
        childStack.Clear();
        Step(Root, 0);
        Input.Process(Root, input);
        Step(Root, deltaSeconds);
    }

    public void Collect(List<DrawCommand> output) => UiCollector.Collect(Root, output);

    // Snapshots of the components and children being stepped, one stretch per level of the walk, kept between frames.
    readonly List<Component> componentStack = new();
    readonly List<Node> childStack = new();

    /// <summary>Steps widgets on visible nodes; a list can be closed mid-walk, so each node's lists are copied first.</summary>
    void Step(Node node, float dt)
    {
        if (!node.ShownHere) return;
        int firstComponent = componentStack.Count;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++) componentStack.Add(components[i]);
        for (int i = firstComponent; i < componentStack.Count; i++)
            if (componentStack[i] is IUiUpdatable u && componentStack[i].Enabled) u.UiUpdate(dt);
        componentStack.RemoveRange(firstComponent, componentStack.Count - firstComponent);

        int firstChild = childStack.Count;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) childStack.Add(children[i]);
        for (int i = firstChild; i < childStack.Count; i++) Step(childStack[i], dt);
        childStack.RemoveRange(firstChild, childStack.Count - firstChild);
    }
}
