/*
 * Gives the capture popup its wording: each entry pairs a lookup key with the same text in Korean,
 * English and Japanese, in that order. The entries hold no state; code shows one by indexing a
 * text table with it, as GifSettings.SizeLabel and PaletteEditor's Window and Swatch do. The
 * arguments are plain strings, so swapped languages still compile and only show up on screen.
 */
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
    public static readonly TextEntry EditPalette = new("capture.editpalette", "팔레트 편집", "Edit palette", "パレット編集");
    public static readonly TextEntry PaletteTitle = new("capture.palettetitle", "색을 고를 칸을 누르세요", "Pick a chip to recolour", "色を変えるマスを選んでください");
    public static readonly TextEntry SampleTitle = new("capture.sampletitle", "그림에서 색을 누르세요", "Press a colour in the picture", "絵の中の色を押してください");
    public static readonly TextEntry Choose = new("capture.choose", "색 고르기", "Colour picker", "色を選ぶ");
    public static readonly TextEntry Sample = new("capture.sample", "그림에서 뽑기", "From the picture", "絵から取る");
    /// <summary>
    /// Captions two buttons in PaletteEditor, one in the chip window and one in the sampler, so the
    /// wording has to suit both.
    /// </summary>
    public static readonly TextEntry SetChip = new("capture.setchip", "이 색으로", "Use this colour", "この色にする");
    public static readonly TextEntry ClearAll = new("capture.clearall", "모두 비우기", "Clear all", "全部消す");
    /// <summary>
    /// Captions the swatch with the selected chip's present colour; Picked captions the swatches
    /// with the colour waiting to be used.
    /// </summary>
    public static readonly TextEntry Chip = new("capture.chip", "칸의 색", "Chip", "マスの色");
    public static readonly TextEntry Picked = new("capture.picked", "고른 색", "Picked", "選んだ色");
    public static readonly TextEntry Cancel = new("capture.cancel", "취소", "Cancel", "キャンセル");
    public static readonly TextEntry Record = new("capture.record", "녹화", "Record", "録画");
    public static readonly TextEntry Recording = new("capture.recording", "녹화 중…", "Recording…", "録画中…");
    /// <summary>
    /// The 120 is typed into the text, while the real count is the MaxQue that
    /// GifSettings.changefps(30) stores; change both together.
    /// </summary>
    public static readonly TextEntry RecordingHint = new("capture.recordinghint", "120장을 모두 찍으면 파일로 저장해요", "120 frames are taken, then the GIF is saved", "120コマ撮り終えるとGIFを保存します");
    public static readonly TextEntry Saved = new("capture.saved", "저장했어요!", "Saved!", "保存しました!");
    /// <summary>
    /// {0} marks where the value goes, and the languages put it in different places, so a
    /// translation has to keep it.
    /// </summary>
    public static readonly TextEntry SavedTo = new("capture.savedto", "저장됨: {0}", "Saved to {0}", "保存先: {0}");
    public static readonly TextEntry Failed = new("capture.failed", "저장하지 못했어요: {0}", "Could not save: {0}", "保存できませんでした: {0}");
    /// <summary>
    /// Ends in a line break because SizeLabel appends the estimate directly: at 480 wide and 30
    /// fps, "8~10MB" lands on the second line.
    /// </summary>
    public static readonly TextEntry FileSize = new("capture.filesize", "예상 파일 크기<br>", "Estimated File Size<br>", "推定ファイルサイズ<br>");
    /// <summary>
    /// Words the same rule as GifSettings.CanRecord, which is true only at 30 fps.
    /// </summary>
    public static readonly TextEntry Only30Fps = new("capture.only30", "GIF는 30fps로만 녹화됩니다", "GIFs record at 30 fps", "GIFは30fpsでのみ録画されます");
}
