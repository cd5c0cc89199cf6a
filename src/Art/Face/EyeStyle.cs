/*
 * Holds the eye designs as a table of immutable records, looked up by number through For. The size
 * of the opening is not stored in a row: HalfHeight and HalfWidth derive it from Shape. HidesGlow
 * likewise derives from Closed and Pupil whether an eye glow would have an iris beneath it. Count
 * and For use the same table, so valid numbers run from 0 to Count - 1.
 */
namespace Tessaloo.Art.Face;

/// <summary>
/// The shape alone fixes the half size of the opening. Wide is the broadest, 7 * 1.25 = 8.75 by
/// 6.8, and Tall the narrowest, 7 * 0.86 = 6.02 by 10.5. A new shape without entries of its own
/// gets the defaults, 7 by 8.5, as Round does.
/// </summary>
public enum EyeShape { Round, Droopy, Sharp, Sleepy, Narrow, Big, Cat, Wide, Tall }
/// <summary>
/// Spiral makes HidesGlow true even on an open eye, as in design 31.
/// </summary>
public enum Pupil { Dot, Slit, Heart, Star, Ring, Spiral, Tiny, None }
public enum Shine { Two, Sparkle, Heart, Star, Big, Cross, None }
public enum Lash { Top, Wing, Bottom, None }
/// <summary>
/// HidesGlow names the forms that hide a glow. Open and the two winks are not among them, so
/// designs 36 and 37 keep theirs. A new form without an iris must be added there too.
/// </summary>
public enum Closed { Open, Happy, Line, Squeeze, WinkRight, WinkLeft, Sleep, Dots, Cross, Cry, Blank }

