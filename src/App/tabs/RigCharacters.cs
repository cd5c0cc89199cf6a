using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.CommandTabs;

/// <summary>The two character rigs as the command tabs see them.</summary>
public sealed class RigCharacters(CharacterRig character1, CharacterRig character2) : IEditorCharacters
{
    CharacterRig Rig(int n) => n == 2 ? character2 : character1;

    public Node Root(int n) => Rig(n).Root;

    public Node? FeatureGroup(int n, Feature feature) => Rig(n).Group(feature switch
    {
        Feature.Eye => RigGroup.EyeGroup,
        Feature.Brow => RigGroup.BrowGroup,
        _ => RigGroup.MouthGroup,
    });

    /// <summary>Every renderer of the rig that is showing now (hidden parts are put on their layer when shown).</summary>
    public IEnumerable<SpriteLayer> LayerSet(int n) =>
        Rig(n).AllLayers.Where(layer => layer.Node.ActiveInHierarchy);

    public IEnumerable<SpriteLayer> SideHair(int n) => [Rig(n).Layer(RigPart.SideHairA), Rig(n).Layer(RigPart.SideHairB)];
}
