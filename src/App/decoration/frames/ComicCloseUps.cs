using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.Art;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// Where the comic page's three panels look into the scene picture, as a little talk: the left character
/// asks, the right one answers, the left one answers back. Each face sits below the panel's speech bubble;
/// a view is kept inside the picture. Without faces (a headless picture) the panels take fixed views.
/// </summary>
public static class ComicCloseUps
{
    /// <summary>A face in picture units (top-down, 800 × 500) with its skull's radius there.</summary>
    public readonly record struct Face(Vector2 At, float Radius);

    // Height of each view in face radii, and how far down the view the face sits.
    static readonly (float height, float faceAt)[] Views = [(4.6f, 0.6f), (3.6f, 0.64f), (3.4f, 0.66f)];

    static readonly (float x, float y, float w)[] Fixed = [(0.08f, 0.06f, 0.42f), (0.52f, 0.08f, 0.40f), (0.30f, 0.30f, 0.40f)];

    /// <summary>The faces of the characters shown, read from their skulls into <paramref name="into"/>.</summary>
    public static IReadOnlyList<Face> FacesOf(IEnumerable<CharacterRig> rigs, List<Face> into)
    {
        into.Clear();
        foreach (var rig in rigs)
        {
            var world = rig.Group(RigGroup.Skull).WorldMatrix;
            var at = world.Translation;
            float scale = new Vector2(world.M11, world.M12).Length();
            // A hidden or shrunk-away character has no face to show.
            if (!rig.Root.ActiveInHierarchy || scale <= 0.01f) continue;
            into.Add(new Face(new Vector2(at.X + FramedPictureLayout.Width / 2, FramedPictureLayout.Height / 2 - at.Y), ArtFrame.HeadRadius * scale));
        }
        return into;
    }

    /// <summary>The source rectangle of panel i in a target of the given pixel size (picture units × scale).</summary>
    public static PixelRect View(int panel, IReadOnlyList<Face> faces, int targetWidth, int targetHeight)
    {
        var size = FramedPictureLayout.PanelSizes[panel];
        float aspect = size.X / size.Y;
        float scale = targetWidth / FramedPictureLayout.Width;
        if (faces.Count == 0)
        {
            var (x, y, w) = Fixed[panel];
            int pw = (int)(w * targetWidth);
            return new PixelRect((int)(x * targetWidth), (int)(y * targetHeight), pw, Math.Min((int)(pw / aspect), targetHeight));
        }
        Face left = faces[0], right = faces[0];
        foreach (var f in faces)
        {
            if (f.At.X < left.At.X) left = f;
            if (f.At.X > right.At.X) right = f;
        }
        var (height, faceAt) = Views[panel];
        var face = panel == 1 ? right : left;
        float h = MathF.Min(height * face.Radius, MathF.Min(FramedPictureLayout.Height, FramedPictureLayout.Width / aspect));
        float width = h * aspect;
        float x0 = Math.Clamp(face.At.X - width / 2, 0, FramedPictureLayout.Width - width);
        float y0 = Math.Clamp(face.At.Y - h * faceAt, 0, FramedPictureLayout.Height - h);
        return new PixelRect((int)(x0 * scale), (int)(y0 * scale), (int)(width * scale), (int)(h * scale));
    }
}
