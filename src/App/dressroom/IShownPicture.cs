using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>The finished scene picture as the window last showed it: what a preview stores and a transition freezes.</summary>
public interface IShownPicture
{
    /// <summary>The target holding the last shown picture; null before the first draw.</summary>
    RenderTarget? Shown { get; }

    /// <summary>The last shown picture read back (premultiplied, top row first); null before the first draw.</summary>
    Picture? ReadShown();
}

/// <summary>No scene picture yet: previews are blank.</summary>
public sealed class NoShownPicture : IShownPicture
{
    public RenderTarget? Shown => null;
    public Picture? ReadShown() => null;
}
