/*
 * Locates an ffmpeg executable and drives it as a child process that turns raw frames into GIF
 * bytes. Find gives the path, or null when there is none to use, and the caller hands that path to
 * Encode. The child writes a temporary file, which Encode reads back and deletes.
 */
using System.Diagnostics;
using Tessaloo.Engine.Gif;

namespace Tessaloo.Bench;

/// <summary>ffmpeg's two-pass palette GIF path, fed raw RGBA frames on its standard input.</summary>
static class FfmpegTool
{
    /// <summary>The ffmpeg on the path; when missing and running as root, installs the apt package first.</summary>
    public static string? Find()
    {
        if (OnPath() is { } found) return found;
        if (Environment.UserName != "root") return null;
        Console.WriteLine("ffmpeg: not found, installing the apt package…");
        if (RunQuiet("apt-get", "update -qq") && RunQuiet("apt-get", "install -y -qq ffmpeg")) return OnPath();
        return null;
    }

    static string? OnPath() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(d => Path.Combine(d, "ffmpeg")).FirstOrDefault(File.Exists);

    /// <summary>
    /// True only for exit code 0; a program that can't be started counts as a failure too. Both
    /// pipes are drained, since a child blocks once a redirected pipe is full.
    /// </summary>
    static bool RunQuiet(string file, string arguments)
    {
        try
        {
            var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DEBIAN_FRONTEND"] = "noninteractive";
            using var p = Process.Start(start)!;
            p.StandardOutput.ReadToEndAsync();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    public static byte[] Encode(string ffmpeg, GifFrame[] frames, int rate)
    {
        var output = Path.Combine(Path.GetTempPath(), $"gif-bench-ffmpeg-{Environment.ProcessId}.gif");
        // Raw video carries no header, so the size of the first frame is passed as an argument and
        // must hold for the others.
        var (w, h) = (frames[0].Width, frames[0].Height);
        var start = new ProcessStartInfo(ffmpeg,
            $"-v error -y -f rawvideo -pix_fmt rgba -s {w}x{h} -r {rate} -i - " +
            $"-filter_complex \"[0:v]split[a][b];[a]palettegen[p];[b][p]paletteuse\" -loop 0 {output}")
        { RedirectStandardInput = true, RedirectStandardError = true };
        using (var p = Process.Start(start)!)
        {
            // Reading the errors starts before the frames are written, so a full error pipe can't
            // stall ffmpeg while this side is still writing. Disposing stdin then marks the end of
            // the input; without that ffmpeg would wait for more and WaitForExit would hang.
            var errors = p.StandardError.ReadToEndAsync();
            using (var stdin = p.StandardInput.BaseStream)
                foreach (var f in frames) stdin.Write(f.Rgba);
            p.WaitForExit();
            if (p.ExitCode != 0) throw new InvalidOperationException("ffmpeg failed: " + errors.Result);
        }
        var bytes = File.ReadAllBytes(output);
        File.Delete(output);
        return bytes;
    }
}
