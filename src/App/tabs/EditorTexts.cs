/*
 * Holds the editor's fixed captions, each as a TextEntry with a key followed by its Korean,
 * English and Japanese wording. Widgets and layout code pass an entry to the TextTable, which
 * returns the string to show, so callers never pick a language themselves. Most entries are used
 * by field name, while ThemeNames is reached by theme number and ListName turns a browser list's
 * name into its caption.
 */
using Tessaloo.App.UI.Text;

namespace Tessaloo.App.CommandTabs;

/// <summary>The editor's captions: tabs, list buttons, the move panel, the quit popup and the panel notes.</summary>
static class EditorTexts
{
    /// <summary>
    /// The eight tab entries are put in display order by EditorLayout.TabNames, not by their order
    /// here. Their labels are 54 wide and do not wrap, so wordings must stay short in all three
    /// languages.
    /// </summary>
    public static readonly TextEntry TabTheme = new("editor.tab.theme", "테마", "Theme", "テーマ");
    public static readonly TextEntry TabHair = new("editor.tab.hair", "헤어", "Hair", "ヘア");
    public static readonly TextEntry TabFace = new("editor.tab.face", "얼굴", "Face", "顔");
    public static readonly TextEntry TabAcc = new("editor.tab.acc", "소품", "Extras", "小物");
    public static readonly TextEntry TabColor = new("editor.tab.color", "색", "Colour", "色");
    public static readonly TextEntry TabCustom = new("editor.tab.custom", "커스텀", "Custom", "カスタム");
    public static readonly TextEntry TabMove = new("editor.tab.move", "이동", "Move", "移動");
    public static readonly TextEntry TabShader = new("editor.tab.shader", "효과", "Effects", "効果");

    /// <summary>
    /// List captions have their own keys even where the words equal a tab's, as with
    /// "editor.list.theme" and "editor.tab.theme", so either can be reworded alone.
    /// </summary>
    public static readonly TextEntry ListTheme = new("editor.list.theme", "테마", "Theme", "テーマ");
    public static readonly TextEntry ListPose = new("editor.list.pose", "포즈", "Pose", "ポーズ");
    public static readonly TextEntry ListCloth = new("editor.list.cloth", "의상", "Outfit", "衣装");
    public static readonly TextEntry ListBg = new("editor.list.bg", "배경", "Scene", "背景");
    public static readonly TextEntry ListFhair = new("editor.list.fhair", "앞머리", "Front", "前髪");
    public static readonly TextEntry ListBhair = new("editor.list.bhair", "뒷머리", "Back", "後ろ髪");
    public static readonly TextEntry ListShair = new("editor.list.shair", "옆머리", "Side", "横髪");
    public static readonly TextEntry ListPhair = new("editor.list.phair", "묶음", "Tail", "結び髪");
    public static readonly TextEntry ListThair = new("editor.list.thair", "윗머리", "Top", "上髪");
    public static readonly TextEntry ListEye = new("editor.list.eye", "눈", "Eyes", "目");
    public static readonly TextEntry ListBrow = new("editor.list.brow", "눈썹", "Brows", "眉");
    public static readonly TextEntry ListMouth = new("editor.list.mouth", "입", "Mouth", "口");
    public static readonly TextEntry ListFacial1 = new("editor.list.facial1", "표정1", "Mark 1", "表情1");
    public static readonly TextEntry ListFacial2 = new("editor.list.facial2", "표정2", "Mark 2", "表情2");
    public static readonly TextEntry ListEyeG = new("editor.list.eyeg", "눈빛", "Glow", "瞳光");
    public static readonly TextEntry ListHead = new("editor.list.head", "머리", "Head", "頭");
    public static readonly TextEntry ListAcc1 = new("editor.list.acc1", "소품1", "Extra 1", "小物1");
    public static readonly TextEntry ListAcc2 = new("editor.list.acc2", "소품2", "Extra 2", "小物2");
    public static readonly TextEntry ListEffect = new("editor.list.effect", "효과", "Effects", "効果");
    /// <summary>
    /// Also the fallback of ListName, which has no arm of its own for frames.
    /// </summary>
    public static readonly TextEntry ListFrame = new("editor.list.frame", "액자", "Frames", "フレーム");

    /// <summary>
    /// Both selector captions must fit on one line of a 128 wide button, whose label is 8 narrower
    /// and does not wrap.
    /// </summary>
    public static readonly TextEntry CharOne = new("editor.char1", "캐릭터 1", "Character 1", "キャラ 1");
    public static readonly TextEntry CharTwo = new("editor.char2", "캐릭터 2", "Character 2", "キャラ 2");
    public static readonly TextEntry SoundEffects = new("editor.semute", "효과음", "Sounds", "効果音");
    public static readonly TextEntry Music = new("editor.bgmmute", "음악", "Music", "音楽");

