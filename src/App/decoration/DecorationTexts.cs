/*
 * Holds the wording of the decoration panels and the photo browser, each entry a lookup key
 * followed by Korean, English and Japanese text. DecorationPanels and PhotoBrowser pass named
 * entries to their widgets, while the option buttons find theirs in Options by the option's value.
 * The entries are fixed at type initialisation. All four constructor arguments are strings, so the
 * compiler does not notice two languages put in the wrong order.
 */
using Tessaloo.App.UI.Text;

namespace Tessaloo.App.Decoration;

/// <summary>The background and effects panels' captions and notes.</summary>
public static class DecorationTexts
{
    /// <summary>
    /// The {0} stands in all three languages and has to survive any rewording, because the detail
    /// is formatted into it.
    /// </summary>
    public static readonly TextEntry CannotUse = new("decor.photo.cannotuse", "이 사진은 쓸 수 없어요: {0}", "This picture can't be used: {0}", "この写真は使えません: {0}");
    public static readonly TextEntry OnlyOwnPhotoTheme = new("decor.photo.onlytheme0", "사진은 스튜디오 테마에서만 넣을 수 있어요", "Photos go on the studio theme only", "写真はスタジオテーマでのみ使えます");
    public static readonly TextEntry Framing = new("decor.bg.framing", "배경 위치", "Background framing", "背景の位置");
    /// <summary>
    /// Slider captions get a label only 110 units wide at size 16, so this text and Vertical need
    /// to stay short in every language.
    /// </summary>
    public static readonly TextEntry Horizontal = new("decor.bg.x", "좌우", "Sideways", "左右");
    public static readonly TextEntry Vertical = new("decor.bg.y", "상하", "Up / down", "上下");
    public static readonly TextEntry Photo = new("decor.bg.photo", "내 사진", "My photo", "マイ写真");
    /// <summary>
    /// Shares a row with PhotoDelete; each button is 190 wide, which limits the length of both
    /// texts.
    /// </summary>
    public static readonly TextEntry PhotoLoad = new("decor.bg.imgload", "사진 넣기", "Add photo", "写真を入れる");
    public static readonly TextEntry PhotoDelete = new("decor.bg.imgdelete", "사진 빼기", "Remove", "写真を外す");
    public static readonly TextEntry PhotoHint = new("decor.bg.hint", "사진 파일을 창에 끌어다 놓아도 돼요", "You can also drop a picture file on the window", "写真ファイルをウィンドウにドロップしてもOK");
    public static readonly TextEntry Light = new("decor.fx.light", "캐릭터 조명", "Character light", "キャラの光");
    public static readonly TextEntry Outline = new("decor.fx.outline", "외곽선", "Outline", "アウトライン");
    public static readonly TextEntry Weather = new("decor.fx.weather", "날씨", "Weather", "天気");
    /// <summary>
    /// Heading of the whole screen effects group; the option value "screen" has its own separate
    /// entry in Options.
    /// </summary>
    public static readonly TextEntry Screen = new("decor.fx.screen", "화면 효과", "Screen effects", "画面効果");
    public static readonly TextEntry Filter = new("decor.fx.filter", "필터", "Filter", "フィルター");
    /// <summary>
    /// Heads the row of sticker images, which DecorationPanels builds apart from the option groups
    /// and without buttons.
    /// </summary>
    public static readonly TextEntry Stickers = new("decor.fx.stickers", "스티커", "Stickers", "ステッカー");
    public static readonly TextEntry Browse = new("decor.browser.title", "사진 고르기", "Choose a picture", "写真を選ぶ");
    /// <summary>
    /// Moves the photo browser to the parent folder. It has its own key, so it can be reworded
    /// without touching the "up" entry in Options.
    /// </summary>
    public static readonly TextEntry BrowseUp = new("decor.browser.up", "위로", "Up", "上へ");
    /// <summary>
    /// Captions the button that closes the browser and reports null to whoever asked for a picture.
    /// </summary>
    public static readonly TextEntry BrowseCancel = new("decor.browser.cancel", "취소", "Cancel", "キャンセル");
    /// <summary>
    /// Appears only when a folder lists neither sub-folders nor pictures, which includes a folder
    /// that could not be read. A folder holding just sub-folders does not show it.
    /// </summary>
    public static readonly TextEntry BrowseEmpty = new("decor.browser.empty", "사진이 없어요", "No pictures here", "写真がありません");

