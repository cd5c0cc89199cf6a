using Tessaloo.App.Stage;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>The editor's finished picture (scene, effects, frame) as last drawn: what previews store and transitions freeze.</summary>
public sealed class ShownScenePicture(FinishedPicture picture) : IShownPicture
{
    public Picture? ReadShown() => picture.ReadBack();
}
