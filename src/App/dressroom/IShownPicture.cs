using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>The finished scene picture as the window last showed it: what a preview stores and a transition freezes.</summary>
public interface IShownPicture
{
    /// <summary>The last shown picture read back (premultiplied, top row first); null before the first draw.</summary>
    Picture? ReadShown();
}
