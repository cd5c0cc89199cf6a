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
        Step(Root, 0);
        Input.Process(Root, input);
        Step(Root, deltaSeconds);
    }

    public void Collect(List<DrawCommand> output) => UiCollector.Collect(Root, output);

    /// <summary>Steps widgets on visible nodes; a list can be closed mid-walk, so the children are copied first.</summary>
    static void Step(Node node, float dt)
    {
        if (!node.Active || node.LocalPosition.Z <= Node.HiddenDepth) return;
        foreach (var comp in node.Components.ToArray())
            if (comp.Enabled && comp is IUiUpdatable u) u.UiUpdate(dt);
        foreach (var child in node.Children.ToArray()) Step(child, dt);
    }
}
