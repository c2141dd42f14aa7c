using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Sugarloft.Desktop;

/// <summary>
/// Pictures painted at earlier starts, kept in a folder of the data folder under a digest of what was painted: the SVG's
/// text, the part of it and the size in pixels. Painting an SVG is most of a start's first frames; reading back its pixels
/// takes a moment. A file that is damaged, cut short or of an older form is not used, and is replaced by the next painting.
/// Files are written by other threads, through temporary ones, so that a start cut short leaves no half picture.
/// </summary>
public sealed class PictureCache
{
    public const string FolderName = "pictures";

    /// <summary>Beyond this the oldest files go, at the next start, until half of it is left.</summary>
    public const long LimitBytes = 64L * 1024 * 1024;

    // Changes whenever the files' form or the painting changes, so that no older picture is taken for a new one.
    private const int Form = 1;
    private const int HeaderBytes = 12;
    private static readonly byte[] Magic = "SLP"u8.ToArray();

    private readonly string folder;

    /// <param name="dataFolder">The game's data folder; the pictures go into <see cref="FolderName"/> in it.</param>
    public PictureCache(string dataFolder)
    {
        folder = Path.Combine(dataFolder, FolderName);
        Trimmed = Task.Run(Trim);
    }

    /// <summary>The start's trimming of the folder to its limit, which runs on another thread.</summary>
    public Task Trimmed { get; }

    /// <summary>The picture kept for this text, part and size, or null.</summary>
    public Raster? Find(string svg, Rect window, int width, int height)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(PathOf(svg, window, width, height));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var header = bytes.AsSpan(0, Math.Min(bytes.Length, HeaderBytes));
        if (bytes.Length != HeaderBytes + (4L * width * height) || !header[..3].SequenceEqual(Magic) || header[3] != Form
            || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != width || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != height)
        {
            return null;
        }

        var raster = new Raster(width, height);
        bytes.AsSpan(HeaderBytes).CopyTo(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
        return raster;
    }

    /// <summary>Writes the picture on another thread; the returned task ends once it is written, or could not be.</summary>
    public Task Keep(string svg, Rect window, int width, int height, Raster raster)
    {
        var path = PathOf(svg, window, width, height);
        var bytes = new byte[HeaderBytes + (4L * width * height)];
        Magic.CopyTo(bytes, 0);
        bytes[3] = Form;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), height);
        MemoryMarshal.AsBytes(raster.Pixels.AsSpan()).CopyTo(bytes.AsSpan(HeaderBytes));
        return Task.Run(() =>
        {
            var temporary = $"{path}.{Guid.NewGuid():N}.part";
            try
            {
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(temporary, bytes);
                File.Move(temporary, path, overwrite: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk or a folder that can't be written only means painting again next time.
                try
                {
                    File.Delete(temporary);
                }
                catch (Exception again) when (again is IOException or UnauthorizedAccessException)
                {
                    // Trimmed away at a later start.
                }
            }
        });
    }

    private string PathOf(string svg, Rect window, int width, int height)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        digest.AppendData(Encoding.UTF8.GetBytes(svg));
        Span<byte> facts = stackalloc byte[28];
        BinaryPrimitives.WriteInt32LittleEndian(facts, Form);
        BinaryPrimitives.WriteSingleLittleEndian(facts[4..], window.X);
        BinaryPrimitives.WriteSingleLittleEndian(facts[8..], window.Y);
        BinaryPrimitives.WriteSingleLittleEndian(facts[12..], window.Width);
        BinaryPrimitives.WriteSingleLittleEndian(facts[16..], window.Height);
        BinaryPrimitives.WriteInt32LittleEndian(facts[20..], width);
        BinaryPrimitives.WriteInt32LittleEndian(facts[24..], height);
        digest.AppendData(facts);
        return Path.Combine(folder, Convert.ToHexStringLower(digest.GetHashAndReset())[..40]);
    }

    private void Trim()
    {
        try
        {
            var files = Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles() : [];
            var total = files.Sum(file => file.Length);
            if (total <= LimitBytes)
            {
                return;
            }

            foreach (var file in files.OrderBy(file => file.LastWriteTimeUtc))
            {
                if (total <= LimitBytes / 2)
                {
                    break;
                }

                total -= file.Length;
                file.Delete();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Trimmed at a later start, then.
        }
    }
}
