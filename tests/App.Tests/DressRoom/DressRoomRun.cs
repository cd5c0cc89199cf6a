using Tessaloo.App.DressRoom;
using Tessaloo.App.Shell;
using Tessaloo.App.Tests.Editor;
using Tessaloo.Engine.Audio;

namespace Tessaloo.App.Tests.DressRoom;

/// <summary>The editor with its dress room at hand: the panel, its storage, the transition and the background's fields.</summary>
sealed class DressRoomRun : IDisposable
{
    public readonly EditorRun Run;

    public DressRoomRun(Action<EditorRun>? before = null, Func<string, DataManager>? documents = null) =>
        Run = new EditorRun(before: before, documents: documents);

    public dressroom Dress => Run.Editor.DressRoom ?? throw new InvalidOperationException("The editor has no dress room.");
    public SlotStorage Storage => Dress.storage;
    public previewtransition Transition => (previewtransition)Run.Editor.Parts.Single(p => p is previewtransition);
    public Tessaloo.App.Decoration.BGsystem Background => Run.Editor.Background!;
    public Data Document => Run.Documents.data;
    public DressRoomPanel Panel => Dress.Panel;

    public IEnumerable<string> Sounds => ((RecordingAudio)Run.Services.Mixer.Output).EffectNames;

    /// <summary>The document as the file holds it now.</summary>
    public Data File => DataJsonReader.Read(System.IO.File.ReadAllBytes(Run.Documents.FilePath));

    public void Open()
    {
        Run.Click("opendressroom");
        Run.Step(30);
    }

    /// <summary>Presses a slot's load button and steps through the transition until the look is on trial.</summary>
    public void TryOn(int slot)
    {
        Run.Click("loadb" + slot);
        Run.Step(60);
    }

    public void Dispose() => Run.Dispose();
}