    /// <summary>
    /// Keys are the exact, case-sensitive option values, and DecorationPanels indexes this map
    /// directly: a value in one of the fx name lists without an entry here throws
    /// KeyNotFoundException while the effects list is being built. Add the entry together with the
    /// value. "none" is one entry shared by any group that offers it. The commands in
    /// FramingCommands have entries too.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TextEntry> Options = new Dictionary<string, TextEntry>
    {
        ["none"] = new("decor.opt.none", "없음", "None", "なし"),
        ["multi"] = new("decor.opt.multi", "곱하기", "Multiply", "乗算"),
        ["screen"] = new("decor.opt.screen", "스크린", "Screen", "スクリーン"),
        ["black"] = new("decor.opt.black", "검정", "Black", "黒"),
        ["white"] = new("decor.opt.white", "하양", "White", "白"),
        ["dust"] = new("decor.opt.dust", "먼지", "Dust", "ほこり"),
        ["rain"] = new("decor.opt.rain", "비", "Rain", "雨"),
        ["snow"] = new("decor.opt.snow", "눈", "Snow", "雪"),
        ["bubble"] = new("decor.opt.bubble", "비눗방울", "Bubbles", "シャボン玉"),
        ["sparkle"] = new("decor.opt.sparkle", "반짝이", "Sparkles", "キラキラ"),
        ["floral"] = new("decor.opt.floral", "꽃잎", "Petals", "花びら"),
        ["bloom"] = new("decor.opt.bloom", "블룸", "Bloom", "ブルーム"),
        ["vignetting"] = new("decor.opt.vignetting", "비네팅", "Vignette", "ビネット"),
        ["lensdisort"] = new("decor.opt.lensdisort", "렌즈 왜곡", "Lens", "レンズ歪み"),
        ["wavedisort"] = new("decor.opt.wavedisort", "물결", "Wave", "波"),
        ["chromatic"] = new("decor.opt.chromatic", "색수차", "Chromatic", "色収差"),
        ["sketch"] = new("decor.opt.sketch", "스케치", "Sketch", "スケッチ"),
        ["retro"] = new("decor.opt.retro", "레트로", "Retro", "レトロ"),
        ["fade"] = new("decor.opt.fade", "페이드", "Fade", "フェード"),
        ["dreamy"] = new("decor.opt.dreamy", "몽환", "Dreamy", "ドリーミー"),
        ["gray"] = new("decor.opt.gray", "흑백", "Gray", "モノクロ"),
        ["pop"] = new("decor.opt.pop", "팝", "Pop", "ポップ"),
        ["fog"] = new("decor.opt.fog", "안개", "Fog", "霧"),
        ["comics"] = new("decor.opt.comics", "만화", "Comics", "コミック"),
        ["butter"] = new("decor.opt.butter", "버터", "Butter", "バター"),
        ["zoomin"] = new("decor.opt.zoomin", "확대", "Zoom in", "拡大"),
        ["zoomout"] = new("decor.opt.zoomout", "축소", "Zoom out", "縮小"),
        ["rotleft"] = new("decor.opt.rotleft", "왼쪽 회전", "Turn left", "左回転"),
        ["rotright"] = new("decor.opt.rotright", "오른쪽 회전", "Turn right", "右回転"),
        ["up"] = new("decor.opt.up", "위로", "Up", "上へ"),
        ["down"] = new("decor.opt.down", "아래로", "Down", "下へ"),
        ["flip"] = new("decor.opt.flip", "좌우 반전", "Mirror", "左右反転"),
        ["reset"] = new("decor.opt.reset", "처음대로", "Reset", "リセット"),
    };
}
