using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.Animation;

/// <summary>
/// Plays named states (clips) on the nodes below its own. Time is scaled by the float parameter
/// "speed" (1 when unset). Events fire once each time playback passes their normalised time.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, AnimationClip> states = new();
    readonly Dictionary<string, float> parameters = new();
    readonly Dictionary<string, Node?> targets = new();
    readonly Dictionary<string, Action<AnimationEvent>> receivers = new();
    AnimationClip? current;
    float time;

    public event Action<AnimationEvent>? EventFired;

    public IReadOnlyDictionary<string, AnimationClip> States => states;
    public string? CurrentState => current?.Name;

    /// <summary>Whole loops count: 1.5 is halfway through the second pass. A clip that does not loop stops at 1.</summary>
    public float NormalizedTime => current == null ? 0f : time / current.Length;

    public void AddState(AnimationClip clip) => states[clip.Name] = clip;
    public bool HasState(string name) => states.ContainsKey(name);
    public bool IsInState(string name) => current?.Name == name;

    public void SetFloat(string name, float value) => parameters[name] = value;
    public float GetFloat(string name) => parameters.TryGetValue(name, out var v) ? v : name == "speed" ? 1f : 0f;

    /// <summary>Calls <paramref name="handler"/> when an event with this function name fires.</summary>
    public void On(string function, Action<AnimationEvent> handler) => receivers[function] = handler;

    /// <summary>Switches to a state from its start; a state already playing keeps going. Unknown names do nothing.</summary>
    public bool Play(string state)
    {
        if (current?.Name == state) return true;
        return Play(state, 0f);
    }

    /// <summary>Switches to a state at a normalised time and applies that pose now.</summary>
    public bool Play(string state, float normalizedTime)
    {
        if (!states.TryGetValue(state, out var clip))
        {
            Log.Warn($"Animator on '{Where}' has no state '{state}'.");
            return false;
        }
        current = clip;
        time = Clamp(clip, Math.Max(0f, normalizedTime) * clip.Length);
        Apply();
        FireEvents(time, time, inclusiveStart: true);
        return true;
    }

    /// <summary>Advances playback by a frame's seconds (scaled by "speed").</summary>
    public void Update(float deltaSeconds)
    {
        if (current == null || !Enabled) return;
        var step = deltaSeconds * GetFloat("speed");
        if (step <= 0f) return;
        var before = time;
        var clip = current;
        time = Clamp(clip, time + step);
        FireEvents(before, time, inclusiveStart: false);
        if (current != clip) return; // an event switched state
        if (!clip.Loop && time >= clip.Length && clip.Next != null && states.ContainsKey(clip.Next))
        {
            Play(clip.Next, 0f);
            return;
        }
        Apply();
    }

    void FireEvents(float from, float to, bool inclusiveStart)
    {
        var clip = current!;
        if (clip.Events.Count == 0) return;
        var len = clip.Length;
        // A clip that does not loop has a single pass: reaching its end does not start the next one.
        int firstLoop = clip.Loop ? (int)MathF.Floor(from / len) : 0;
        int lastLoop = clip.Loop ? (int)MathF.Floor(to / len) : 0;
        for (int loop = firstLoop; loop <= lastLoop; loop++)
        {
            foreach (var e in clip.Events)
            {
                var at = (loop + e.NormalizedTime) * len;
                bool after = inclusiveStart ? at >= from : at > from;
                if (after && at <= to) Fire(e);
                if (current != clip) return;
            }
        }
    }

    static float Clamp(AnimationClip clip, float t) => clip.Loop ? t : Math.Min(t, clip.Length);

    void Fire(AnimationEvent e)
    {
        EventFired?.Invoke(e);
        if (receivers.TryGetValue(e.Function, out var handler)) handler(e);
    }

    void Apply()
    {
        var clip = current!;
        var t = clip.Loop ? time % clip.Length : time;
        foreach (var track in clip.Tracks)
        {
            var node = Resolve(track.Path);
            if (node == null) continue;
            ApplyValue(node, track, track.Sample(t));
        }
    }

    static void ApplyValue(Node node, Track track, float v)
    {
        var p = node.LocalPosition;
        switch (track.Property)
        {
            case TrackProperty.PositionX: node.LocalPosition = p with { X = v }; break;
            case TrackProperty.PositionY: node.LocalPosition = p with { Y = v }; break;
            case TrackProperty.PositionZ: node.LocalPosition = p with { Z = v }; break;
            case TrackProperty.Rotation: node.Rotation = v; break;
            case TrackProperty.ScaleX: node.Scale = node.Scale with { X = v }; break;
            case TrackProperty.ScaleY: node.Scale = node.Scale with { Y = v }; break;
            case TrackProperty.Active: node.Active = v >= 0.5f; break;
            case TrackProperty.Alpha:
                // Indexed, without LINQ: alpha tracks run every frame and must not allocate.
                var components = node.Components;
                for (int i = 0; i < components.Count; i++)
                {
                    if (components[i] is SpriteLayer layer) layer.Color = layer.Color.WithAlpha(v);
                    if (components[i] is IAlphaTarget fade) fade.Alpha = v;
                }
                break;
            case TrackProperty.Custom: track.Apply!(node, v); break;
        }
    }

    Node? Resolve(string path)
    {
        if (path.Length == 0) return Node;
        if (!targets.TryGetValue(path, out var node) || node == null || node.IsDestroyed)
        {
            node = ResolvePath(path);
            targets[path] = node;
        }
        return node;
    }

    Node? ResolvePath(string path)
    {
        Node? node = Node;
        foreach (var part in path.Split('/'))
        {
            node = node.FindChild(part) ?? node.Find(part);
            if (node == null) return null;
        }
        return node;
    }

    /// <summary>Forget cached track targets (after the rig under the animator was rebuilt).</summary>
    public void Rebind() => targets.Clear();

    protected internal override Component CloneFor()
    {
        var copy = new Animator();
        foreach (var (k, v) in states) copy.states[k] = v;
        foreach (var (k, v) in parameters) copy.parameters[k] = v;
        return copy;
    }
}

/// <summary>A component whose opacity an animation can drive (UI images, labels, groups).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
