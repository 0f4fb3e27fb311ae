using Selk.Platform.Logging;
using Selk.Platform.Storage;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// The game's small persistent values (settings, markers, the sign-in id) over the platform's key-value
/// store, which saves atomically: a crash in the middle of a save leaves the previous file. Main thread only.
/// </summary>
public static class CPlayerPrefs
{
    /// <summary>The store's file name inside the user's data folder.</summary>
    public const string FileName = "prefs.json";

    private static KeyValueStore? _store;
    private static ILogger? _logger;

    /// <summary>The store used; the default one is opened on first use.</summary>
    public static KeyValueStore Store => _store ??= new KeyValueStore(DefaultPath, new PlatformLog());

    /// <summary>The default store file: the application's folder inside the user's data folder.</summary>
    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Selk", FileName);

    /// <summary>Uses <paramref name="store"/> from now on, logging to <paramref name="logger"/> (the engine log when null).</summary>
    public static void Configure(KeyValueStore store, ILogger? logger = null)
    {
        ArgumentNullException.ThrowIfNull(store);
        _store = store;
        _logger = logger;
    }

    /// <summary>Stores a bool, int, long or string under the key, replacing any value there.</summary>
    public static void Set<T>(string key, T value)
        where T : notnull => Store.Set(key, value);

    /// <summary>The value under the key, or <paramref name="defaultValue"/> when absent.</summary>
    public static T Get<T>(string key, T defaultValue) => Store.Get(key, defaultValue);

    /// <summary>Writes every pending change to the disk.</summary>
    public static void Save() => Store.Save();

    /// <summary>True when a value is stored under the key.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Removes the key; nothing happens when it is absent.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Removes every key, writes the emptied store to the disk and logs "Clear prefs success".</summary>
    public static void DeleteAll()
    {
        Store.DeleteAll();

        // Called after an account deletion: the old values must not come back after a crash.
        Store.Save();
        (_logger ?? CEngineLog.Logger).LogInfo("Clear prefs success");
    }
}
