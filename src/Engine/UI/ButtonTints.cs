using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.UI;

/// <summary>Colours multiplied into a button's image per state, for buttons that show state by colour instead of pictures.</summary>
public sealed record ButtonTints(Color4 Normal, Color4 Hover, Color4 Pressed, Color4 Disabled);
