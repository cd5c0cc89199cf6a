namespace Tessaloo.App.CommandTabs;

/// <summary>
/// The character assembler's operations that the tabs and the item browser call. The assembler itself
/// lives with the character; this is the narrow view of it the interface needs.
/// </summary>
public interface ICustomize
{
    /// <summary>A theme transition runs; theme entries ignore presses meanwhile.</summary>
    bool nowtransition { get; }

    void updateslots();
    void movecursor();
    void checkacc(string pose, int character);
    void setall();
    void checkflip(string pose);
    void loadAll();

    /// <summary>An item entry (named by its code) was pressed: kind letter "A" … "R", or "T" for a theme entry.</summary>
    void pick(string type, Tessaloo.Engine.Scene.Node entry);
}
