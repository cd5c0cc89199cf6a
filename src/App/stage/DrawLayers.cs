using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Stage;

/// <summary>The app's sorting layers, back to front: the background, plain scene sprites, then the two characters.</summary>
public static class DrawLayers
{
    public const string Background = "BG", Default = "Default", Character1 = "char1", Character2 = "char2";

    public static readonly string[] Order = { Background, Default, Character1, Character2 };

    /// <summary>A fresh table of the app's layers: one per run (on the services), or one for a tool drawing alone.</summary>
    public static SortingLayerTable CreateTable() => new(Order);
}
