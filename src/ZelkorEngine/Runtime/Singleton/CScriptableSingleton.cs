using System.Reflection;
using Selk.Platform.Assets;
using Selk.Platform.Scenes;

namespace ZelkorEngine;

/// <summary>
/// A settings asset loaded on first use from the resources path its <see cref="AssetPathAttribute"/> gives;
/// a missing asset yields null and is looked for again at the next use.
/// </summary>
public abstract class CScriptableSingleton<T> : SettingsAsset
    where T : CScriptableSingleton<T>
{
    private static T? _instance;

    /// <summary>True once the asset has been found.</summary>
    public static bool Inited { get; private set; }

    /// <summary>The asset, or null while it does not exist.</summary>
    public static T? Instance
    {
        get
        {
            if (!Inited)
            {
                CreateInstance();
            }

            return _instance;
        }
    }

    /// <summary>The resources path: the attribute's folder combined with its file name.</summary>
    public static string ResourcePath
    {
        get
        {
            var attribute = typeof(T).GetCustomAttribute<AssetPathAttribute>(false) ?? throw new InvalidOperationException(
                $"{typeof(T).Name} has no AssetPath attribute; mark it with [AssetPath(folder, fileName)] to load it as a settings singleton");
            return CPath.Combine(attribute.Path, attribute.FileName);
        }
    }

    /// <summary>True when an asset exists at the resources path.</summary>
    public static bool Exists => CurrentResources.Exists(ResourcePath);

    private static Resources CurrentResources =>
        (World.Current ?? throw new InvalidOperationException($"no world exists on this thread to load {typeof(T).Name} from")).Resources;

    /// <summary>Loads the asset; <see cref="Inited"/> is set only when it was found.</summary>
    public static void CreateInstance()
    {
        _instance = CurrentResources.Load<T>(ResourcePath);
        Inited = _instance is not null;
    }

    /// <summary>Forgets the loaded asset (a new world loads its own).</summary>
    public static void ResetStaticState()
    {
        _instance = null;
        Inited = false;
    }
}
