/*
 * Starts the app under a given system locale and checks the number stored under lang, reading
 * preferences.json as plain JSON.
 */
using System.Text.Json.Nodes;

namespace Tessaloo.Render.Tests.EndToEnd;

public class SystemLanguageTests
{
    [Theory]
    [InlineData("ko", 0)]
    [InlineData("ko_KR.UTF-8", 0)]
    [InlineData("ja", 2)]
    [InlineData("fr", 1)]
    public void A_first_start_stores_the_language_of_the_system_even_a_bare_one(string locale, int lang)
    {
        using var app = new AppProcess();
        // LC_ALL outranks LANG and the other locale variables, so the machine's own language can't
        // decide the result.
        var result = app.RunScript("title", new[] { "wait 0.5", "quit" },
            environment: new Dictionary<string, string> { ["LC_ALL"] = locale, ["LANG"] = locale });

        Assert.True(result.ExitCode == 0, result.Failure);
        var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(app.DataDir, "preferences.json")))!;
        Assert.Equal(lang, prefs["lang"]!["int"]!.GetValue<int>());
    }
}
