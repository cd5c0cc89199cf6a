/*
 * Passes every call to the real DiskFileSystem unless a test has switched on a fault for that
 * path, so storage code can be run against failures that are hard to stage. Each fault is a
 * property read at the time of the call, and with the defaults nothing fails. Refused reads, moves
 * and creations throw before the disk is touched; a failing write goes through DyingStream and
 * leaves a partly written file behind for the caller to deal with.
 */
using Tessaloo.Engine.Storage;

namespace Tessaloo.Tests.Engine;

/// <summary>The real disk, with the faults a user's disk can show, chosen per test.</summary>
sealed class FaultyDisk : IFileSystem
{
    readonly IFileSystem disk = DiskFileSystem.Instance;

    /// <summary>New files accept this many bytes, then the write dies.</summary>
    public int? BytesBeforeWriteFails { get; set; }

    /// <summary>Paths whose reading is refused (permission).</summary>
    public Func<string, bool> Unreadable { get; set; } = _ => false;

    /// <summary>Paths that cannot be moved away.</summary>
    public Func<string, bool> Unmovable { get; set; } = _ => false;

    /// <summary>Paths where no new file can be made.</summary>
    public Func<string, bool> Uncreatable { get; set; } = _ => false;

    /// <summary>
    /// Existence is answered truthfully even for a path that cannot be read or moved.
    /// </summary>
    public bool FileExists(string path) => disk.FileExists(path);
    public bool DirectoryExists(string path) => disk.DirectoryExists(path);

    /// <summary>
    /// UnauthorizedAccessException is not an IOException, so a caller has to handle both kinds.
    /// </summary>
    public byte[] ReadAllBytes(string path) =>
        Unreadable(path) ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : disk.ReadAllBytes(path);

    public Stream CreateNew(string path)
    {
        // Checked first, so a refused creation leaves no empty file.
        if (Uncreatable(path)) throw new IOException($"No space left on device: '{path}'");
        var stream = disk.CreateNew(path);
        // Null means no limit. Zero is a limit as well: the file is created and the first byte
        // fails.
        return BytesBeforeWriteFails is { } limit ? new DyingStream(stream, limit) : stream;
    }

    public void Move(string from, string to, bool overwrite)
    {
        // Only the source is tested, so a move onto an unmovable path still goes through.
        if (Unmovable(from)) throw new IOException($"Device or resource busy: '{from}'");
        disk.Move(from, to, overwrite);
    }

    public void MoveDirectory(string from, string to)
    {
        if (Unmovable(from)) throw new IOException($"Device or resource busy: '{from}'");
        disk.MoveDirectory(from, to);
    }

    public void Delete(string path) => disk.Delete(path);
    public void CreateDirectory(string path) => disk.CreateDirectory(path);

    /// <summary>Writes through until its budget is spent, then fails as a full disk does.</summary>
    sealed class DyingStream(Stream inner, int budget) : Stream
    {
        /// <summary>
        /// Each stream counts its own budget, so a second attempt gets as far as the first.
        /// </summary>
        int left = budget;

        /// <summary>
        /// Both overloads share one path, so neither gets round the budget.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // With a budget of 12, a write of 10 bytes passes and leaves 2; a following write of 5
            // puts 2 bytes on the disk and then throws.
            var take = Math.Min(left, buffer.Length);
            inner.Write(buffer[..take]);
            left -= take;
            if (take < buffer.Length) throw new IOException("No space left on device");
        }

        public override void Flush() => inner.Flush();
        protected override void Dispose(bool disposing)
        {
            // The real stream is closed even after a failed write, so the partial file is not left
            // held open.
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
