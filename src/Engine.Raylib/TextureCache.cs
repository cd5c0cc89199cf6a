using Raylib_cs;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// GPU copies of pictures, keyed by the picture object. A picture re-uploads when its version changes
/// and is unloaded after it has not been drawn for <see cref="MaxIdleFrames"/> frames, so memory follows
/// what is on screen. Render targets are sampled straight from their own texture.
/// </summary>
sealed class TextureCache : IDisposable
{
    public const int MaxIdleFrames = 300;

    sealed class Entry
    {
        public Texture2D Texture;
        public int Version;
        public bool Smooth;
        public int LastUsedFrame;
    }

    readonly Dictionary<Picture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<RenderTarget> warnedTargets = new(ReferenceEqualityComparer.Instance);
    readonly Picture transparent = new(1, 1);
    int frame;

    // Consecutive draws usually share a texture: skip the lookup for a repeat.
    Picture? lastPicture;
    Entry? lastEntry;

    public bool Holds(Picture picture) => entries.ContainsKey(picture);

    /// <summary>A 1×1 transparent texture for samplers whose material property is unset.</summary>
    public uint Transparent => Resolve(transparent);

    /// <summary>The GL texture id to sample for a texture, uploading as needed; 0 when it cannot be drawn.</summary>
    public uint Resolve(ITexture texture) => texture switch
    {
        Picture picture => ResolvePicture(picture),
        RenderTarget target => ResolveTarget(target),
        _ => 0,
    };

    uint ResolvePicture(Picture picture)
    {
        if (ReferenceEquals(picture, lastPicture) && lastEntry!.Version == picture.Version && lastEntry.Smooth == picture.Smooth)
        {
            lastEntry.LastUsedFrame = frame;
            return lastEntry.Texture.Id;
        }
        if (!entries.TryGetValue(picture, out var entry))
        {
            entry = new Entry { Texture = Upload(picture), Version = picture.Version, Smooth = picture.Smooth };
            entries[picture] = entry;
        }
        else if (entry.Version != picture.Version)
        {
            Update(entry.Texture, picture);
            entry.Version = picture.Version;
        }
        if (entry.Smooth != picture.Smooth)
        {
            RL.SetTextureFilter(entry.Texture, picture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            entry.Smooth = picture.Smooth;
        }
        entry.LastUsedFrame = frame;
        lastPicture = picture;
        lastEntry = entry;
        return entry.Texture.Id;
    }

    uint ResolveTarget(RenderTarget target)
    {
        if (target.Handle is RenderTexture2D rt) return rt.Texture.Id;
        if (warnedTargets.Add(target)) Log.Warn("A released or foreign render target was drawn: skipped.");
        return 0;
    }

    static unsafe Texture2D Upload(Picture picture)
    {
        uint id;
        fixed (byte* p = picture.Pixels)
            id = Rlgl.LoadTexture(p, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        RL.SetTextureFilter(texture, picture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        // Repeat wrapping would bleed the opposite edge into bilinear sprite borders.
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    static unsafe void Update(Texture2D texture, Picture picture)
    {
        fixed (byte* p = picture.Pixels)
            Rlgl.UpdateTexture(texture.Id, 0, 0, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, p);
    }

    /// <summary>Ends a frame: unloads pictures idle for too long. Call once per shown frame.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        List<Picture>? idle = null;
        foreach (var (picture, entry) in entries)
            if (frame - entry.LastUsedFrame > MaxIdleFrames) (idle ??= new()).Add(picture);
        if (idle == null) return;
        foreach (var picture in idle) Forget(picture);
    }

    void Forget(Picture picture)
    {
        RL.UnloadTexture(entries[picture].Texture);
        entries.Remove(picture);
        if (ReferenceEquals(lastPicture, picture)) (lastPicture, lastEntry) = (null, null);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) RL.UnloadTexture(entry.Texture);
        entries.Clear();
        (lastPicture, lastEntry) = (null, null);
    }
}
