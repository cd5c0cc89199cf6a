namespace Tessaloo.App.WidgetGallery;

/// <summary>The gallery's captions in Korean, English and Japanese.</summary>
static class WidgetGalleryTexts
{
    public const string Title = "Widget Gallery · 위젯 갤러리 · ウィジェット";
    public const string Subtitle = "Light style — 라이트 스타일 — ライトスタイル";
    public const string Buttons = "Buttons · 버튼 · ボタン";
    public const string Normal = "Normal · 보통 · ふつう";
    public const string Pressed = "Pressed · 눌림 · 押下";
    public const string Disabled = "Disabled · 비활성 · 無効";
    public const string SliderHeading = "Slider · 슬라이더 · スライダー";
    public const string ScrollHeading = "Scroll view · 스크롤 · スクロール";
    public const string InputHeading = "Text input · 입력 · 入力";
    public const string Placeholder = "이름 · Name · 名前を入力";
    public const string DropdownHeading = "Dropdown · 드롭다운 · 選択";
    public const string RichHeading = "Rich text · 서식 · リッチテキスト";

    public static string Clicks(int n) => $"Clicks {n} · 클릭 {n}회 · クリック {n}回";
    public static string Greeting(string name) => name.Length == 0 ? "…" : $"안녕, {name}! · Hi · こんにちは";
    public static string Volume(float v) => $"{(int)MathF.Round(v, MidpointRounding.ToEven)}%";

    public static readonly string[] Options =
    {
        "한국어 (Korean)", "English", "日本語 (Japanese)", "Español", "Français", "Deutsch", "Italiano", "Português",
    };

    static readonly string[] Korean = { "사과", "바나나", "딸기", "포도", "복숭아", "수박", "레몬", "체리", "귤", "키위" };
    static readonly string[] English = { "Apple", "Banana", "Strawberry", "Grape", "Peach", "Watermelon", "Lemon", "Cherry", "Tangerine", "Kiwi" };
    static readonly string[] Japanese = { "りんご", "バナナ", "いちご", "ぶどう", "もも", "すいか", "レモン", "さくらんぼ", "みかん", "キウイ" };

    /// <summary>Row n (0-based) of the scroll sample: the languages take turns.</summary>
    public static string Row(int n)
    {
        var words = (n % 3) switch { 0 => Korean, 1 => English, _ => Japanese };
        return $"{n + 1:00}   {words[(n / 3) % words.Length]}";
    }

    /// <summary>Uses every tag the toolkit reads: size, b, color, cspace, voffset, alpha, br.</summary>
    public const string RichSample =
        "<size=30><b>Tessaloo</b></size>  <color=#FF6F9C>분홍 ピンク pink</color><br>" +
        "<cspace=8>넓게 ひろく wide</cspace><br>" +
        "<voffset=10>위로</voffset> 기준선 <voffset=-6>下へ</voffset> base<br>" +
        "<alpha=#66>반투명 · 半透明 · faded</alpha><br>" +
        "<color=#6C8CFF><b>굵게 · 太字 · bold</b></color>  <br><size=16>작은 글씨 · 小さい文字 · small print</size>";
}
