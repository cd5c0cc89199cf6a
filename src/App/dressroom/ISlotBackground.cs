namespace Tessaloo.App.DressRoom;

/// <summary>
/// The background controller's share of a saved look: its framing, its mirror and photo flags and the
/// photo text. Slots copy these into their BGxyrotscl, BGfliptex and BGtex fields and back.
/// </summary>
public interface ISlotBackground
{
    /// <summary>Horizontal offset, vertical offset, rotation in degrees, camera depth.</summary>
    float[] nowxyrotscl { get; }

    /// <summary>[0] mirrored, [1] an imported photo is present.</summary>
    bool[] nowfliptex { get; set; }

    /// <summary>The photo as Base64 PNG text; null before one was ever imported.</summary>
    string? texture0 { get; set; }
}

/// <summary>The background's fields on their own, until the background controller holds them.</summary>
public sealed class BackgroundFields : ISlotBackground
{
    public float[] nowxyrotscl { get; } = [0f, 0f, 0f, -1000f];
    public bool[] nowfliptex { get; set; } = [false, false];
    public string? texture0 { get; set; }
}
