namespace Tessaloo.App.Character.Rig;

/// <summary>The sprite layers of a character rig that the assembler and the colouring address.</summary>
public enum RigPart
{
    Shadow,
    Body, LeftArm, LeftLeg, RightArm, RightLeg,
    Head, FrontHair, BackHair, SideHairA, SideHairB, TopHairA, TopHairB, TopHairC, Ponytail, PonytailBack,
    StillFrontHair, StillSideHairA, StillSideHairB, StillPonytail, StillPonytailBack,
    Eye, EyeGlow, EyeBlush, DarkCircle, Brow, Mouth,
    FirstFacial, SecondFacial, FirstTear, SecondTear,
    FirstAccessory, SecondAccessoryA, SecondAccessoryB, Hat, ExtraHat,
    Trail,
}