/// <summary>One eye design: opening shape, iris size, pupil, highlight, lashes, or a closed form.</summary>
public sealed record EyeStyle(EyeShape Shape, float Iris, Pupil Pupil, Shine Shine, Lash Lash, Closed Closed = Closed.Open)
{
    /// <summary>
    /// A row's position is its design number, so add designs at the end: an insertion renumbers the
    /// rows after it. Rows that leave out the last argument are open eyes.
    /// </summary>
    static readonly EyeStyle[] Table =
    {
        new(EyeShape.Round, 1, Pupil.Dot, Shine.Two, Lash.Top),            // 0
        new(EyeShape.Droopy, 1, Pupil.Dot, Shine.Two, Lash.Top),
        new(EyeShape.Sharp, 1, Pupil.Dot, Shine.Two, Lash.Wing),
        new(EyeShape.Sleepy, 1, Pupil.Dot, Shine.Two, Lash.Top),
        new(EyeShape.Round, 1.3f, Pupil.Dot, Shine.Sparkle, Lash.Top),
        new(EyeShape.Wide, 1, Pupil.Dot, Shine.Star, Lash.Top),            // 5
        new(EyeShape.Tall, 1, Pupil.Dot, Shine.Heart, Lash.Top),
        new(EyeShape.Narrow, 1, Pupil.Dot, Shine.Two, Lash.Top),
        new(EyeShape.Cat, 1, Pupil.Dot, Shine.Sparkle, Lash.Bottom),
        new(EyeShape.Cat, 0.85f, Pupil.Slit, Shine.Two, Lash.Wing),
        new(EyeShape.Droopy, 1, Pupil.Ring, Shine.Big, Lash.Top),          // 10
        new(EyeShape.Round, 0.75f, Pupil.Dot, Shine.Two, Lash.None),
        new(EyeShape.Wide, 0.85f, Pupil.Dot, Shine.Two, Lash.Bottom),
        new(EyeShape.Sharp, 0.7f, Pupil.Tiny, Shine.Two, Lash.None),
        new(EyeShape.Round, 1.15f, Pupil.Heart, Shine.Two, Lash.Top),
        new(EyeShape.Wide, 1.1f, Pupil.Star, Shine.Two, Lash.Wing),        // 15
        new(EyeShape.Droopy, 0.8f, Pupil.Dot, Shine.Sparkle, Lash.Wing),
        new(EyeShape.Narrow, 1, Pupil.Slit, Shine.Two, Lash.Wing),
        new(EyeShape.Tall, 1.1f, Pupil.Dot, Shine.Two, Lash.None),
        new(EyeShape.Sharp, 0.8f, Pupil.Dot, Shine.Cross, Lash.Bottom),
        new(EyeShape.Cat, 1.1f, Pupil.Ring, Shine.Two, Lash.Top),          // 20
        new(EyeShape.Sleepy, 1.15f, Pupil.Dot, Shine.Sparkle, Lash.Wing),
        new(EyeShape.Droopy, 1.15f, Pupil.Heart, Shine.Heart, Lash.Bottom),
        new(EyeShape.Tall, 0.8f, Pupil.Star, Shine.Two, Lash.Wing),
        new(EyeShape.Big, 0.85f, Pupil.Heart, Shine.Sparkle, Lash.Bottom),
        new(EyeShape.Narrow, 1.2f, Pupil.Dot, Shine.Big, Lash.None),       // 25
        new(EyeShape.Cat, 0.7f, Pupil.Tiny, Shine.Two, Lash.Top),
        new(EyeShape.Sharp, 1.15f, Pupil.Dot, Shine.Big, Lash.Bottom),
        new(EyeShape.Wide, 1.15f, Pupil.Dot, Shine.Big, Lash.None),
        new(EyeShape.Sleepy, 0.75f, Pupil.Slit, Shine.Two, Lash.Wing),
        new(EyeShape.Round, 0.55f, Pupil.Tiny, Shine.None, Lash.Top),      // 30 surprised
        new(EyeShape.Round, 1, Pupil.Spiral, Shine.None, Lash.Top),        // dizzy
        new(EyeShape.Round, 1, Pupil.None, Shine.None, Lash.Top, Closed.Blank),
        new(EyeShape.Round, 1, Pupil.Dot, Shine.None, Lash.Top, Closed.Happy),
        new(EyeShape.Round, 1, Pupil.Dot, Shine.None, Lash.Top, Closed.Line),
        new(EyeShape.Round, 1, Pupil.Dot, Shine.None, Lash.Top, Closed.Squeeze), // 35
        new(EyeShape.Round, 1, Pupil.Dot, Shine.Two, Lash.Top, Closed.WinkRight),
        new(EyeShape.Round, 1, Pupil.Dot, Shine.Two, Lash.Top, Closed.WinkLeft),
        new(EyeShape.Round, 1, Pupil.Dot, Shine.None, Lash.Top, Closed.Sleep),
        new(EyeShape.Round, 1, Pupil.Dot, Shine.None, Lash.None, Closed.Dots),
        new(EyeShape.Round, 1, Pupil.Dot, Shine.None, Lash.None, Closed.Cross), // 40
        new(EyeShape.Tall, 1.15f, Pupil.Ring, Shine.Big, Lash.Bottom),
        new(EyeShape.Round, 1, Pupil.Dot, Shine.None, Lash.Top, Closed.Cry),
        new(EyeShape.Big, 1.15f, Pupil.Star, Shine.Sparkle, Lash.Wing),
        new(EyeShape.Narrow, 0.7f, Pupil.Tiny, Shine.Cross, Lash.Wing),
        new(EyeShape.Tall, 0.9f, Pupil.Heart, Shine.Sparkle, Lash.Bottom),  // 45
    };

    public static int Count => Table.Length;

    /// <summary>
    /// A number outside the table, such as 46, throws an index error rather than falling back to a
    /// default design. Callers share the table's own record, which works because its properties are
    /// init-only.
    /// </summary>
    public static EyeStyle For(int n) => Table[n];

    /// <summary>Eyes with no open iris: an eye glow would float over nothing.</summary>
    public bool HidesGlow => Closed is Closed.Happy or Closed.Line or Closed.Squeeze or Closed.Sleep or Closed.Dots
        or Closed.Cross or Closed.Cry or Closed.Blank || Pupil == Pupil.Spiral;

    /// <summary>Half height of the opening, in units.</summary>
    public float HalfHeight => Shape switch
    {
        EyeShape.Narrow => 5f, EyeShape.Big => 10f, EyeShape.Sleepy => 6.5f, EyeShape.Wide => 6.8f, EyeShape.Tall => 10.5f,
        EyeShape.Cat => 7.5f, _ => 8.5f,
    };

    /// <summary>Half width of the opening, in units.</summary>
    public float HalfWidth => BaseHalfWidth * Shape switch { EyeShape.Big => 1.08f, EyeShape.Wide => 1.25f, EyeShape.Tall => 0.86f, _ => 1f };

    /// <summary>
    /// HalfWidth multiplies this by the shape's factor, so changing it widens or narrows the
    /// openings in proportion.
    /// </summary>
    public const float BaseHalfWidth = 7f;
}
