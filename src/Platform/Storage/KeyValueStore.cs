using System.Text.Json;
using Selk.Platform.Logging;

namespace Selk.Platform.Storage;

/// <summary>
/// Typed values (bool, int, long, string) under string keys, kept in memory and written to one file by
/// <see cref="Save"/>. A save writes a temporary file, flushes it to the disk and renames it over the old one,
/// so a crash in the middle of a save leaves the previous content intact. The file is readable by its user only.
/// </summary>
public sealed class KeyValueStore
{
    private const string BoolTag = "b";
    private const string IntTag = "i";
    private const string LongTag = "l";
    private const string StringTag = "s";

    private static readonly FileStreamOptions OwnerOnly = new()
    {
        Mode = FileMode.CreateNew,
        Access = FileAccess.Write,
        Share = FileShare.None,
        UnixCreateMode = OperatingSystem.IsWindows() ? null : UnixFileMode.UserRead | UnixFileMode.UserWrite,
    };

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly PlatformLog _log;
    private bool _dirty;

    /// <summary>Opens the store kept in <paramref name="path"/>; a missing file gives an empty store.</summary>
    public KeyValueStore(string path, PlatformLog log)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log;
        Load();
    }

    /// <summary>The file the store is saved to.</summary>
    public string Path { get; }

    /// <summary>Runs after the temporary file is written and before it replaces the store file (tests simulate a crash here).</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>Stores a value, replacing any value under the key; readable at once, on disk after <see cref="Save"/>.</summary>
    public void Set<T>(string key, T value)
        where T : notnull
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (value is not (bool or int or long or string))
        {
            throw new NotSupportedException($"the key-value store keeps bool, int, long and string values, not {typeof(T).Name} (key \"{key}\")");
        }

        _values[key] = value;
        _dirty = true;
    }

    /// <summary>The value stored under the key, or <paramref name="defaultValue"/> when the key is absent or holds another type.</summary>
    public T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
    }

    /// <summary>True when a value is stored under the key.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Removes the key; nothing happens when it is absent.</summary>
    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            _dirty = true;
        }
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        _values.Clear();
        _dirty = true;
    }

    /// <summary>Writes the pending changes to the disk, atomically.</summary>
    public void Save()
    {
        if (!_dirty && File.Exists(Path))
        {
            return;
        }

        var directory = System.IO.Path.GetDirectoryName(Path)!;
        Directory.CreateDirectory(directory);
        var temporary = Path + ".tmp";

        // The store holds the sign-in id: only its user may read it. A leftover temporary file would keep its own
        // mode, so it goes first and the new one is created with the mode.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, OwnerOnly))
        {
            using (var writer = new Utf8JsonWriter(stream))
            {
                writer.WriteStartObject();
                foreach (var (key, value) in _values)
                {
                    writer.WriteStartArray(key);
                    switch (value)
                    {
                        case bool b:
                            writer.WriteStringValue(BoolTag);
                            writer.WriteBooleanValue(b);
                            break;
                        case int i:
                            writer.WriteStringValue(IntTag);
                            writer.WriteNumberValue(i);
                            break;
                        case long l:
                            writer.WriteStringValue(LongTag);
                            writer.WriteNumberValue(l);
                            break;
                        default:
                            writer.WriteStringValue(StringTag);
                            writer.WriteStringValue((string)value);
                            break;
                    }

                    writer.WriteEndArray();
                }

                writer.WriteEndObject();
            }

            stream.Flush(flushToDisk: true);
        }

        BeforeReplace?.Invoke();
        File.Move(temporary, Path, overwrite: true);
        _dirty = false;
    }

    private void Load()
    {
        if (!File.Exists(Path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var pair = entry.Value;
                var tag = pair[0].GetString();
                var item = pair[1];
                _values[entry.Name] = tag switch
                {
                    BoolTag => item.GetBoolean(),
                    IntTag => item.GetInt32(),
                    LongTag => item.GetInt64(),
                    StringTag => item.GetString() ?? string.Empty,
                    _ => throw new FormatException($"unknown value kind \"{tag}\" under key \"{entry.Name}\""),
                };
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IndexOutOfRangeException)
        {
            // Keep the unreadable file beside the store instead of overwriting it at the next save.
            _values.Clear();
            var aside = Path + ".unreadable";
            File.Copy(Path, aside, overwrite: true);
            _log.Error($"the key-value store {Path} could not be read ({e.Message}); starting empty, the old file is kept as {aside}");
        }
    }
}
