using Tessaloo.App.UI.Text;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>The photo frames' texts: frame and colour labels, the message window's start texts, the random lines and comic texts.</summary>
public static class FrameTexts
{
    /// <summary>Frame labels by page.</summary>
    public static readonly TextEntry[] Names =
    [
        new("frame.name.none", "없음", "None", "なし"),
        new("frame.name.decora", "데코라", "Decora", "デコラ"),
        new("frame.name.polar", "폴라로이드", "Instant photo", "インスタント写真"),
        new("frame.name.msgbox", "메시지창", "Message window", "メッセージ窓"),
        new("frame.name.dica", "디지털카메라", "Digital camera", "デジカメ"),
        new("frame.name.phone", "폰카메라", "Phone camera", "スマホカメラ"),
        new("frame.name.recorder", "캠코더", "Camcorder", "ビデオカメラ"),
        new("frame.name.cartoon", "만화", "Comic page", "マンガ"),
    ];

    /// <summary>Message-box colour labels by index ("pink" .. "black").</summary>
    public static readonly TextEntry[] Colours =
    [
        new("frame.colour.pink", "분홍", "Pink", "ピンク"),
        new("frame.colour.yellow", "노랑", "Yellow", "黄色"),
        new("frame.colour.green", "초록", "Green", "緑"),
        new("frame.colour.sky", "하늘", "Sky", "水色"),
        new("frame.colour.red", "빨강", "Red", "赤"),
        new("frame.colour.blue", "파랑", "Blue", "青"),
        new("frame.colour.white", "흰색", "White", "白"),
        new("frame.colour.black", "검정", "Black", "黒"),
    ];

    public static readonly TextEntry WindowTitle = new("frame.msgbox.title", "테살루.exe", "Tessaloo.exe", "テサルー.exe");

    /// <summary>The seven lines one of which opens the message window.</summary>
    public static readonly TextEntry[] RandomLines =
    [
        new("frame.line.1", "오늘도 최고의 하루!", "Best day ever, again!", "今日も最高の一日!"),
        new("frame.line.2", "우리 둘이 찰칵", "Just the two of us, click", "ふたりでパシャリ"),
        new("frame.line.3", "이 순간을 저장합니다", "Saving this moment", "この瞬間を保存します"),
        new("frame.line.4", "새 친구가 나타났다!", "A new friend appeared!", "新しい友だちが現れた!"),
        new("frame.line.5", "반짝반짝 추억 한 장", "One sparkly memory", "キラキラの思い出一枚"),
        new("frame.line.6", "웃어요, 김치!", "Say cheese!", "はい、チーズ!"),
        new("frame.line.7", "다음에 또 만나요", "See you again soon", "また会おうね"),
    ];

    /// <summary>The four texts the comic page starts with.</summary>
    public static readonly TextEntry[] ComicTexts =
    [
        new("frame.comic.1", "어? 저기 누구지?", "Huh? Who's that?", "あれ? 誰だろう?"),
        new("frame.comic.2", "안녕! 같이 놀자!", "Hi! Let's hang out!", "やあ! 一緒に遊ぼう!"),
        new("frame.comic.3", "좋아!", "Sure!", "いいよ!"),
        new("frame.comic.4", "그렇게 우리는 친구가 되었다", "And so we became friends", "こうしてふたりは友だちになった"),
    ];

    /// <summary>The message's date line; the English one takes the month-first date.</summary>
    public static readonly TextEntry PhotoTaken = new("frame.msgbox.taken", "{0}에 남긴 사진", "Photo taken on {0}", "{0}に撮影した写真");

    public static readonly TextEntry Tip = new("frame.tip", "글자를 눌러 고쳐 쓰세요", "Click a text to change it", "文字をクリックして書き換え");
}
