using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Title;

/// <summary>
/// The title's sprite lists: at least 20 eyes and mouths, 10 brows, 14 front and 10 back hairs, 5 side-hair
/// pairs, 10 bodies of 5 parts. A sprite the art lacks is null and leaves its layer empty.
/// </summary>
public sealed class TitleSprites
{
    public required IReadOnlyList<Sprite?> eyesp, mouthsp, browsp, fhair, bhair, shairA, shairB;

    /// <summary>body_1 .. body_10, each: body, left arm, right arm, left leg, right leg.</summary>
    public required IReadOnlyList<IReadOnlyList<Sprite?>> bodies;

    public IReadOnlyList<Sprite?> Body(int list) => bodies[list - 1];
}
