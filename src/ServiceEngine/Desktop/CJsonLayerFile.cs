using System.Text.Json;
using System.Text.Json.Nodes;

namespace ServiceEngine.Desktop;

/// <summary>Reads the small JSON files the desktop services keep: a missing file is no layer, a bad one an error.</summary>
public static class CJsonLayerFile
{
    /// <summary>The largest file read.</summary>
    public const long MaxBytes = 1024 * 1024;

    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The file's object; null when the file does not exist; throws <see cref="InvalidDataException"/> or an I/O error when it cannot be read.</summary>
    public static JsonObject? ReadObject(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var info = new FileInfo(path);
        if (info.Length > MaxBytes)
        {
            throw new InvalidDataException($"{info.Name} is larger than {MaxBytes} bytes");
        }

        try
        {
            return JsonNode.Parse(File.ReadAllBytes(path), documentOptions: Options) as JsonObject
                ?? throw new InvalidDataException($"{info.Name} does not hold a JSON object");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{info.Name} is not valid JSON: {exception.Message}", exception);
        }
    }

    /// <summary>A value as the services hand it on as text: a string as it stands, any other value as its JSON.</summary>
    public static string ToText(JsonNode? value) =>
        value is JsonValue text && text.TryGetValue<string>(out var s) ? s : value?.ToJsonString() ?? string.Empty;
}
