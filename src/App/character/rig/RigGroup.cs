namespace Tessaloo.App.Character.Rig;

/// <summary>Groups and holders of a character rig that are shown, hidden or filled as a whole.</summary>
public enum RigGroup
{
    Skull, HeadHolder, HairHolder, AnimatedHair, StillHair, FaceHolder, Face, EyeGroup, BrowGroup, MouthGroup, AccessoryHolder,
    CustomHead, CustomBody, CustomRightUpperArm, CustomRightForearm, CustomLeftUpperArm, CustomLeftForearm,
    LeftHandProps, LeftHandPropsAlternative, RightHandProps, RightHandPropsAlternative, TwoFormProp,
}
