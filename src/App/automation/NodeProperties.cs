/*
 * Lets script asserts look at live nodes by turning property values into text and comparing that
 * text with what the script expects. Read tries a fixed set of node properties first and then
 * searches the components by reflection. Numbers and booleans are written the same way whatever
 * the system culture, so scripts behave alike on every machine.
 */
using System.Globalization;
using System.Reflection;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Automation;

/// <summary>Reads a named property of a node or of one of its components as text, for script asserts.</summary>
public static class NodeProperties
{
    /// <summary>
    /// Names ignore case, and the fixed ones hide component properties of the same name. Null means
    /// no such property or a null value.
    /// </summary>
    public static string? Read(Node node, string property) => property.ToLowerInvariant() switch
    {
        "active" => Bool(node.ActiveInHierarchy),
        "visible" => Bool(node.Visible),
        "x" => Number(node.Position.X),
        "y" => Number(node.Position.Y),
        "z" => Number(node.LocalPosition.Z),
        "rotation" => Number(node.Rotation),
        "state" => node.GetComponent<Animator>()?.CurrentState,
        "children" => node.Children.Count.ToString(CultureInfo.InvariantCulture),
        _ => FromComponents(node, property),
    };

    /// <summary>Equal as text, or as numbers within a small tolerance.</summary>
    public static bool Matches(string? actual, string expected)
    {
        // A missing value fails whatever the script expected.
        if (actual == null) return false;
        if (string.Equals(actual, expected, StringComparison.OrdinalIgnoreCase)) return true;
        // The tolerance is 0.001 up to a magnitude of 1 and grows with the expected value: for
        // 2000 it is 2.
        return double.TryParse(actual, NumberStyles.Float, CultureInfo.InvariantCulture, out var a)
            && double.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out var e)
            && Math.Abs(a - e) <= 1e-3 * Math.Max(1, Math.Abs(e));
    }

    /// <summary>
    /// The first component with a readable match decides, even if its value is null; indexers are
    /// passed over because they need arguments.
    /// </summary>
    static string? FromComponents(Node node, string property)
    {
        foreach (var component in node.Components)
        {
            var info = component.GetType().GetProperty(property, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            if (info == null || info.GetIndexParameters().Length > 0) continue;
            return Format(info.GetValue(component));
        }
        return null;
    }

    static string? Format(object? value) => value switch
    {
        null => null,
        bool b => Bool(b),
        float f => Number(f),
        double d => Number((float)d),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };

    static string Bool(bool b) => b ? "true" : "false";
    /// <summary>
    /// Rounds to four decimals and drops trailing zeros, so 1.50004 reads as "1.5".
    /// </summary>
    static string Number(float f) => f.ToString("0.####", CultureInfo.InvariantCulture);
}
