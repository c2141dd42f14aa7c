/*
 * Turns request bodies and packed records into byte arrays without letting either outgrow the
 * caller's limit. ReadAsync and Unpack both copy in chunks and count as they go, and they report
 * bad input as the same ApiException. Pack is the reverse of Unpack.
 */
using System.IO.Compression;
using Microsoft.AspNetCore.Http;

namespace Sugarloft.Server.Wire;

/// <summary>Reads request bodies within a size limit, and the gzip and Base64 form of the large records.</summary>
public static class Body
{
    public static async Task<byte[]> ReadAsync(HttpContext context, int limit)
    {
        // A chunked request has no ContentLength; the comparison with null is then false, and
        // ReadBoundedAsync enforces the limit while reading.
        if (context.Request.ContentLength > limit)
            throw ApiException.BadBody;
        try
        {
            return await ReadBoundedAsync(context.Request.Body, limit, context.RequestAborted);
        }
        catch (BadHttpRequestException)
        {
            throw ApiException.BadBody;
        }
    }

    /// <summary>The bytes of a Base64 gzip stream, refused when they would grow past the limit.</summary>
    public static byte[] Unpack(string base64, int limit)
    {
        try
        {
            using var zipped = new MemoryStream(Convert.FromBase64String(base64));
            using var gzip = new GZipStream(zipped, CompressionMode.Decompress);
            using var buffer = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = gzip.Read(chunk)) > 0)
            {
                // Tested before the write, so the buffer never holds more than the limit. With a
                // limit of 20,000, 16,384 bytes followed by 4,000 are refused, while exactly
                // 20,000 pass.
                if (buffer.Length + read > limit)
                    throw ApiException.BadBody;
                buffer.Write(chunk, 0, read);
            }
            return buffer.ToArray();
        }
        catch (FormatException)
        {
            throw ApiException.BadBody;
        }
        catch (InvalidDataException)
        {
            throw ApiException.BadBody;
        }
    }

    public static string Pack(byte[] bytes)
    {
        using var zipped = new MemoryStream();
        // The gzip stream writes its last block and trailer when disposed, so it must close before
        // the bytes are taken; leaveOpen keeps the memory stream usable afterwards.
        using (var gzip = new GZipStream(zipped, CompressionLevel.SmallestSize, leaveOpen: true))
            gzip.Write(bytes);
        // GetBuffer avoids a copy but may be longer than the data, hence the explicit length.
        return Convert.ToBase64String(zipped.GetBuffer(), 0, (int)zipped.Length);
    }

    static async Task<byte[]> ReadBoundedAsync(Stream stream, int limit, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel)) > 0)
        {
            if (buffer.Length + read > limit)
                throw ApiException.BadBody;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }
}
