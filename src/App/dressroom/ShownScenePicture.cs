using Tessaloo.App.Stage;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>The editor's scene picture as last drawn: what previews store and transitions freeze.</summary>
public sealed class ShownScenePicture(ScenePicture picture) : IShownPicture
{
    public RenderTarget? Shown => picture.Target;
    public Picture? ReadShown() => picture.ReadBack();
}
