using System.Numerics;
using System.Text.Json.Nodes;
using Tessaloo.App.Character;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Stage;

/// <summary>
/// The editor's world: the background stage and both characters, placed from the scene state each
/// frame and drawn through <see cref="ScenePicture"/>. Stands in for the background controller's theme
/// change until that controller exists: a theme's world is drawn when it is first shown.
/// </summary>
public sealed class SceneStage : IWakeStep, IFrameStep, IStateSection, IDisposable
{
    /// <summary>
    /// Size of the character art in the scene, about the feet. At the default place and zoom a tall hat
    /// keeps clear of the top edge and a jump at its highest stays in the picture.
    /// </summary>
    public const float FigureScale = 0.85f;

    readonly Master M;
    readonly IAssetSource art;

    public CharacterPair Characters { get; }
    public Node BGanim { get; }
    public ScenePicture Picture { get; }

    public SceneStage(Master master, IAssetSource art, CharacterPair characters, Node sceneRoot, SortingLayerTable layers)
    {
        M = master;
        this.art = art;
        Characters = characters;
        var world = new Node("scene");
        BGanim = world.AddChild(BackgroundStage.BuildEmpty());
        foreach (var rig in new[] { characters.char1, characters.char2 })
        {
            rig.Figure.Scale = new Vector2(FigureScale);
            world.AddChild(rig.Root);
        }
        sceneRoot.AddChild(world);
        Picture = new ScenePicture(world, layers);
        sceneRoot.AddChild(Picture.Screen);
    }

    public void Wake()
    {
        changetheme();
        Characters.Place(M);
    }

    public void Frame(InputFrame input) => Characters.Place(M);

    /// <summary>Shows the current theme's world.</summary>
    public void changetheme() => BackgroundStage.Show(BGanim, M.Theme, art);

    /// <summary>The scene target goes with the scene.</summary>
    public void Dispose() => Picture.Release();

    public JsonObject DumpState()
    {
        var drawn = new JsonArray();
        for (int t = 0; t < Customize.ThemeCount; t++)
            if (BackgroundStage.IsDrawn(BGanim, t)) drawn.Add(t);
        return new JsonObject { ["shownTheme"] = M.Theme, ["drawnThemes"] = drawn };
    }
}
