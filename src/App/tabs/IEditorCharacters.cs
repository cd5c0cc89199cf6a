using Tessaloo.Engine.Scene;

namespace Tessaloo.App.CommandTabs;

/// <summary>A character's face groups that the feature sliders move.</summary>
public enum Feature { Eye, Brow, Mouth }

/// <summary>What the command tabs move and re-layer on the two assembled characters.</summary>
public interface IEditorCharacters
{
    /// <summary>Character n's rig root: its local transform is the character's placement.</summary>
    Node Root(int n);

    Node? FeatureGroup(int n, Feature feature);

    /// <summary>The renderers that travel with character n between the "char1" and "char2" layers.</summary>
    IEnumerable<SpriteLayer> LayerSet(int n);

    /// <summary>Character n's side-hair renderers, whose order within the layer the side-hair buttons set.</summary>
    IEnumerable<SpriteLayer> SideHair(int n);
}
