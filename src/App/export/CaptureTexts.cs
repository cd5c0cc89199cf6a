/*
 * Repeats two capture entries under the same keys and strings as CapturePopupTexts, so a wording
 * change belongs in both.
 */
using Tessaloo.App.UI.Text;

namespace Tessaloo.App.Export;

/// <summary>The capture popup's texts.</summary>
public static class CaptureTexts
{
    public static readonly TextEntry FileSize = new("capture.filesize", "예상 파일 크기<br>", "Estimated File Size<br>", "推定ファイルサイズ<br>");
    public static readonly TextEntry Only30Fps = new("capture.only30", "GIF는 30fps로만 녹화됩니다", "GIFs record at 30 fps", "GIFは30fpsでのみ録画されます");
}
