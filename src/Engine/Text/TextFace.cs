namespace Tessaloo.Engine.Text;

/// <summary>The kind of typeface a text is drawn in; each falls back to the sans faces for glyphs it lacks.</summary>
public enum TextFace { Sans, Serif, Mono }
