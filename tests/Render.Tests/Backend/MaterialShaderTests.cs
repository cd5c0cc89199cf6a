/*
 * Draws a plain picture through one material shader at a time and compares a middle pixel with a
 * value worked out beforehand. Each Case names the shader, the source colour, the settings and the
 * expected result; the test builds a material from it and draws through DrawOnePicture. A second
 * table holds shaders that are unknown or do not compile, which must log a message and still draw
 * the picture in its own colours. That test listens to the static Log.Line and has to detach
 * again.
 */
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Render.Tests.Backend;

/// <summary>
/// One pixel through each material shader, against the painting rules worked by hand:
/// paint of value v tints colour c as c·v/0.5 up to mid grey, then towards white.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MaterialShaderTests(WindowFixture window)
{
    public sealed record Case(string Name, string Shader, (byte R, byte G, byte B) Source, Action<Material> Setup, (int R, int G, int B, int A) Expected)
    {
        /// <summary>
        /// The name stands for the whole case in test output, in place of the record's long default
        /// text.
        /// </summary>
        public override string ToString() => Name;
    }

    static readonly Color4 Orange = new(1f, 0.5f, 0.25f);

    /// <summary>
    /// Returns an action instead of setting the colour at once, because the table is written before
    /// any material exists.
    /// </summary>
    static Action<Material> Colour(string property, Color4 c) => m => m.SetColor(property, c);

    /// <summary>
    /// Joins several settings into one action that applies them to the same material in the order
    /// given.
    /// </summary>
    static Action<Material> All(params Action<Material>[] steps) => m => { foreach (var s in steps) s(m); };

    /// <summary>
    /// Only the opacity of this hat matters to the expected results; its colour appears in none of
    /// them.
    /// </summary>
    static readonly Picture OpaqueHat = Pixels.Solid(10, 20, 30);

    /// <summary>
    /// Light grey 191 is 0.749, so the colour moves (0.749 - 0.5) / 0.5 = 0.498 of the way to
    /// white: Orange's green goes from 0.5 to 0.749, or 191, and its blue from 0.25 to 0.624, or
    /// 159. The luma case starts from pure red, whose luma is 0.299; divided by 0.5 that scales
    /// Orange by 0.598, giving (152, 76, 38).
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("sprite keeps colours", "sprite", (200, 100, 50), _ => { }, (200, 100, 50, 255)),
        new("tint: dark grey paint darkens the colour", "tint", (64, 64, 64), Colour("_Color", Orange), (128, 64, 32, 255)),
        new("tint: light grey paint lightens towards white", "tint", (191, 191, 191), Colour("_Color", Orange), (255, 191, 159, 255)),
        new("tint: mid grey is the colour itself", "tint", (128, 128, 128), Colour("_Color", new Color4(0.2f, 0.4f, 0.6f)), (52, 103, 153, 255)),
        new("tint: a saturated pixel keeps its own colour", "tint", (200, 60, 60), Colour("_Color", Orange), (200, 60, 60, 255)),
        new("hair: paint without hat", "hair", (64, 64, 64), All(Colour("_Color", Orange), m => m.SetTexture("_HatTex", OpaqueHat)), (128, 64, 32, 255)),
        new("hair: an opaque hat pixel hides the hair", "hair", (64, 64, 64), All(Colour("_Color", Orange), m => m.SetInt("_isHat", 1), m => m.SetTexture("_HatTex", OpaqueHat)), (0, 0, 0, 0)),
        new("hair: a float flag works as well as an int", "hair", (64, 64, 64), All(m => m.SetFloat("_isHat", 1), m => m.SetTexture("_HatTex", OpaqueHat)), (0, 0, 0, 0)),
        new("hair: hat flag without a hat picture hides nothing", "hair", (64, 64, 64), All(Colour("_Color", Orange), m => m.SetInt("_isHat", 1)), (128, 64, 32, 255)),
        new("eye: red is the left iris", "eye", (128, 0, 0), Colour("_Leye", new Color4(0, 1, 0)), (1, 255, 1, 255)),
        new("eye: green is the right iris", "eye", (0, 128, 0), Colour("_Reye", new Color4(0, 0, 1)), (1, 1, 255, 255)),
        new("eye: blue is the eye white", "eye", (0, 0, 64), Colour("_eyebg", Color4.White), (128, 128, 128, 255)),
        new("eye: grey is fixed", "eye", (128, 128, 128), All(Colour("_Leye", Orange), Colour("_Reye", Orange), Colour("_eyebg", Orange)), (128, 128, 128, 255)),
        new("blush: hidden when off", "blush", (255, 255, 255), Colour("_Color", Orange), (0, 0, 0, 0)),
        new("blush: multiplied by the colour when on", "blush", (255, 255, 255), All(Colour("_Color", Orange), m => m.SetInt("_ison", 1)), (255, 128, 64, 255)),
        new("acc: colour mask paints grey", "acc", (64, 64, 64), All(Colour("_Color", Orange), m => m.SetInt("_colormask", 1)), (128, 64, 32, 255)),
        new("acc: colour mask keeps saturated pixels", "acc", (255, 0, 0), All(Colour("_Color", new Color4(0, 0, 1)), m => m.SetInt("_colormask", 1), m => m.SetInt("_colorovr", 1)), (255, 0, 0, 255)),
        new("acc: override paints every pixel by luma", "acc", (255, 0, 0), All(Colour("_Color", Orange), m => m.SetInt("_colorovr", 1)), (152, 76, 38, 255)),
        new("acc: neither flag keeps own colours", "acc", (64, 64, 64), Colour("_Color", Orange), (64, 64, 64, 255)),
        new("brow: own colours without the hair flag", "brow", (64, 64, 64), Colour("_Color", Orange), (64, 64, 64, 255)),
        new("brow: hair flag paints grey", "brow", (64, 64, 64), All(Colour("_Color", Orange), m => m.SetInt("_hair", 1)), (128, 64, 32, 255)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Shader_paints_by_the_rules(Case c)
    {
        var material = new Material(c.Name, c.Shader);
        c.Setup(material);
        var read = DrawOnePicture(Pixels.Solid(c.Source.R, c.Source.G, c.Source.B), material);
        Pixels.AssertAt(read, 8, 8, c.Expected);
    }

    /// <summary>
    /// Each row holds a shader name, its source and the text expected in the log. A null source
    /// means the name is never defined, so the lookup itself has to fail.
    /// </summary>
    public static TheoryData<string, string?, string> BadShaders => new()
    {
        { "no-such-shader", null, "Unknown shader 'no-such-shader'" },
        { "broken", "#version 330\nvoid main() { this is not glsl; }\n", "Shader 'broken' failed to compile" },
    };

    [Theory]
    [MemberData(nameof(BadShaders))]
    public void A_bad_shader_logs_and_draws_like_sprite(string name, string? source, string logged)
    {
        var lines = new List<string>();
        // A named local function lets the finally block remove the very handler that was added,
        // even when an assertion throws; a handler left behind would go on collecting lines from
        // later tests.
        void Listen(string line) => lines.Add(line);
        Log.Line += Listen;
        try
        {
            // The definition has to come before the draw that uses the name.
            if (source != null) window.Run(w => w.Renderer.DefineShader(name, source));
            var read = DrawOnePicture(Pixels.Solid(200, 100, 50), new Material("bad", name));
            // The source colour comes back unchanged, which is what the sprite shader gives for
            // the same input in the table above.
            Pixels.AssertAt(read, 8, 8, (200, 100, 50, 255));
        }
        finally { Log.Line -= Listen; }
        // Exactly one line may contain the text, counting both the definition and the draw; other
        // log lines are allowed.
        Assert.Single(lines, l => l.Contains(logged));
    }

    /// <summary>
    /// The pixels are read before the target is released, and the returned picture is used after
    /// the callback has ended.
    /// </summary>
    Picture DrawOnePicture(Picture picture, Material material) => window.Run(w =>
    {
        var r = w.Renderer;
        var target = r.CreateTarget(16, 16, 16, 16);
        r.DrawToTarget(target, [Pixels.Fill(target, picture, material)], Color4.Clear);
        var read = r.ReadPixels(target);
        r.Release(target);
        return read;
    });
}
