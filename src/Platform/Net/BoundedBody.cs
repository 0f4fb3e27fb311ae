/*
 * Copies a response body into memory chunk by chunk and throws once it passes the limit, testing
 * the declared length first and the running total after, since a response may declare none.
 */
namespace Selk.Platform.Net;

/// <summary>Reads response bodies up to a limit.</summary>
internal static class BoundedBody
{
    public static async Task<byte[]> ReadAsync(HttpContent content, long limit, CancellationToken token)
    {
        if (content.Headers.ContentLength is long declared && declared > limit)
        {
            throw new BodyTooLargeException(declared, limit);
        }

        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            // Tested before the write, so the buffer never exceeds the limit; a body of exactly
            // that size passes.
            if (buffer.Length + read > limit)
            {
                throw new BodyTooLargeException(buffer.Length + read, limit);
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }
}
