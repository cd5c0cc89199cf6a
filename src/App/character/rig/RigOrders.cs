namespace Tessaloo.App.Character.Rig;

/// <summary>
/// Default sorting orders of a character's layers within its draw layer. They are placed around the
/// orders the assembler sets so that each of those reads right: custom part -23 (under all but the
/// shadow) … 40 (over all); ponytail back -11 (behind the back hair) or 32 (over the fringe); second
/// accessory 13 (under the head), 31 (over the fringe) or 36 (over the hat); right arm 28 (over body
/// and face, under the hair) or 36 (over everything but the finger overlay); side hair 29 (under the
/// fringe) or 32 (over it); hat 20 (under the fringe) or 35 (over all hair).
/// </summary>
public static class RigOrders
{
    public const int Shadow = -30;
    public const int ExtraHat = -12;
    public const int PonytailBackFar = -11;
    public const int BackHair = -10;
    public const int Ponytail = -9;
    public const int LeftLeg = 2;
    public const int RightLeg = 3;
    public const int Body = 10;
    public const int LeftProp = 11;
    public const int LeftArm = 12;
    public const int SecondAccessoryLow = 13;
    public const int Head = 14;
    public const int EyeBlush = 15;
    public const int DarkCircle = 15;
    public const int Eye = 16;
    public const int Mouth = 16;
    public const int EyeGlow = 17;
    public const int Brow = 18;
    public const int Facial = 19;
    public const int Tear = 19;
    public const int HatLow = 20;
    public const int RightProp = 27;
    public const int RightArm = 28;
    public const int RightArmFront = 36;
    public const int SideHair = 29;
    public const int SideHairUpper = 32;
    public const int FrontHair = 30;
    public const int SecondAccessory = 31;
    public const int TopHair = 31;
    public const int PonytailBack = 32;
    public const int FirstAccessory = 33;
    public const int Hat = 35;
    public const int SecondAccessoryAbove = 36;
    public const int Fingers = 37;
    public const int Trail = 38;
    public const int CustomMin = -23;
    public const int CustomMax = 40;
}
