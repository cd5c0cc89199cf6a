/*
 * Holds each dress-room text as an entry with a key and its Korean, English and Japanese wording,
 * in that order. Labels and buttons use the entries directly, while Messages flattens four of them
 * into one list read by number. Some entries are whole messages and others only the part that
 * follows a slot's name, so check how a text is joined before rewording it.
 */
using Tessaloo.App.UI.Text;

namespace Tessaloo.App.DressRoom;

/// <summary>The dress room's texts in the three languages.</summary>
public static class DressRoomTexts
{
    /// <summary>
    /// A sentence ending, not a whole message: the Korean and Japanese open with a particle that
    /// attaches to the slot's name, and the English opens with a line break, leaving the name alone
    /// on the first line. Save is built the same way.
    /// </summary>
    public static readonly TextEntry Load = new("dress.load",
        "에 저장된 룩을 불러올까요?<br><size=80%>확인을 누르면 지금 보이는 룩이 유지돼요.</size>",
        "<br><size=80%>OK keeps the look you see now.</size>",
        "に保存したコーデを読み込みますか?<br><size=80%>OKで今見えているコーデになります。</size>");

    public static readonly TextEntry Save = new("dress.save",
        "에 지금의 룩을 덮어쓸까요?",
        "<br><size=80%>What was saved there is replaced.</size>",
        "に今のコーデを上書きしますか?");

    /// <summary>
    /// The trailing space is part of the text and separates the word from what follows it.
    /// </summary>
    public static readonly TextEntry SlotPrefix = new("dress.slot", "슬롯 ", "Slot ", "スロット ");

    /// <summary>
    /// A whole message, with no name before it. It promises what OK and Cancel do, so it must
    /// change together with the popup's handling in error mode.
    /// </summary>
    public static readonly TextEntry Error = new("dress.error",
        "이 룩을 불러올 수 없어요.<br><size=80%>확인: 슬롯을 비워요.  취소: 슬롯을 그대로 둬요.</size>",
        "This saved look cannot be loaded.<br><size=80%>OK empties the slot. Cancel keeps it as it is.</size>",
        "このコーデは読み込めません。<br><size=80%>OK:スロットを空にします。キャンセル:そのまま残します。</size>");

    public static readonly TextEntry NotSaved = new("dress.notsaved",
        "저장 파일에 쓸 수 없어서 저장하지 못했어요.<br><size=80%>바뀐 것은 없어요.</size>",
        "The save file could not be written, so nothing was saved.<br><size=80%>Everything is as it was.</size>",
        "セーブファイルに書き込めず、保存できませんでした。<br><size=80%>何も変わっていません。</size>");

    public static readonly TextEntry NotEmptied = new("dress.notemptied",
        "저장 파일에 쓸 수 없어서 슬롯을 비우지 못했어요.<br><size=80%>슬롯은 그대로 남아요.</size>",
        "The save file could not be written, so the slot was not emptied.<br><size=80%>It stays as it was.</size>",
        "セーブファイルに書き込めず、スロットを空にできませんでした。<br><size=80%>スロットはそのまま残ります。</size>");

    public static readonly TextEntry NotRestored = new("dress.notrestored",
        "이전 룩으로 돌아갈 수 없었어요.<br><size=80%>지금 보이는 룩이 그대로 남아요.</size>",
        "The look from before could not be put back.<br><size=80%>The look you see stays.</size>",
        "前のコーデに戻せませんでした。<br><size=80%>今のコーデがそのまま残ります。</size>");

    public static readonly TextEntry Title = new("dress.title", "드레스룸", "Dress room", "ドレスルーム");
    public static readonly TextEntry SaveButton = new("dress.savebutton", "저장", "Save", "保存");
    public static readonly TextEntry LoadButton = new("dress.loadbutton", "불러오기", "Load", "読込");
    public static readonly TextEntry Locked = new("dress.locked", "잠긴 앨범", "Locked album", "ロック中のアルバム");
    public static readonly TextEntry Loading = new("dress.loading", "불러오는 중...", "Loading...", "読み込み中...");
    public static readonly TextEntry Ok = new("dress.ok", "확인", "OK", "OK");
    public static readonly TextEntry Cancel = new("dress.cancel", "취소", "Cancel", "キャンセル");
    public static readonly TextEntry Open = new("dress.open", "드레스룸", "Dress room", "ドレスルーム");

    /// <summary>The twelve message texts by language index plus 0 (load), 3 (save), 6 (slot-name prefix), 9 (error).</summary>
    public static List<string> Messages()
    {
        // The order of the array and of the three languages fixes the numbers: English is 1, so
        // its error text is 1 + 9 = 10. Adding an entry anywhere but at the end shifts the later
        // ones.
        var list = new List<string>();
        foreach (var entry in new[] { Load, Save, SlotPrefix, Error })
            list.AddRange([entry.Ko, entry.En, entry.Ja]);
        return list;
    }
}
