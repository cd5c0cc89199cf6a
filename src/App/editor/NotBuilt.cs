namespace Tessaloo.App.Editor;

/// <summary>
/// Stand-ins for the links of editor parts that do not exist yet; each does nothing and names the part
/// it waits for. The composition test lists them, so a built part whose link still waits fails it.
/// </summary>
public static class NotBuilt
{
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class WaitsForAttribute(string part) : Attribute
    {
        /// <summary>The class name of the part that will own the link.</summary>
        public string Part { get; } = part;
    }

    [WaitsFor("popups")] public static void PopupsClick() { }
    [WaitsFor("SafeArea")] public static void SafeAreaSetres() { }
    [WaitsFor("Tabs")] public static void TabsLoadall() { }
    [WaitsFor("colorchange")] public static void ColorchangeLoadall() { }
    [WaitsFor("BGsystem")] public static void BGsysAllRefresh(string mode) { }
    [WaitsFor("fx")] public static void FxSetlight(string mode) { }
    [WaitsFor("fx")] public static void FxSetweather(string mode) { }
    [WaitsFor("fx")] public static void FxSetscreen(string mode) { }
    [WaitsFor("fx")] public static void FxSetfilter(string filter) { }
    [WaitsFor("fx")] public static void FxSetoutline(string outline) { }
    [WaitsFor("Frame")] public static void FramesLoad() { }
    [WaitsFor("dotmaker")] public static void DotmakerLoaddots() { }
    [WaitsFor("Tabs2")] public static void Tabs2Refresh(string view) { }
}
