/*
 * Runs the sound-sheet tool into a temporary folder and checks its exit code and the files it
 * leaves. Each WAV is read by fixed byte offsets and compared with the clip from a separately
 * created library, so the layout of the header matters as well as the samples.
 */
using Tessaloo.App.Tests.Shell;
using Tessaloo.App.Tools;
using Tessaloo.Art.Sound;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tests.Sound;

public class SoundSheetTests
{
    [Fact]
    public void The_sound_sheet_writes_every_sound_as_16_bit_WAV_at_full_length_and_a_waveform_picture()
    {
        using var dir = new ShellFixtures();
        var (line, _) = CommandLine.Parse(["--sound-sheet", dir.Directory]);
        Assert.Equal(0, SoundSheet.Run(line!.SoundSheetDir!, null));

        var library = new SoundLibrary();
        foreach (var name in SoundLibrary.EffectNames.Concat(SoundLibrary.TrackNames))
        {
            var bytes = File.ReadAllBytes(Path.Combine(dir.Directory, name + ".wav"));
            var clip = library.Get(name)!;
            // Bytes 4 to 7 between the two tags hold the RIFF chunk size and are left out.
            Assert.Equal("RIFFWAVE", System.Text.Encoding.ASCII.GetString([.. bytes[..4], .. bytes[8..12]]));
            // In order: format 1 for PCM, one channel, 44100 samples a second, 16 bits a sample.
            Assert.Equal((1, 1, 44100, 16), (BitConverter.ToInt16(bytes, 20), BitConverter.ToInt16(bytes, 22), BitConverter.ToInt32(bytes, 24), BitConverter.ToInt16(bytes, 34)));
            // Offset 40 holds the byte count of the data chunk, two bytes a sample: one second is
            // 88200.
            Assert.Equal(2 * clip.Samples.Length, BitConverter.ToInt32(bytes, 40));
            Assert.Equal(clip.Samples[^1], BitConverter.ToInt16(bytes, bytes.Length - 2));
        }
        var picture = Picture.DecodeImage(File.ReadAllBytes(Path.Combine(dir.Directory, "sounds.png")));
        Assert.True(picture is { Width: 1240, Height: > 600 });
    }

    [Fact]
    public void A_sound_sheet_folder_that_cannot_be_made_is_reported_not_thrown()
    {
        using var dir = new ShellFixtures();
        // A plain file stands where a parent folder is needed, so creating the folder below it
        // must fail.
        var blocked = Path.Combine(dir.Directory, "file");
        File.WriteAllText(blocked, "");
        Assert.Equal(2, SoundSheet.Run(Path.Combine(blocked, "sheet"), null));
    }
}
