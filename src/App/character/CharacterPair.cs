using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character;

/// <summary>The editor's two character rigs, with every pose and its pose art, placed from the scene state.</summary>
public sealed class CharacterPair
{
    public CharacterRig char1 { get; } = new(1);
    public CharacterRig char2 { get; } = new(2);

    public CharacterRig Rig(int c) => c == 1 ? char1 : char2;

    public CharacterPair(IAssetSource art)
    {
        foreach (var rig in new[] { char1, char2 })
        {
            PoseLibrary.AddPoses(rig);
            RigPoseArt.Attach(rig, art);
        }
    }

    /// <summary>Position, turn, scale and mirroring from the scene state; character 2 only while two are shown.</summary>
    public void Place(Master m)
    {
        Place(char1, m.Char1posx, m.Char1posy, m.Char1rot, m.Char1sclx, m.Char1scly, m.Char1flip);
        Place(char2, m.Char2posx, m.Char2posy, m.Char2rot, m.Char2sclx, m.Char2scly, m.Char2flip);
        char2.Root.Active = m.Charnum == 2;
    }

    static void Place(CharacterRig rig, float x, float y, float rot, float sx, float sy, bool flip)
    {
        var root = rig.Root;
        var position = new Vector2(x, y);
        var scale = new Vector2(flip ? -sx : sx, sy);
        if (root.Position != position) root.Position = position;
        if (root.Rotation != rot) root.Rotation = rot;
        if (root.Scale != scale) root.Scale = scale;
    }
}
