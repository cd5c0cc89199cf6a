/*
 * Checks that a notice id is told once: it goes to the log while no handler is set, otherwise to
 * the handler, and Told keeps the ids in first-told order.
 */
using Tessaloo.App.Tests.Shell;
using Tessaloo.Engine;

namespace Tessaloo.Tests.Engine;

public class UserNoticesTests
{
    [Fact]
    public void Each_notice_is_shown_once_and_logged_while_nothing_shows_notices()
    {
        var notices = new UserNotices();
        using var log = new LogCapture();
        var id = "unheard-" + Guid.NewGuid().ToString("N");
        notices.Tell(id, "first");
        Assert.Single(log.Lines, l => l.Contains(id) && l.Contains("first"));

        var shown = new List<string>();
        notices.Show = (notice, detail) => shown.Add(notice + ": " + detail);
        // The first Tell already used up this id, so setting a handler later does not bring the
        // notice back.
        notices.Tell(id, "again");
        notices.Tell("document-not-saved", "/data/SaveData.json");
        notices.Tell("document-not-saved", "/data/SaveData.json");

        Assert.Equal(new[] { "document-not-saved: /data/SaveData.json" }, shown);
        Assert.Equal(new[] { id, "document-not-saved" }, notices.Told);
    }
}
