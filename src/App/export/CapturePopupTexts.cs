using Tessaloo.App.UI.Text;

namespace Tessaloo.App.Export;

/// <summary>The capture popup's captions and messages.</summary>
public static class CapturePopupTexts
{
    public static readonly TextEntry Open = new("capture.open", "저장", "Export", "保存");
    public static readonly TextEntry Title = new("capture.title", "사진 저장", "Export the picture", "画像を保存");
    public static readonly TextEntry Still = new("capture.still", "사진 (PNG)", "Still (PNG)", "写真 (PNG)");
    public static readonly TextEntry Gif = new("capture.gif", "움짤 (GIF)", "Animation (GIF)", "アニメ (GIF)");
    public static readonly TextEntry Speed = new("capture.speed", "움직임 속도", "Motion speed", "動きの速さ");
    public static readonly TextEntry Take = new("capture.take", "찍기", "Take", "撮る");
    public static readonly TextEntry Save = new("capture.save", "저장하기", "Save", "保存する");
    public static readonly TextEntry Retake = new("capture.retake", "다시 찍기", "Retake", "撮り直す");
    public static readonly TextEntry Back = new("capture.back", "뒤로", "Back", "戻る");
    public static readonly TextEntry Small = new("capture.small", "작게", "Small", "小");
    public static readonly TextEntry Medium = new("capture.medium", "보통", "Medium", "中");
    public static readonly TextEntry Large = new("capture.large", "크게", "Large", "大");
    public static readonly TextEntry Apply = new("capture.apply", "적용", "Apply", "適用");
    public static readonly TextEntry RealTime = new("capture.realtime", "실시간", "Real time", "リアルタイム");
    public static readonly TextEntry Stepped = new("capture.stepped", "한 장씩", "Frame by frame", "1コマずつ");
    public static readonly TextEntry Palette = new("capture.palette", "팔레트 다시 만들기", "New palette", "パレット再生成");
    public static readonly TextEntry Record = new("capture.record", "녹화", "Record", "録画");
    public static readonly TextEntry Recording = new("capture.recording", "녹화 중…", "Recording…", "録画中…");
    public static readonly TextEntry Saved = new("capture.saved", "저장했어요!", "Saved!", "保存しました!");
    public static readonly TextEntry SavedTo = new("capture.savedto", "저장됨: {0}", "Saved to {0}", "保存先: {0}");
    public static readonly TextEntry Failed = new("capture.failed", "저장하지 못했어요: {0}", "Could not save: {0}", "保存できませんでした: {0}");
}
