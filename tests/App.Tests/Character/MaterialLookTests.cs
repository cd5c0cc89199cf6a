/*
 * Checks the rule that a material refuses a look its shader cannot show. Each case in `Misplaced`
 * pairs a shader with an intent meant for another one, and the intent must throw before writing
 * anything. The hat test then follows the valid path, where one `RigLook.WearHat` call has to keep
 * the hat layer and two hair materials in step.
 */
using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tests.Character;

public class MaterialLookTests
{
    static readonly Color4 Red = new(1, 0, 0);

    /// <summary>Each intent on a shader that does not read its property.</summary>
    public static TheoryData<string, string, Action<Material>, string> Misplaced => new()
    {
        { "paint on the plain sprite shader", "sprite", m => m.Paint(Red), "_Color" },
        { "a hat on skin", ShaderProperty.TintShader, m => m.WearHat(null), "_isHat" },
        { "irises on hair", ShaderProperty.HairShader, m => m.SetIris(Red, Red), "_Leye" },
        { "an eye white on brows", ShaderProperty.BrowShader, m => m.SetEyeWhite(Red), "_eyebg" },
        { "shown on an accessory", ShaderProperty.AccessoryShader, m => m.Show(true), "_ison" },
        { "accessory tint on blush", ShaderProperty.BlushShader, m => m.TintAccessory(true, false), "_colorovr" },
        { "hair colour on hair", ShaderProperty.HairShader, m => m.TakeHairColour(true), "_hair" },
    };

    [Theory, MemberData(nameof(Misplaced))]
    public void An_intent_the_shader_cannot_show_throws_and_sets_nothing(string what, string shader, Action<Material> intent, string property)
    {
        var m = new Material("mat1", shader);
        // The message has to name both the property and the material, so that a wrong pairing can
        // be traced from the exception alone.
        var e = Assert.Throws<InvalidOperationException>(() => intent(m));
        Assert.Contains(property, e.Message);
        Assert.Contains("'mat1'", e.Message);
        // A write would raise `Version`. This matters for intents such as `TintAccessory` that
        // carry two values, where a late check could leave one of them set.
        Assert.False(m.Version > 0, what);
    }

    [Fact]
    public void Wearing_a_hat_and_taking_it_off_reaches_both_hair_materials()
    {
        var rig = new CharacterRig(1);
        var hat = new Sprite("hat", new Picture(4, 4));
        RigLook.WearHat(rig, hat);
        Assert.Same(hat, rig.Layer(RigPart.Hat).Sprite);
        foreach (var hair in new[] { rig.Materials.Hair, rig.Materials.Ponytail })
        {
            Assert.True(ShaderProperty.IsHat.IsOnIn(hair));
            Assert.Same(hat.Texture, ShaderProperty.HatTexture.TextureOf(hair));
        }
        // Taking the hat off reuses the same rig, so flag and texture have real values to clear in
        // both materials.
        RigLook.WearHat(rig, null);
        Assert.All(new[] { rig.Materials.Hair, rig.Materials.Ponytail }, hair =>
        {
            Assert.False(ShaderProperty.IsHat.IsOnIn(hair));
            Assert.Null(ShaderProperty.HatTexture.TextureOf(hair));
        });
    }
}