    public static readonly TextEntry MovePosition = new("editor.move.position", "위치", "Position", "位置");
    public static readonly TextEntry MoveSize = new("editor.move.size", "크기·회전·반전", "Size, turn, flip", "サイズ・回転・反転");
    public static readonly TextEntry MoveOrder = new("editor.move.order", "앞뒤 순서", "Order", "前後の順");
    public static readonly TextEntry MoveFace = new("editor.move.face", "얼굴 높이", "Face heights", "顔の高さ");
    /// <summary>
    /// The three height captions repeat words from the list captions but have separate keys,
    /// because they name what a slider moves and not what a list offers.
    /// </summary>
    public static readonly TextEntry EyeHeight = new("editor.move.eye", "눈", "Eyes", "目");
    public static readonly TextEntry BrowHeight = new("editor.move.brow", "눈썹", "Brows", "眉");
    public static readonly TextEntry MouthHeight = new("editor.move.mouth", "입", "Mouth", "口");
    /// <summary>
    /// Names the keys literally in each language, so it has to be changed along with the keys the
    /// editor responds to.
    /// </summary>
    public static readonly TextEntry KeysHint = new("editor.move.keys", "방향키·+−·Q/E·F 키로도 움직일 수 있어요", "Arrows, + −, Q / E and F work too",
        "矢印・＋－・Q/E・F キーでも動かせます");

    public static readonly TextEntry QuitTitle = new("editor.quit.title", "앱을 종료할까요?", "Quit Tessaloo?", "アプリを終了しますか？");
    /// <summary>
    /// Drawn in a box 420 wide and 40 high under the title, so a longer warning needs more room in
    /// QuitPopup.
    /// </summary>
    public static readonly TextEntry QuitNote = new("editor.quit.note", "저장하지 않은 그림은 사라져요.", "A picture you have not saved is lost.",
        "保存していない絵は消えてしまいます。");
    public static readonly TextEntry QuitOk = new("editor.quit.ok", "종료", "Quit", "終了");
    public static readonly TextEntry QuitCancel = new("editor.quit.cancel", "취소", "Cancel", "キャンセル");

    /// <summary>
    /// Placed in the middle of the custom tab's panel by EditorLayout.Note.
    /// </summary>
    public static readonly TextEntry SoonCustom = new("editor.soon.custom", "내 그림 파츠는 곧 이곳에 열려요.", "Your own picture parts open here soon.", "自分の絵のパーツはまもなくここに。");
    public static readonly TextEntry SoonList = new("editor.soon.list", "이 목록은 곧 채워져요.", "This list is filled soon.", "このリストはまもなく。");

    /// <summary>
    /// The index is the theme number, and the number in each key repeats it. ItemEntries looks up a
    /// theme code such as "7" here, giving Christmas, after checking that it lies from 0 to 13;
    /// adding or removing a theme means changing that check too.
    /// </summary>
    public static readonly TextEntry[] ThemeNames =
    [
        new("editor.theme.0", "스튜디오", "Studio", "スタジオ"), new("editor.theme.1", "학교", "School", "学校"),
        new("editor.theme.2", "카페", "Café", "カフェ"), new("editor.theme.3", "피크닉", "Picnic", "ピクニック"),
        new("editor.theme.4", "바다", "Beach", "海"), new("editor.theme.5", "판타지", "Fantasy", "ファンタジー"),
        new("editor.theme.6", "운동회", "Sports day", "運動会"), new("editor.theme.7", "크리스마스", "Christmas", "クリスマス"),
        new("editor.theme.8", "핼러윈", "Halloween", "ハロウィン"), new("editor.theme.9", "아이돌", "Idol stage", "アイドル"),
        new("editor.theme.10", "겨울", "Winter", "冬"), new("editor.theme.11", "전통 의상", "Tradition", "伝統衣装"),
        new("editor.theme.12", "파자마", "Pyjamas", "パジャマ"), new("editor.theme.13", "새해", "New Year", "お正月"),
    ];

    /// <summary>
    /// Matches the exact, case-sensitive list name: "Fhair" gives the front hair caption. Every
    /// name without an arm, a misspelled one or null included, gives the frames caption and no
    /// error, so a new list needs its own arm before the last one.
    /// </summary>
    public static TextEntry ListName(string list) => list switch
    {
        "Theme" => ListTheme, "Pose" => ListPose, "Cloth" => ListCloth, "Bg" => ListBg, "Fhair" => ListFhair, "Bhair" => ListBhair,
        "Shair" => ListShair, "Phair" => ListPhair, "Thair" => ListThair, "Eye" => ListEye, "Brow" => ListBrow, "Mouth" => ListMouth,
        "Facial1" => ListFacial1, "Facial2" => ListFacial2, "EyeG" => ListEyeG, "Head" => ListHead, "Acc1" => ListAcc1, "Acc2" => ListAcc2,
        "Effect" => ListEffect, _ => ListFrame,
    };
}
