/*
 * Maps a part, group or overlay of a character to the string that names its node. CharacterRig
 * uses these functions both to create nodes and to look them up, and PoseLibrary uses them as
 * track paths, so a changed string stays consistent as long as callers go through here. The
 * functions keep no state and do not check the character number.
 */
using Tessaloo.Art.Body;

namespace Tessaloo.App.Character.Rig;

/// <summary>The node names of character c's parts and groups, as the assembler and pose clips know them.</summary>
public static class RigNames
{
    /// <summary>
    /// The number is not always last: side hair of character 1 is "shair1a", its accessory
    /// "acc1_1". The tears share one run of numbers across both characters: 1 gets "tear1" and
    /// "tear3", 2 gets "tear2" and "tear4", which works only while c is 1 or 2. A new RigPart needs
    /// its own case, or building or finding it throws.
    /// </summary>
    public static string Of(RigPart part, int c) => part switch
    {
        RigPart.Shadow => $"char{c}shadow",
        RigPart.Body => $"body{c}",
        RigPart.LeftArm => $"larm{c}",
        RigPart.LeftLeg => $"lleg{c}",
        RigPart.RightArm => $"rarm{c}",
        RigPart.RightLeg => $"rleg{c}",
        RigPart.Head => $"head{c}",
        RigPart.FrontHair => $"fhair{c}",
        RigPart.BackHair => $"bhair{c}",
        RigPart.SideHairA => $"shair{c}a",
        RigPart.SideHairB => $"shair{c}b",
        RigPart.TopHairA => $"thair{c}a",
        RigPart.TopHairB => $"thair{c}b",
        RigPart.TopHairC => $"thair{c}c",
        RigPart.Ponytail => $"phair{c}",
        RigPart.PonytailBack => $"phair{c}b",
        RigPart.StillFrontHair => $"fstophair{c}",
        RigPart.StillSideHairA => $"sstophair{c}a",
        RigPart.StillSideHairB => $"sstophair{c}b",
        RigPart.StillPonytail => $"pstophair{c}",
        RigPart.StillPonytailBack => $"pstophair{c}b",
        RigPart.Eye => $"eye{c}",
        RigPart.EyeGlow => $"eyeG{c}",
        RigPart.EyeBlush => $"eyeblush{c}",
        RigPart.DarkCircle => $"darkcircle{c}",
        RigPart.Brow => $"brow{c}",
        RigPart.Mouth => $"mouth{c}",
        RigPart.FirstFacial => $"facial{c}a",
        RigPart.SecondFacial => $"facial{c}b",
        RigPart.FirstTear => $"tear{c}",
        RigPart.SecondTear => $"tear{c + 2}",
        RigPart.FirstAccessory => $"acc{c}_1",
        RigPart.SecondAccessoryA => $"acc{c}_2a",
        RigPart.SecondAccessoryB => $"acc{c}_2b",
        RigPart.Hat => $"hat{c}",
        RigPart.ExtraHat => $"extrahat{c}",
        RigPart.Trail => $"trail{c}",
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, "Not a rig part."),
    };

    /// <summary>
    /// Holders start with a capital O, as in "Oface1", which keeps the face holder apart from the
    /// scaled group "face1" inside it; both live in one dictionary. The second hand holder adds an
    /// O at the end instead, so "char1accr" and "char1accrO" differ by that letter alone.
    /// </summary>
    public static string Of(RigGroup group, int c) => group switch
    {
        RigGroup.Skull => $"skull{c}",
        RigGroup.HeadHolder => $"Ohead{c}",
        RigGroup.HairHolder => $"Ohair{c}",
        RigGroup.AnimatedHair => $"hairani{c}",
        RigGroup.StillHair => $"hairstop{c}",
        RigGroup.FaceHolder => $"Oface{c}",
        RigGroup.Face => $"face{c}",
        RigGroup.EyeGroup => $"eyegroup{c}",
        RigGroup.BrowGroup => $"browgroup{c}",
        RigGroup.MouthGroup => $"mouthgroup{c}",
        RigGroup.AccessoryHolder => $"Oacc{c}",
        RigGroup.CustomHead => $"custom_head{c}",
        RigGroup.CustomBody => $"custom_body{c}",
        RigGroup.CustomRightUpperArm => $"custom_rarm{c}_1",
        RigGroup.CustomRightForearm => $"custom_rarm{c}_2",
        RigGroup.CustomLeftUpperArm => $"custom_larm{c}_1",
        RigGroup.CustomLeftForearm => $"custom_larm{c}_2",
        RigGroup.LeftHandProps => $"char{c}accl",
        RigGroup.LeftHandPropsAlternative => $"char{c}acclO",
        RigGroup.RightHandProps => $"char{c}accr",
        RigGroup.RightHandPropsAlternative => $"char{c}accrO",
        RigGroup.TwoFormProp => $"a1101{c}",
        _ => throw new ArgumentOutOfRangeException(nameof(group), group, "Not a rig group."),
    };

    /// <summary>
    /// Theme 4 of character 1 gives "fingers1_4". The theme is not checked here; one outside the
    /// range the rig was built with still gives a name, and the layer lookup then throws.
    /// </summary>
    public static string FingerOverlay(int c, int theme) => $"fingers{c}_{theme}";

    /// <summary>A hand-shape overlay: "hand1r_fist", "hand2l_open" …; it shares the finger material, so it takes the skin or glove colour.</summary>
    public static string HandOverlay(int c, bool right, HandShape shape) => $"hand{c}{(right ? "r" : "l")}_{shape.ToString().ToLowerInvariant()}";
}
