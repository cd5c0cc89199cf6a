namespace Tessaloo.Engine.Text;

/// <summary>
/// Limits on the tags of a text someone typed: only the named tags are read as styling (the rest show as
/// typed), and no size tag grows the text past <see cref="MaxSize"/>. Keep one instance per rule set: the
/// tag set takes part in the text cache key by reference.
/// </summary>
public sealed record RichTextRules(IReadOnlySet<string> Tags, float MaxSize)
{
    public bool Allows(string tag) => Tags.Contains(tag);
}
