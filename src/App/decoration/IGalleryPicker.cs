namespace Tessaloo.App.Decoration;

/// <summary>The gallery picker: shows a way to choose one picture and reports its path later, or null when cancelled.</summary>
public interface IGalleryPicker
{
    void PickImage(string title, string mime, Action<string?> report);
}
