using System.Numerics;
using Tessaloo.App.Character;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.App.Stage;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tools;

/// <summary>
/// A default character for contact sheets and window tests: character 1 of an editor scene state,
/// wearing the default look from the art library and dressed and posed by the assembler itself.
/// </summary>
public sealed class SheetCharacter
{
    readonly Master state;
    readonly Customize assembler;
    readonly SpriteCollector collector = new(DrawLayers.CreateTable());

    public CharacterRig Rig { get; }

    public SheetCharacter(IAssetSource? art = null)
    {
        art ??= ArtLibrary.CreateDefault(null);
        var pair = new CharacterPair(art);
        Rig = pair.char1;
        var scratch = Path.GetTempPath();
        state = new Master(new Preferences(), new GalleryPaths(scratch), () => new DataManager(scratch)) { Char1flip = false };
        assembler = new Customize(state, art, pair.char1, pair.char2, new Preferences(), new SystemRandomSource());
        RigLook.Default.Wear(Rig, art);
    }

    public void Dress(string code, bool mirrored = false)
    {
        state.Char1flip = mirrored;
        // A mirrored character shows its flip-set pieces turned back, so the sheet mirrors it too.
        var scale = Rig.Root.Scale;
        Rig.Root.Scale = new Vector2(mirrored ? -MathF.Abs(scale.X) : MathF.Abs(scale.X), scale.Y);
        assembler.setcloth(code);
    }

    public void Pose(string code, float normalizedTime = 0)
    {
        assembler.setpose(code);
        Rig.Animator.Play(code, normalizedTime);
    }

    public List<DrawCommand> Commands() => collector.Collect(Rig.Root);
}
