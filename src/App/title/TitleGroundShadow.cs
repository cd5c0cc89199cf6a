using System.Numerics;
using Tessaloo.Art.Title;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Title;

/// <summary>A soft shadow on the ground under a title character; it shrinks and fades while the character is in the air.</summary>
public sealed class TitleGroundShadow
{
    // Shadow pixels per unit of character scale, and the jump height (pixels) that halves it.
    const float WidthPerScale = 40f, HalfAt = 160f;

    readonly Node node;
    readonly SpriteLayer layer;
    readonly Sprite sprite = TitleBackdropArt.Shadow();

    public TitleGroundShadow(Node parent, string name, int sortingOrder)
    {
        node = parent.AddChild(name);
        layer = node.AddComponent(new SpriteLayer("Default", sortingOrder) { Sprite = sprite });
    }

    /// <summary>Lies under the character's feet, following its entrance ("motion" node) from hidden to landed.</summary>
    public void Follow(Node character)
    {
        var motion = character.FindChild("motion");
        var scale = MathF.Abs(character.Scale.Y);
        var air = motion is { Active: true } ? Math.Max(0f, motion.Position.Y * scale) : float.PositiveInfinity;
        var grown = motion is { Active: true } ? Math.Clamp(motion.Scale.X, 0f, 1f) : 0f;
        var near = HalfAt / (HalfAt + air) * grown;
        node.Position = new Vector2(character.Position.X + (motion?.Position.X ?? 0) * character.Scale.X, character.Position.Y + 2 * scale);
        node.Scale = new Vector2(WidthPerScale * scale / sprite.Size.X * (0.5f + 0.5f * near));
        layer.Color = Color4.White.WithAlpha(near);
    }
}
