using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.Animation;

public enum TrackProperty { PositionX, PositionY, PositionZ, Rotation, ScaleX, ScaleY, Active, Alpha, Custom }

/// <summary>
/// Keyframes of one property of one node. Path is relative to the animator's node ("" is the node itself,
/// "body/head" a child path). Custom tracks hand the sampled value to <see cref="Apply"/>.
/// </summary>
public sealed class Track
{
    public string Path { get; }
    public TrackProperty Property { get; }
    public IReadOnlyList<Keyframe> Keys { get; }
    public Action<Node, float>? Apply { get; }

    public Track(string path, TrackProperty property, IEnumerable<Keyframe> keys, Action<Node, float>? apply = null)
    {
        Path = path;
        Property = property;
        Keys = keys.OrderBy(k => k.Time).ToArray();
        if (Keys.Count == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        if (property == TrackProperty.Custom && apply == null) throw new ArgumentException("A custom track needs an apply action.", nameof(apply));
        Apply = apply;
    }

    public float Sample(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 0; i < keys.Count - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (time > b.Time) continue;
            var span = b.Time - a.Time;
            var t = span <= 0 ? 1f : (time - a.Time) / span;
            // Exactly on a key gives that key's value, not a rounding of it: looping clips rely on equal ends.
            if (t >= 1f) return b.Value;
            return a.Interpolation switch
            {
                Interpolation.Step => a.Value,
                Interpolation.Smooth => a.Value + (b.Value - a.Value) * (t * t * (3 - 2 * t)),
                _ => a.Value + (b.Value - a.Value) * t,
            };
        }
        return keys[^1].Value;
    }
}
