using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Title;

/// <summary>The layers and materials of one title character (A: eyeAs, mouthA, … hair1; B: eyeBs, mouthB, … hair2).</summary>
public sealed class TitleRig
{
    public required SpriteLayer Eye, Mouth, Brow, FrontHair, BackHair, SideHairA, SideHairB;

    /// <summary>Body, left arm, right arm, left leg, right leg.</summary>
    public required IReadOnlyList<SpriteLayer> BodyParts;

    public required Material Hair, Eyes;

    /// <summary>Head, body, left arm, right arm, left leg, right leg.</summary>
    public required IReadOnlyList<Material> Skin;
}
