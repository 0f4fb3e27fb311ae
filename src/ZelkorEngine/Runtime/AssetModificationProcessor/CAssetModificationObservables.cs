using Selk.Platform.Assets;
using Selk.Platform.Objects;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// Tells the authoring tools which kind of asset was just edited: the observers listed in the asset (objects that
/// implement <see cref="IAssetModifiedCallback{T}"/>, or scene objects whose components do) are registered by the
/// kinds they follow, and a change of a kind reaches every observer of that kind or of a kind it derives from.
/// </summary>
[AssetPath("Configs", "AssetModificationObservables")]
public sealed class CAssetModificationObservables : CScriptableSingleton<CAssetModificationObservables>
{
    /// <summary>Whether asset imports, deletions and moves are logged.</summary>
    public bool _debugMode;

    /// <summary>The observers.</summary>
    public List<EngineObject> _observables = [];

    private readonly CDeletedObjectsCache _deletedObjectsCache = new();
    private readonly Dictionary<Type, List<CObservableInstance>> _observablesByInterestType = [];

    /// <summary>
    /// False: edits validated while the game plays come from the editor's inspector, and there is no editor in
    /// the game.
    /// </summary>
    public static bool IsInvokedFromRuntimeOnValidate => false;

    /// <summary>Where the modification lines go; the world's engine log when not set.</summary>
    public ILogger? Logger { get; set; }

    /// <summary>The types of deleted assets.</summary>
    public CDeletedObjectsCache DeletedObjectsCache => _deletedObjectsCache;

    /// <summary>The observers by the kind of asset they follow.</summary>
    public IReadOnlyDictionary<Type, List<CObservableInstance>> ObservablesByInterestType => _observablesByInterestType;

    /// <summary>Registers every listed observer.</summary>
    public void LoadObservablesDb()
    {
        foreach (var observable in _observables)
        {
            ProcessObservable(observable);
        }
    }

    /// <summary>
    /// Registers an observer, or every implementing component on a scene object and below it, inactive ones too;
    /// anything else fails.
    /// </summary>
    public void ProcessObservable(object observable)
    {
        switch (observable)
        {
            case IAssetModifiedCallback callback:
                AddObservable(callback);
                break;
            case GameObject sceneObject:
                foreach (var callback in sceneObject.GetComponentsInChildren<IAssetModifiedCallback>(includeInactive: true))
                {
                    AddObservable(callback);
                }

                break;
            default:
                throw new NotImplementedException(
                    $"Observable {observable?.GetType().Name ?? "null"} is neither an {nameof(IAssetModifiedCallback)} nor a scene object");
        }
    }

    /// <summary>Registers <paramref name="observer"/> under each kind of asset it follows.</summary>
    public void AddObservable(IAssetModifiedCallback observer)
    {
        foreach (var instance in GetObservableInstances(observer))
        {
            if (!_observablesByInterestType.TryGetValue(instance.TargetType, out var list))
            {
                list = [];
                _observablesByInterestType[instance.TargetType] = list;
            }

            list.Add(instance);
        }
    }

    /// <summary>One entry per generic callback interface of the observer's type: the observer, its change operation and the kind it follows.</summary>
    public static IEnumerable<CObservableInstance> GetObservableInstances(IAssetModifiedCallback observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        foreach (var contract in observer.GetType().GetInterfaces())
        {
            if (!contract.IsGenericType || !contract.DerivesFrom<IAssetModifiedCallback>())
            {
                continue;
            }

            var method = contract.GetMethods()[0];
            yield return new CObservableInstance(observer, method, method.GetParameters()[0].ParameterType);
        }
    }

    /// <summary>Tells the observers that an asset like <paramref name="changed"/> was edited.</summary>
    public void InvokeChange(object changed)
    {
        ArgumentNullException.ThrowIfNull(changed);
        InvokeChange(changed.GetType());
    }

    /// <summary>Calls every observer of <paramref name="changedType"/> and of each kind it derives from.</summary>
    public void InvokeChange(Type changedType)
    {
        ArgumentNullException.ThrowIfNull(changedType);
        if (IsInvokedFromRuntimeOnValidate)
        {
            return;
        }

        foreach (var (interestType, instances) in _observablesByInterestType)
        {
            if (!changedType.DerivesFrom(interestType))
            {
                continue;
            }

            foreach (var instance in instances)
            {
                instance.Invoke();
            }
        }
    }

    /// <summary>Keeps the type of an asset about to be deleted.</summary>
    public void OnWillDeleteAsset(string path) => _deletedObjectsCache.RecordAssetDeletion(path);

    /// <summary>In debug mode, logs one line per reimported, deleted and moved asset.</summary>
    public void TryPrintAllModifications(
        IReadOnlyList<string> importedAssets, IReadOnlyList<string> deletedAssets, IReadOnlyList<string> movedAssets, IReadOnlyList<string> movedFromAssetPaths)
    {
        ArgumentNullException.ThrowIfNull(importedAssets);
        ArgumentNullException.ThrowIfNull(deletedAssets);
        ArgumentNullException.ThrowIfNull(movedAssets);
        ArgumentNullException.ThrowIfNull(movedFromAssetPaths);
        if (!_debugMode)
        {
            return;
        }

        var log = Logger ?? CEngineLog.Logger;
        foreach (var path in importedAssets)
        {
            log.LogInfo("Reimported Asset: " + path);
        }

        foreach (var path in deletedAssets)
        {
            log.LogInfo("Deleted Asset: " + path);
        }

        for (var i = 0; i < movedAssets.Count; i++)
        {
            var from = i < movedFromAssetPaths.Count ? movedFromAssetPaths[i] : string.Empty;
            log.LogInfo("Moved Asset: " + movedAssets[i] + " from: " + from);
        }
    }
}
