/*
 * Holds the gallery's captions as entries that the layout reads through a TextTable, which picks
 * the language. Arguments go by position as id, Korean, English, Japanese, and since all four are
 * strings, a swapped pair still compiles and shows the wrong language. Clicks and Greeting carry a
 * numbered place and need TextTable.Format; the other entries are read as they stand. Two arrays
 * stand apart: Fruits is cycled by row number, so its length may change freely, while Options is
 * plain strings whose first three follow TextTable's language indexes.
 */
using Tessaloo.App.UI.Text;

namespace Tessaloo.App.WidgetGallery;

/// <summary>The gallery's captions.</summary>
static class WidgetGalleryTexts
{
    public static readonly TextEntry Title = new("gallery.title", "위젯 갤러리", "Widget Gallery", "ウィジェットギャラリー");
    public static readonly TextEntry Subtitle = new("gallery.subtitle", "라이트 스타일", "Light style", "ライトスタイル");
    public static readonly TextEntry Buttons = new("gallery.buttons", "버튼", "Buttons", "ボタン");
    public static readonly TextEntry Normal = new("gallery.normal", "보통", "Normal", "ふつう");
    public static readonly TextEntry Pressed = new("gallery.pressed", "눌림", "Pressed", "押下");
    public static readonly TextEntry Disabled = new("gallery.disabled", "비활성", "Disabled", "無効");
    /// <summary>
    /// The count sits inside the sentence in Korean and Japanese but at the end in English, which
    /// is why it is a numbered place and not text joined on. For 3 clicks English reads "Clicks 3"
    /// and Korean "클릭 3회".
    /// </summary>
    public static readonly TextEntry Clicks = new("gallery.clicks", "클릭 {0}회", "Clicks {0}", "クリック {0}回");
    public static readonly TextEntry SliderHeading = new("gallery.slider", "슬라이더", "Slider", "スライダー");
    public static readonly TextEntry ScrollHeading = new("gallery.scroll", "스크롤 뷰", "Scroll view", "スクロールビュー");
    public static readonly TextEntry InputHeading = new("gallery.input", "텍스트 입력", "Text input", "テキスト入力");
    public static readonly TextEntry Placeholder = new("gallery.placeholder", "이름을 입력하세요", "Your name", "名前を入力");
    /// <summary>
    /// The typed name fills {0}. Braces within the name come out as typed, because string.Format
    /// parses the entry and not its arguments.
    /// </summary>
    public static readonly TextEntry Greeting = new("gallery.greeting", "안녕, {0}!", "Hi, {0}!", "こんにちは、{0}さん！");
    /// <summary>
    /// Stands in for the greeting while the name is empty, so "Hi, !" does not appear. It has no
    /// numbered place and is read without Format.
    /// </summary>
    public static readonly TextEntry NoName = new("gallery.noname", "…", "…", "…");
    public static readonly TextEntry DropdownHeading = new("gallery.dropdown", "드롭다운", "Dropdown", "ドロップダウン");
    public static readonly TextEntry RichHeading = new("gallery.rich", "서식 있는 글", "Rich text", "リッチテキスト");

    /// <summary>Uses every tag the toolkit reads: size, b, color, cspace, voffset, alpha, br.</summary>
    public static readonly TextEntry RichSample = new("gallery.richsample",
        "<size=30><b>테살루</b></size>  <color=#FF6F9C>분홍</color><br><cspace=8>넓게</cspace><br>" +
        "<voffset=10>위로</voffset> 기준선 <voffset=-6>아래로</voffset><br><alpha=#66>반투명</alpha><br>" +
        "<color=#6C8CFF><b>굵게</b></color><br><size=16>작은 글씨</size>",
        "<size=30><b>Tessaloo</b></size>  <color=#FF6F9C>pink</color><br><cspace=8>wide</cspace><br>" +
        "<voffset=10>up</voffset> base <voffset=-6>down</voffset><br><alpha=#66>faded</alpha><br>" +
        "<color=#6C8CFF><b>bold</b></color><br><size=16>small print</size>",
        "<size=30><b>テサルー</b></size>  <color=#FF6F9C>ピンク</color><br><cspace=8>ひろく</cspace><br>" +
        "<voffset=10>上へ</voffset> 基準線 <voffset=-6>下へ</voffset><br><alpha=#66>半透明</alpha><br>" +
        "<color=#6C8CFF><b>太字</b></color><br><size=16>小さい文字</size>");

    /// <summary>The scroll sample's words, one a row, in turn.</summary>
    public static readonly TextEntry[] Fruits =
    {
        new("gallery.fruit.apple", "사과", "Apple", "りんご"),
        new("gallery.fruit.banana", "바나나", "Banana", "バナナ"),
        new("gallery.fruit.strawberry", "딸기", "Strawberry", "いちご"),
        new("gallery.fruit.grape", "포도", "Grape", "ぶどう"),
        new("gallery.fruit.peach", "복숭아", "Peach", "もも"),
        new("gallery.fruit.watermelon", "수박", "Watermelon", "すいか"),
        new("gallery.fruit.lemon", "레몬", "Lemon", "レモン"),
        new("gallery.fruit.cherry", "체리", "Cherry", "さくらんぼ"),
        new("gallery.fruit.tangerine", "귤", "Tangerine", "みかん"),
        new("gallery.fruit.kiwi", "키위", "Kiwi", "キウイ"),
    };

    /// <summary>Each language under its own name, so a reader finds theirs whatever the interface shows.</summary>
    public static readonly string[] Options =
    {
        "한국어", "English", "日本語", "Español", "Français", "Deutsch", "Italiano", "Português",
    };
}
