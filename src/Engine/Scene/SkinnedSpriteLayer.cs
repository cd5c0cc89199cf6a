using System.Numerics;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Scene;

/// <summary>
/// A sprite that bends across one joint, as a sleeve bends at the elbow: it is cut into strips along its
/// local y axis, and every strip edge is placed by blending where its node would put it with where a
/// second bone would, the second bone's weight ramping from 0 to 1 across the joint. Strips share their
/// edges, so the piece never comes apart however far the joint turns.
/// </summary>
public sealed class SkinnedSpriteLayer : SpriteLayer
{
    readonly Matrix3x2 bendFromRest;
    Node? bend;

    /// <summary>Name of the second bone, found below this node's parent (so template copies find their own).</summary>
    public string BendBone { get; }

    /// <summary>Local y (this node's space) where both bones weigh the same.</summary>
    public float JointY { get; }

    /// <summary>Half the length of the weight ramp around the joint, in local units.</summary>
    public float BlendHalfLength { get; }

    public int Strips { get; }

    /// <param name="bendRest">The second bone's transform in this node's space when the joint is straight.</param>
    public SkinnedSpriteLayer(string sortingLayer, int sortingOrder, Material? material, string bendBone, Matrix3x2 bendRest,
        float jointY, float blendHalfLength, int strips = 12) : base(sortingLayer, sortingOrder, material)
    {
        if (strips < 1) throw new ArgumentOutOfRangeException(nameof(strips), "A skinned layer needs at least one strip.");
        BendBone = bendBone;
        JointY = jointY;
        BlendHalfLength = MathF.Max(blendHalfLength, 1e-3f);
        Strips = strips;
        bendFromRest = Matrix3x2.Invert(bendRest, out var inverse) ? inverse : Matrix3x2.Identity;
    }

    /// <summary>The second bone's weight at local y: 0 above the ramp (toward +y), 1 below it, smooth between.</summary>
    public float BendWeight(float y)
    {
        float t = Math.Clamp((JointY + BlendHalfLength - y) / (2 * BlendHalfLength), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Where a point of this node's local space lands in the world with the joint as it is now.</summary>
    public Vector2 Deform(Vector2 local)
    {
        var own = Vector2.Transform(local, Node.WorldMatrix);
        if (FindBend() is not { } bone) return own;
        var bent = Vector2.Transform(local, bendFromRest * bone.WorldMatrix);
        return Vector2.Lerp(own, bent, BendWeight(local.Y));
    }

    /// <summary>Finds the second bone again, for a rig whose bones were changed.</summary>
    public void Rebind() => bend = null;

    Node? FindBend()
    {
        var parent = Node.Parent;
        if (parent == null) return null;
        if (bend == null || bend.IsDestroyed || !bend.IsDescendantOf(parent)) bend = parent.Find(BendBone);
        return bend;
    }

    internal override void Emit(List<DrawCommand> output, Sprite sprite, long sortKey)
    {
        var size = sprite.Size;
        float x0 = -sprite.Pivot.X * size.X, x1 = x0 + size.X;
        float yBottom = -sprite.Pivot.Y * size.Y;
        var src = sprite.Source;
        float u0 = (float)src.X / sprite.Texture.Width, u1 = (float)(src.X + src.Width) / sprite.Texture.Width;
        float vTop = (float)src.Y / sprite.Texture.Height, vSpan = (float)src.Height / sprite.Texture.Height;
        if (FlipX) (u0, u1) = (u1, u0);
        var lowLeft = Deform(new Vector2(x0, yBottom));
        var lowRight = Deform(new Vector2(x1, yBottom));
        for (int i = 1; i <= Strips; i++)
        {
            float f = (float)i / Strips, y = yBottom + f * size.Y;
            var upLeft = Deform(new Vector2(x0, y));
            var upRight = Deform(new Vector2(x1, y));
            // v runs top-down in the texture: the strip's lower edge is further down the picture.
            float vLow = vTop + (1 - (float)(i - 1) / Strips) * vSpan, vUp = vTop + (1 - f) * vSpan;
            if (FlipY) (vLow, vUp) = (vTop + vSpan - (vLow - vTop), vTop + vSpan - (vUp - vTop));
            output.Add(new DrawCommand(sprite.Texture, lowLeft, lowRight, upRight, upLeft, u0, vUp, u1, vLow, Color, Material, sortKey, Node.Name));
            (lowLeft, lowRight) = (upLeft, upRight);
        }
    }
}
