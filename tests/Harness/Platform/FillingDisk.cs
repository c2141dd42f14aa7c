namespace Sugarloft.Harness;

/// <summary>
/// The data folder's disk with a limit that a test sets: once the room is spent, a file still opens but a write stops where the
/// room ends and fails as a full disk fails it. Give it to a run as <c>host with { OpenWrite = disk.Open }</c>.
/// </summary>
public sealed class FillingDisk
{
    /// <summary>The bytes that still fit; null while there is room for anything.</summary>
    public long? Room { get; set; }

    public Stream Open(string path, FileStreamOptions options) => new Spending(this, new FileStream(path, options));

    /// <summary>The error the system gives for a disk with no room left.</summary>
    private static IOException Full(string path) =>
        new($"No space left on device : '{path}'", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    private sealed class Spending(FillingDisk disk, FileStream file) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var fits = disk.Room is { } room ? (int)Math.Min(room, buffer.Length) : buffer.Length;
            file.Write(buffer[..fits]);
            if (disk.Room is not null)
                disk.Room -= fits;
            if (fits < buffer.Length)
                throw Full(file.Name);
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush() => file.Flush(flushToDisk: true);

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
