/*
 * Holds the captions of the colour tab and popup as shared entries, each with a key followed by
 * its Korean, English and Japanese wording. An entry is not display text by itself: ColourTab
 * looks it up in its TextTable and gives the resulting string to a label, or passes the entry on
 * to the switch views, which do the lookup. Swatch captions are reached through the mapping from
 * part to entry, while the other captions are named directly.
 */
using Tessaloo.App.UI.Text;

namespace Tessaloo.App.Colour;

/// <summary>The colour tab's and the colour popup's captions.</summary>
static class ColourTexts
{
    public static readonly TextEntry Skin = new("colour.skin", "피부", "Skin", "肌");
    public static readonly TextEntry Hair = new("colour.hair", "머리", "Hair", "髪");
    public static readonly TextEntry LeftEye = new("colour.eyeleft", "왼쪽 눈", "Left eye", "左目");
    public static readonly TextEntry RightEye = new("colour.eyeright", "오른쪽 눈", "Right eye", "右目");
    public static readonly TextEntry EyeWhite = new("colour.eyewhite", "흰자", "Eye white", "白目");
    public static readonly TextEntry Ponytail = new("colour.ponytail", "묶은 머리", "Ponytail", "ポニーテール");
    /// <summary>
    /// Captions both the blush swatch and the blush switch, so a change of wording shows in both
    /// places; the eye blush and dark circle entries are shared the same way.
    /// </summary>
    public static readonly TextEntry Blush = new("colour.blush", "볼터치", "Blush", "チーク");
    public static readonly TextEntry EyeBlush = new("colour.eyeblush", "눈 화장", "Eye blush", "目元チーク");
    public static readonly TextEntry DarkCircles = new("colour.dark", "다크서클", "Dark circles", "くま");
    public static readonly TextEntry AccessoryA = new("colour.acc1", "액세서리 A", "Accessory A", "アクセサリーA");
    public static readonly TextEntry AccessoryB = new("colour.acc2", "액세서리 B", "Accessory B", "アクセサリーB");

    public static readonly TextEntry OddEyes = new("colour.oddeyes", "오드아이", "Odd eyes", "オッドアイ");
    /// <summary>
    /// Worded for the switch's on state, which means the ponytail follows the hair: the view shows
    /// the inverse of the phairsep flags.
    /// </summary>
    public static readonly TextEntry SamePonytail = new("colour.phairsame", "묶은 머리도 같은 색", "Ponytail as hair", "ポニーテールも同じ色");
    public static readonly TextEntry BrowColour = new("colour.brow", "눈썹 머리색", "Brows take hair colour", "眉を髪色に");
    public static readonly TextEntry Previews = new("colour.previews", "미리보기", "Preview", "プレビュー");
    public static readonly TextEntry Help = new("colour.help", "도움말", "Help", "ヘルプ");
    public static readonly TextEntry HelpText = new("colour.helptext",
        "색 견본을 누르면 색을 고를 수 있어요.<br>고르는 동안 캐릭터에 바로 보여요.<br>확인으로 적용, 취소나 Esc로 되돌려요.",
        "Press a swatch to pick its colour.<br>The character shows it while you pick.<br>OK keeps it; Cancel or Esc puts it back.",
        "色見本を押すと色を選べます。<br>選んでいる間キャラクターにすぐ映ります。<br>OKで決定、キャンセルかEscで元に戻ります。");
    public static readonly TextEntry Close = new("colour.close", "닫기", "Close", "閉じる");

    public static readonly TextEntry Confirm = new("colour.confirm", "확인", "OK", "OK");
    public static readonly TextEntry Cancel = new("colour.cancel", "취소", "Cancel", "キャンセル");

    /// <summary>
    /// The last arm takes SecondAccessory and also every value not listed, so a part added to the
    /// enum without an arm here would be captioned as accessory B instead of failing.
    /// </summary>
    public static TextEntry Of(ColourPart part) => part switch
    {
        ColourPart.Skin => Skin,
        ColourPart.LeftEye => LeftEye,
        ColourPart.RightEye => RightEye,
        ColourPart.EyeWhite => EyeWhite,
        ColourPart.Hair => Hair,
        ColourPart.Ponytail => Ponytail,
        ColourPart.Blush => Blush,
        ColourPart.EyeBlush => EyeBlush,
        ColourPart.DarkCircle => DarkCircles,
        ColourPart.FirstAccessory => AccessoryA,
        _ => AccessoryB,
    };
}
