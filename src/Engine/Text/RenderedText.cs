using System.Numerics;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Text;

/// <summary>A label's picture (null when there is no ink, else padded by <see cref="TextRasterizer.PicturePadding"/> pixels) and its text box in UI units.</summary>
public sealed record RenderedText(Picture? Picture, Vector2 Size, float Scale, int LineCount);
