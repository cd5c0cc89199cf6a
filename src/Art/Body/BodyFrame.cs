using System.Numerics;

namespace Tessaloo.Art.Body;

/// <summary>
/// Where the bones of the character rig sit, in rig units (y up, origin on the ground between the
/// feet). Costume pieces are drawn around these points so every piece meets its neighbours, and the
/// rig places its bones at the same points. "Right" is the character's right: screen left when unmirrored.
/// </summary>
public static class BodyFrame
{
    /// <summary>Body bone: the hips. Body pieces have their pivot here.</summary>
    public static readonly Vector2 Hip = new(0, 80);

    /// <summary>Head bone, relative to the hips: the base of the neck.</summary>
    public static readonly Vector2 Neck = new(0, 60);

    /// <summary>Skull centre (head-space origin) relative to the neck.</summary>
    public static readonly Vector2 SkullAboveNeck = new(0, 38);

    /// <summary>Shoulder of the right arm relative to the hips; the left one is mirrored.</summary>
    public static readonly Vector2 RightShoulder = new(-15, 46);

    /// <summary>Top of the right leg relative to the hips; the left one is mirrored.</summary>
    public static readonly Vector2 RightLegTop = new(-8, -4);

    public const float UpperArm = 21f;
    public const float Forearm = 19f;
    public const float Hand = 9f;
    public const float ArmWidth = 9f;

    /// <summary>From the top of a leg to the sole.</summary>
    public const float Leg = 76f;
    /// <summary>From the top of a leg to the knee, where the leg pieces bend.</summary>
    public const float Thigh = 36f;
    public const float LegWidth = 11f;

    public const float WaistHalf = 13f;
    public const float ShoulderHalf = 15f;
    public const float HipHalf = 16f;
    public const float NeckHalf = 5f;

    public static Vector2 Shoulder(bool right) => right ? RightShoulder : RightShoulder with { X = -RightShoulder.X };
    public static Vector2 LegTop(bool right) => right ? RightLegTop : RightLegTop with { X = -RightLegTop.X };

    /// <summary>Unscaled height from the sole to the top of the skull.</summary>
    public static float SkullTop => Hip.Y + Neck.Y + SkullAboveNeck.Y + ArtFrame.HeadRadius;
}
