/*
 * Stores a response as a file and reads it back, with Write and TryRead relying on the same field
 * order: marker, address, status, message, body length, body. TryRead answers null when the file
 * is missing or fails its checks, so the caller sees a plain miss, whereas Write lets its
 * exceptions out. Trim works on the same folder and recognises entries by the form of name that
 * PathOf gives them.
 */
using System.Text;

namespace Selk.Platform.Net;

/// <summary>
/// Successful responses on disk, one file per address named by the hex SHA-256 of the address. A file holds the
/// address it was stored for, so a file that does not match is never served.
/// </summary>
internal sealed class ResponseCache(string folder, long maxBodyBytes)
{
    private static ReadOnlySpan<byte> Magic => "SLKC"u8;

    public string Folder { get; } = folder;

    public HttpResponse? TryRead(Uri url)
    {
        var path = PathOf(url);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            if (!reader.ReadBytes(4).AsSpan().SequenceEqual(Magic))
            {
                return null;
            }

            var storedUrl = reader.ReadString();
            var status = reader.ReadInt32();
            var message = reader.ReadString();
            var length = reader.ReadInt64();
            // The length must equal the bytes left in the stream, so a cut-off or padded file is a
            // miss, found before the body is allocated.
            if (storedUrl != url.AbsoluteUri || length < 0 || length > maxBodyBytes || length != stream.Length - stream.Position)
            {
                return null;
            }

            return new HttpResponse(status, message, reader.ReadBytes((int)length), isFromCache: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return null;
        }
    }

    public void Write(Uri url, HttpResponse response)
    {
        Directory.CreateDirectory(Folder);
        var path = PathOf(url);
        // A fresh name per write keeps two writes of the same address out of each other's
        // temporary file.
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            using (var writer = new BinaryWriter(stream, Encoding.UTF8))
            {
                writer.Write(Magic);
                writer.Write(url.AbsoluteUri);
                writer.Write(response.StatusCode);
                writer.Write(response.Message);
                writer.Write((long)response.Data.Length);
                writer.Write(response.Data);
            }

            // The file is closed by now, so a complete entry takes the final name and readers
            // never open a half-written one.
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // Cleans up after a failed write; after a successful move the file is gone, which
            // File.Delete ignores.
            File.Delete(temporary);
        }
    }

    /// <summary>Deletes entries older than <paramref name="maxAge"/>, then the oldest until the rest fit in <paramref name="maxBytes"/>.</summary>
    public void Trim(TimeSpan maxAge, long maxBytes, DateTime now)
    {
        if (!Directory.Exists(Folder))
        {
            return;
        }

        // A SHA-256 in hex has 64 digits, so the name test passes over temporary files, whose
        // names are longer.
        var entries = new DirectoryInfo(Folder).GetFiles()
            .Where(f => f.Name.Length == 64 && f.Name.All(char.IsAsciiHexDigitLower))
            .OrderBy(f => f.LastWriteTimeUtc)
            .ToList();
        var total = entries.Sum(f => f.Length);
        foreach (var entry in entries)
        {
            // Entries come oldest first: with sizes 40, 30 and 50, maxBytes 100 and none too old,
            // the total of 120 drops to 80 after the first, and the rest stay.
            if (now - entry.LastWriteTimeUtc > maxAge || total > maxBytes)
            {
                total -= entry.Length;
                TryDelete(entry);
            }
        }
    }

    private static void TryDelete(FileInfo entry)
    {
        try
        {
            entry.Delete();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An entry in use stays until the next maintenance.
        }
    }

    private string PathOf(Uri url) => Path.Combine(Folder, HttpUrls.CacheKey(url));
}
