namespace Selk.LocalServer.Http;

/// <summary>A file the content server sends: its bytes, their SHA-256 (the ETag) and their type.</summary>
internal sealed record ContentFile(byte[] Bytes, string Sha256, string ContentType);
