using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Export;

/// <summary>
/// Everything that moves in the exported picture: every animator under the given roots (both characters, the
/// background, the effects, the photo frame and its blur layer), found when asked so that parts added later
/// are reached too. Sets their speed, or poses each at a normalised time of the 120-frame loop.
/// </summary>
public sealed class SceneMotion(IReadOnlyList<Node> roots, Action<float>? poseEffects = null)
{
    public const int Loop = 120, FramesPerSecond = 30;

    /// <summary>The speed last set; 0 while a capture poses the scene frame by frame.</summary>
    public float Speed { get; private set; } = 1f;

    /// <summary>The effects' own time in seconds: it runs at <see cref="Speed"/> and is posed with the animations.</summary>
    public float EffectsTime { get; private set; }

    /// <summary>The frame step: the effects' time moves on at the scene speed.</summary>
    public void Advance(float deltaSeconds)
    {
        if (poseEffects == null) return;
        EffectsTime = (EffectsTime + deltaSeconds * Speed) % (Loop / (float)FramesPerSecond);
        poseEffects(EffectsTime);
    }

    public void setanimspeed(float speed)
    {
        Speed = speed;
        foreach (var animator in Animators()) animator.SetFloat("speed", speed);
    }

    /// <summary>
    /// Every animation at frame f of the loop, that is f / 30 seconds into its clip: the 4-second loops stand at
    /// f / 120, and a shorter loop (theme 2's one-second background) repeats within the 120 frames without a jump.
    /// A clip that does not loop (a frame's entry) stands at its end, so it does not replay at every loop.
    /// </summary>
    public void setanimationframe(int f)
    {
        var seconds = Wrap(f) / (float)FramesPerSecond;
        EffectsTime = seconds;
        poseEffects?.Invoke(seconds);
        foreach (var animator in Animators())
        {
            if (animator.CurrentState is not { } state || !animator.States.TryGetValue(state, out var clip) || clip.Length <= 0) continue;
            animator.Play(state, clip.Loop ? seconds / clip.Length : 1f);
        }
    }

    static int Wrap(int f) => ((f % Loop) + Loop) % Loop;

    IEnumerable<Animator> Animators()
    {
        var found = new List<Animator>();
        foreach (var root in roots) Collect(root, found);
        return found;
    }

    static void Collect(Node node, List<Animator> into)
    {
        foreach (var component in node.Components)
            if (component is Animator a) into.Add(a);
        foreach (var child in node.Children) Collect(child, into);
    }
}
