using System.Text;
using Newtonsoft.Json;
using Selk.Platform.Device;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Application.Save;

/// <summary>
/// Writes, checks, reads and deletes the saved running level (<c>save.json</c> in the persistent data folder): the
/// record's JSON, UTF-8 encoded and enciphered with the server-message cipher. Reading never throws; a file that
/// cannot be read or restored counts as absent.
/// </summary>
public sealed class CSaveGameHandler
{
    /// <summary>The only valid format version.</summary>
    public const int SaveVersion = 2;

    /// <summary>The file's name in the persistent data folder.</summary>
    public const string FileName = "save.json";

    private readonly ITcpCrypter _crypter;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private readonly string _path;
    private readonly JsonSerializerSettings _settings = CreateSettings();

    public CSaveGameHandler(ITcpCrypter crypter, IEventBus eventBus, ILogger logger, ApplicationFolders folders)
    {
        ArgumentNullException.ThrowIfNull(folders);
        _crypter = crypter;
        _eventBus = eventBus;
        _logger = logger;
        _path = Path.Combine(folders.PersistentDataPath, FileName);
    }

    /// <summary>The file's full path.</summary>
    public string FilePath => _path;

    /// <summary>
    /// Writes the running level when the running mode gives one; an answer without data leaves any file unchanged.
    /// Failures reach the caller; the previous file stays whole, as the new one replaces it only once fully written.
    /// </summary>
    public void TrySave()
    {
        var response = _eventBus.ProcessTask<CGetSavedGameDataRequest, CGetSavedGameDataResponse<IGameModeSaveData>>(new CGetSavedGameDataRequest());
        if (response?.Data is null)
        {
            return;
        }

        var json = JsonConvert.SerializeObject(response.Data, _settings);
        var bytes = _crypter.Encrypt(Encoding.UTF8.GetBytes(json));
        var folder = Path.GetDirectoryName(_path)!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, FileName + "." + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, _path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
    }

    /// <summary>The saved record, or none when there is no file or it cannot be read or restored (logged as an error).</summary>
    public CSavedGameData<IGameModeSaveData>? GetSavedDataOrDefault()
    {
        if (!File.Exists(_path))
        {
            return null;
        }

        try
        {
            var plain = _crypter.Decrypt(File.ReadAllBytes(_path));
            var length = plain.Length;
            while (length > 0 && plain[length - 1] == 0)
            {
                length--;
            }

            var data = JsonConvert.DeserializeObject<CSavedGameData<IGameModeSaveData>>(Encoding.UTF8.GetString(plain, 0, length), _settings);
            var problem = CSavedGameDataValidator.FindProblem(data);
            if (problem is not null)
            {
                _logger.LogError($"The saved level cannot be restored: {problem}.");
                return null;
            }

            return data;
        }
        catch (Exception e)
        {
            _logger.LogError(new CZelkorException("The saved level cannot be read.", e));
            return null;
        }
    }

    /// <summary>True when a record can be read and is of the current version; another version is ignored, not deleted.</summary>
    public bool ValidSaveExists() => GetSavedDataOrDefault()?.SaveVersion == SaveVersion;

    /// <summary>Deletes the file; a missing file is not an error.</summary>
    public void Clear()
    {
        if (File.Exists(_path))
        {
            File.Delete(_path);
        }
    }

    private static JsonSerializerSettings CreateSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new CSaveTypeBinder(),
        Converters = { new CVector3JsonConverter() },
        MaxDepth = 32,
        Culture = System.Globalization.CultureInfo.InvariantCulture,
    };
}
