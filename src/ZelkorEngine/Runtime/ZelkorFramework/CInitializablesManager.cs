using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// Holds initializables back until their scope closes: the project or a scene scope, or the outermost of the
/// template scopes open. A throwing initialize hook is logged and never stops the others or leaves a scope open.
/// </summary>
public sealed class CInitializablesManager
{
    /// <summary>The script-order asset, when the framework template assigns one.</summary>
    public CScriptExecutionOrder? _scriptExecutionOrder;

    private readonly HashSet<object> _templateInitializationScopes = [];
    private readonly List<IInitializable> _templateInitializationScopeObjects = [];
    private readonly List<IInitializable> _initializationScopeObjects = [];
    private bool _initializationScopeIsRunning;
    private CScriptOrderComparer? _executionOrderComparer;
    private ILogger _logger = CEngineLog.Logger;

    /// <summary>True while a project or scene scope is open.</summary>
    public bool IsScopeRunning => _initializationScopeIsRunning;

    /// <summary>True while at least one template scope is open.</summary>
    public bool IsTemplateScopeOpen => _templateInitializationScopes.Count > 0;

    /// <summary>Creates the comparer when a script-order asset is set and takes the logger failures go to.</summary>
    public void Initialize(ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        _logger = logger;
        if (_scriptExecutionOrder is not null)
        {
            _executionOrderComparer = new CScriptOrderComparer(_scriptExecutionOrder);
        }
    }

    /// <summary>Opens a project or scene scope.</summary>
    public void StartInitializationScope() => _initializationScopeIsRunning = true;

    /// <summary>Queues or initializes the component when it is an initializable.</summary>
    public void Add(IZelkorFrameworkComponent component)
    {
        if (component is IInitializable initializable)
        {
            ProcessInitializable(initializable);
        }
    }

    /// <summary>
    /// Closes a project or scene scope: initializes the queued components (sorted by rank), then those that
    /// arrive meanwhile, first in first out; the scope is closed even when a hook throws.
    /// </summary>
    public void Execute()
    {
        try
        {
            var copy = new List<IInitializable>(_initializationScopeObjects);
            SortInjectables(copy);
            _initializationScopeObjects.Clear();
            for (var i = 0; i < copy.Count; i++)
            {
                InitializeLogged(copy[i]);
            }

            while (_initializationScopeObjects.Count > 0)
            {
                var next = _initializationScopeObjects[0];
                _initializationScopeObjects.RemoveAt(0);
                InitializeLogged(next);
            }
        }
        finally
        {
            _initializationScopeIsRunning = false;
        }
    }

    /// <summary>Opens a template scope under its token.</summary>
    public void StartTemplateInitializationScope(object scope) => _templateInitializationScopes.Add(scope);

    /// <summary>
    /// Closes a template scope; when it was the outermost, its initializables go on to the open project or
    /// scene scope, or are initialized at once.
    /// </summary>
    public void StopTemplateInitializationScope(object scope)
    {
        _templateInitializationScopes.Remove(scope);
        if (_templateInitializationScopes.Count > 0)
        {
            return;
        }

        var copy = new List<IInitializable>(_templateInitializationScopeObjects);
        _templateInitializationScopeObjects.Clear();
        SortInjectables(copy);
        for (var i = 0; i < copy.Count; i++)
        {
            ProcessInitializable(copy[i]);
        }
    }

    /// <summary>Queues the initializable in the open template or project/scene scope, or initializes it at once.</summary>
    public void ProcessInitializable(IInitializable initializable)
    {
        if (_templateInitializationScopes.Count > 0)
        {
            _templateInitializationScopeObjects.Add(initializable);
        }
        else if (_initializationScopeIsRunning)
        {
            _initializationScopeObjects.Add(initializable);
        }
        else
        {
            InitializeLogged(initializable);
        }
    }

    /// <summary>Sorts by rank when a script-order asset is set; otherwise leaves the order as it is.</summary>
    public void SortInjectables(List<IInitializable> list)
    {
        if (_executionOrderComparer is not null)
        {
            list.Sort(_executionOrderComparer);
        }
    }

    private void InitializeLogged(IInitializable initializable)
    {
        try
        {
            initializable.Initialize();
        }
        catch (Exception e)
        {
            _logger.LogReadable(e);
        }
    }
}
