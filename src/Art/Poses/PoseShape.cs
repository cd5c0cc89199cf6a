using Tessaloo.Art.Body;

namespace Tessaloo.Art.Poses;

/// <summary>The attitudes a pose shows, so every theme can be checked for its range.</summary>
[Flags]
public enum Attitude
{
    None = 0, Seated = 1, Jump = 2, Walk = 4, Lean = 8, HandsOnHips = 16, Wave = 32, HandsAtFace = 64, Prop = 128,
}

/// <summary>
/// One pose: bone angles in degrees (counter-clockwise; arms and legs hang at 0; the right arm is
/// raised outward with negative angles, the left with positive ones) and the loop's motion. Forearm
/// and shin angles are relative to the upper bone: a positive right forearm bends the hand toward the body.
/// </summary>
public sealed record PoseShape
{
    public string Archetype { get; init; } = "stand";
    public Attitude Kinds { get; init; }
    public HandShape RightHand { get; init; }
    public HandShape LeftHand { get; init; }

    /// <summary>Width of the ground shadow against standing: wider when seated.</summary>
    public float ShadowWidth { get; init; } = 1;

    /// <summary>Phase of the left arm's swing; the right arm's swing starts at 0.1. Equal phases swing the arms in step.</summary>
    public float LeftSwingPhase { get; init; } = 0.35f;
    public float Drop { get; init; }
    public float Shift { get; init; }
    public float BodyTilt { get; init; }
    public float HeadTilt { get; init; }
    public float RightArm { get; init; } = -8;
    public float RightForearm { get; init; }
    public float LeftArm { get; init; } = 8;
    public float LeftForearm { get; init; }
    public float RightLeg { get; init; } = -2;
    public float LeftLeg { get; init; } = 2;
    public float RightShin { get; init; }
    public float LeftShin { get; init; }

    /// <summary>Height of the thighs as seen from the front: below 1 when the knees come toward the viewer (sitting).</summary>
    public float ThighLength { get; init; } = 1;

    /// <summary>Vertical bob of the whole body per loop (breathing, hops).</summary>
    public float Bob { get; init; } = 1.2f;
    /// <summary>Side-to-side body sway in degrees.</summary>
    public float Sway { get; init; } = 1.5f;
    /// <summary>Swing of the right arm in degrees (waving).</summary>
    public float RightSwing { get; init; } = 2f;
    public float LeftSwing { get; init; } = 2f;
    /// <summary>Swing of the right forearm about the elbow (the hand of a wave).</summary>
    public float RightForearmSwing { get; init; }
    /// <summary>Leg swing (running, kicking).</summary>
    public float LegSwing { get; init; }
    /// <summary>Hops per loop: 0 breathes once, n bounces n times.</summary>
    public int Hops { get; init; }
}
