using Tessaloo.App.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Editor;

/// <summary>
/// Shows the file problems the user must hear about on the editor's toast, in the interface language;
/// those told before the editor was up (the title's load) are shown as it opens.
/// </summary>
public static class NoticeToasts
{
    static readonly TextEntry Unreadable = new("notice.document-unreadable",
        "저장 파일을 읽을 수 없어요. 이번에는 저장하지 않아요.",
        "The save file could not be read; it is left as it is this time.",
        "保存ファイルを読めません。今回は保存しません。");
    static readonly TextEntry NotSaved = new("notice.document-not-saved",
        "저장하지 못했어요. 디스크를 확인해 주세요.",
        "Could not save. Please check the disk.",
        "保存できませんでした。ディスクを確認してください。");
    static readonly TextEntry PrefsNotSaved = new("notice.preferences-not-saved",
        "설정을 저장하지 못했어요.",
        "The settings could not be saved.",
        "設定を保存できませんでした。");
    static readonly TextEntry PrefsKept = new("notice.preferences-kept",
        "설정 파일을 읽을 수 없어 기본값으로 시작해요.",
        "The settings file could not be read; starting with the defaults.",
        "設定ファイルを読めないため、初期設定で始めます。");

    public static TextEntry? TextFor(string id) => id switch
    {
        DataManager.UnreadableNotice => Unreadable,
        DataManager.NotSavedNotice => NotSaved,
        Preferences.NotSavedNotice => PrefsNotSaved,
        Preferences.KeptNotice => PrefsKept,
        _ => null,
    };

    /// <summary>From now on notices go to <paramref name="toast"/>; the ones told so far are shown together.</summary>
    public static void Attach(UserNotices notices, Toast toast, TextTable texts)
    {
        string Text(string id) => TextFor(id) is { } entry ? texts[entry] : id;
        var earlier = notices.Told;
        notices.Show = (id, _) => toast.ShowToastMessage(Text(id), Toast.Long);
        if (earlier.Count > 0) toast.ShowToastMessage(string.Join("  ", earlier.Select(Text)), Toast.Long);
    }
}
