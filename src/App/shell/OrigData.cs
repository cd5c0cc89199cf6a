namespace Tessaloo.App.Shell;

/// <summary>
/// The default look: the item codes, character flags and colours a cleared slot and the migration start from.
/// It never changes; callers take copies.
/// </summary>
public sealed class OrigData
{
    public static OrigData Default { get; } = new();

    public IReadOnlyList<string> Item { get; } = new[]
    {
        "A_0_1", "A_0_1", "B_0_1", "B_0_1", "C_1", "C_1", "D_1", "D_1", "E_0", "E_0",
        "F_1", "F_1", "G_1", "G_1", "H_0", "H_0", "I_0", "I_0", "J_0", "J_0",
        "K_0", "L_0", "M_0", "M_0", "N_0", "N_0", "O_0", "O_0", "P_0", "P_0",
        "Q_0", "Q_0", "R_0", "R_0",
    };

    public IReadOnlyList<bool> Charbool { get; } = new[]
    {
        false, false, true, false, false, false, false, false,
        true, true, true, true, true, true, true, true,
        false, false, false, false, false, false, false, false, false,
    };

    public IReadOnlyList<string> Color { get; } = new[]
    {
        "F5ECE6", "F5ECE6", "939393", "939393", "939393", "939393",
        "43413B", "43413B", "43413B", "43413B", "FF7B73", "FF7B73",
        "FF7B73", "FF7B73", "221C48", "221C48", "FFFFFF", "FFFFFF",
        "FFFFFF", "FFFFFF", "FFFFFF", "FFFFFF",
    };

    public List<string> CopyItem() => Item.ToList();
    public List<bool> CopyCharbool() => Charbool.ToList();
    public List<string> CopyColor() => Color.ToList();
}
