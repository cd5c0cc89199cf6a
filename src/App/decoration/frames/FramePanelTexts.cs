/*
 * Holds the captions of the frame panel as text entries, each a key with its Korean, English and
 * Japanese wording. FramePanelLayout resolves them through its text table while it builds the
 * controls. The arrays are matched to buttons purely by position, so their order has to follow the
 * option letters.
 */
using Tessaloo.App.UI.Text;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>The frame panel's captions: option groups, alignments, fonts and the on/off boxes of each frame.</summary>
public static class FramePanelTexts
{
    public static readonly TextEntry NoFrame = new("frame.panel.none", "프레임 없이 사진만 담아요", "Just the picture, no frame", "フレームなしで写真だけ");
    public static readonly TextEntry Alignment = new("frame.panel.align", "정렬", "Alignment", "配置");
    public static readonly TextEntry Font = new("frame.panel.font", "글꼴", "Font", "フォント");
    public static readonly TextEntry FrameColour = new("frame.panel.framecolour", "테두리 색", "Frame colour", "枠の色");
    public static readonly TextEntry BackColour = new("frame.panel.backcolour", "배경 색", "Background colour", "背景の色");

    /// <summary>The six decora borders, as their buttons name them.</summary>
    public static readonly TextEntry[] Decora =
    [
        new("frame.panel.decoraa", "하트", "Hearts", "ハート"),
        new("frame.panel.decorab", "별", "Stars", "星"),
        new("frame.panel.decorac", "레이스", "Lace", "レース"),
        new("frame.panel.decorad", "사탕", "Candy", "キャンディ"),
        new("frame.panel.decorae", "꽃", "Flowers", "花"),
        new("frame.panel.decoraf", "밤하늘", "Night sky", "夜空"),
    ];

    /// <summary>
    /// Entries 0 to 2 caption the polaroid buttons A, B and C.
    /// </summary>
    public static readonly TextEntry[] Aligns =
    [
        new("frame.panel.left", "왼쪽", "Left", "左"),
        new("frame.panel.centre", "가운데", "Centre", "中央"),
        new("frame.panel.right", "오른쪽", "Right", "右"),
    ];

    /// <summary>
    /// Entries 0 to 2 caption the polaroid buttons D, E and F; the same index is cast to TextFace,
    /// so reordering them would pair a name with another face.
    /// </summary>
    public static readonly TextEntry[] Fonts =
    [
        new("frame.panel.fontd", "고딕 Aa", "Sans Aa", "ゴシック Aa"),
        new("frame.panel.fonte", "명조 Aa", "Serif Aa", "明朝 Aa"),
        new("frame.panel.fontf", "타자기 Aa", "Mono Aa", "タイプ Aa"),
    ];

    static readonly TextEntry CameraScreen = new("frame.panel.dicaui", "화면 표시", "Screen display", "画面表示");
    static readonly TextEntry PatternBackground = new("frame.panel.pattern", "무늬 배경", "Patterned background", "模様の背景");
    static readonly TextEntry Handheld = new("frame.panel.handheld", "손에 들고 찍기", "Handheld", "手持ち");
    static readonly TextEntry BlurPicture = new("frame.panel.blurpicture", "흐린 화면", "Soft focus", "ソフトフォーカス");
    static readonly TextEntry[] Panels =
    [
        new("frame.panel.panel1", "컷 1", "Panel 1", "コマ1"),
        new("frame.panel.panel2", "컷 2", "Panel 2", "コマ2"),
        new("frame.panel.panel3", "컷 3", "Panel 3", "コマ3"),
    ];

    /// <summary>
    /// Page 7 turns the letter into an index, so "C" gives Panels[2], and a letter beyond C would
    /// throw. The last arm serves box A of pages 5 and 6, but it also catches unlisted pairs, so a
    /// new box needs its own arm above it.
    /// </summary>
    public static TextEntry Toggle(int page, string letter) => (page, letter) switch
    {
        (4, "A") => CameraScreen,
        (4, "B") or (5, "B") => PatternBackground,
        (6, "B") => BlurPicture,
        (7, _) => Panels[letter[0] - 'A'],
        _ => Handheld,
    };
}
