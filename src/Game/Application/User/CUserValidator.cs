using System.Collections;
using System.Reflection;
using Application.Signals;
using Selk.Platform.Async;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.User;

/// <summary>
/// Compares the local and server sides of every value pair the user model exposes, once nothing is in flight:
/// three frames after the last lock is released it walks the current user and logs each pair whose sides
/// differ. It changes nothing. A getter that throws ends the walk with one logged error.
/// </summary>
public sealed class CUserValidator : IUserValidator, IInitializable
{
    /// <summary>The name of the lock held from a queued request until every answer has been processed.</summary>
    public const string HitProcessingLockName = "HitProcessingLock";

    /// <summary>Frames waited after the last release before the walk.</summary>
    public const int FramesBeforeWalk = 3;

    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The properties to check of each class, shared by every validator; emptied at each game reset.</summary>
    private static readonly Dictionary<Type, PropertyInfo[]> CachedProperties = [];

    private readonly CDebugUserValidator? _debugUserValidator;
    private readonly HashSet<CLockObject> _validationLockers = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _validatedObjects = new(ReferenceEqualityComparer.Instance);
    private readonly CUserProvider _userProvider;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private readonly FrameTasks _frameTasks;
    private readonly CLockObject _hitProcessingLock;
    private CancellationTokenSource? _cts;

    /// <param name="flags">The build's flags; the structural check runs only in a debug build.</param>
    public CUserValidator(
        CUserProvider userProvider, ICtsProvider ctsProvider, IEventBus eventBus, ILogger logger, FrameTasks frameTasks,
        CPlatformFlags flags)
    {
        ArgumentNullException.ThrowIfNull(flags);
        _userProvider = userProvider ?? throw new ArgumentNullException(nameof(userProvider));
        _ctsProvider = ctsProvider ?? throw new ArgumentNullException(nameof(ctsProvider));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _frameTasks = frameTasks ?? throw new ArgumentNullException(nameof(frameTasks));
        _debugUserValidator = flags.IsDebug ? new CDebugUserValidator(logger) : null;
        _hitProcessingLock = new CLockObject(HitProcessingLockName);
    }

    /// <summary>The number of walks that ran to their end or to a failing getter.</summary>
    public int CompletedWalks { get; private set; }

    /// <summary>True while some lock holds the validation off.</summary>
    public bool IsPaused => _validationLockers.Count > 0;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CResetGameSignal>(OnResetGame);
        _eventBus.Subscribe<CHitDispatchedSignal>(OnHitDispatched);
        _eventBus.Subscribe<CAllServerHitsProcessedSignal>(OnAllServerHitsProcessed);
    }

    /// <inheritdoc />
    public void PauseValidation(CLockObject lockObject)
    {
        ArgumentNullException.ThrowIfNull(lockObject);
        _cts?.Cancel();
        _validationLockers.Add(lockObject);
    }

    /// <inheritdoc />
    public void ResumeValidation(CLockObject lockObject)
    {
        ArgumentNullException.ThrowIfNull(lockObject);
        _validationLockers.Remove(lockObject);
        if (_validationLockers.Count == 0)
        {
            _ = RunValidationAsync();
        }
    }

    /// <summary>Walks the current user now, outside the frame wait; the pending run calls it.</summary>
    public void ValidateNow() => ValidateGraph(_userProvider.User);

    /// <summary>One walk from <paramref name="root"/> (nothing for none).</summary>
    internal void ValidateGraph(object? root)
    {
        try
        {
            WalkObject(root);
        }
        finally
        {
            _validatedObjects.Clear();
            CompletedWalks++;
        }
    }

    /// <summary>The properties the walk reads on <paramref name="type"/>: own first, then each base class's, in declaration order.</summary>
    internal static PropertyInfo[] GetPropertiesToCheck(Type type)
    {
        if (CachedProperties.TryGetValue(type, out var cached))
        {
            return cached;
        }

        var result = new List<PropertyInfo>();
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            var declared = current.GetProperties(DeclaredInstance);
            Array.Sort(declared, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var property in declared)
            {
                if (property.GetMethod is not null && property.GetIndexParameters().Length == 0 && IsCheckedType(property.PropertyType))
                {
                    result.Add(property);
                }
            }
        }

        var properties = result.ToArray();
        CachedProperties[type] = properties;
        return properties;
    }

    private static bool IsCheckedType(Type type) =>
        typeof(IIHaveUserDataToValidate).IsAssignableFrom(type) || CDebugUserValidator.IsCollection(type);

    private async Task RunValidationAsync()
    {
        var previous = _cts;
        _cts = null;
        previous?.Cancel();
        previous?.Dispose();
        CancellationTokenSource cts;
        try
        {
            cts = _ctsProvider.GetNewLinkedCts();
        }
        catch (ObjectDisposedException)
        {
            return;
        }

        _cts = cts;
        try
        {
            await _frameTasks.DelayFrame(FramesBeforeWalk, FrameTiming.Update, cts.Token);
            if (!cts.IsCancellationRequested)
            {
                ValidateNow();
            }
        }
        catch (OperationCanceledException)
        {
            // A pause, a newer release or the game reset came first.
        }
        catch (Exception e)
        {
            _logger.LogError(e);
        }
        finally
        {
            if (ReferenceEquals(_cts, cts))
            {
                _cts = null;
            }

            cts.Dispose();
        }
    }

    /// <summary>Walks one object; false when a getter threw, which ends the whole walk (already logged).</summary>
    private bool WalkObject(object? obj)
    {
        if (obj is null || !_validatedObjects.Add(obj))
        {
            return true;
        }

        if (_debugUserValidator is not null && !_debugUserValidator.ValidateObject(obj))
        {
            return false;
        }

        if (obj is not IIHaveUserDataToValidate)
        {
            return true;
        }

        var type = obj.GetType();
        var properties = GetPropertiesToCheck(type);
        for (var i = 0; i < properties.Length; i++)
        {
            var property = properties[i];
            object? value;
            try
            {
                value = property.GetValue(obj);
            }
            catch (TargetInvocationException e)
            {
                LogGetterFailure(type, property.Name, e.InnerException ?? e);
                return false;
            }

            if (!WalkValue(obj, type, property.Name, value))
            {
                return false;
            }
        }

        return true;
    }

    private bool WalkValue(object holder, Type holderType, string propertyName, object? value)
    {
        switch (value)
        {
            case null:
                return true;
            case IIsConsistent pair:
                if (!pair.IsConsistent())
                {
                    _logger.LogError(string.Format(
                        System.Globalization.CultureInfo.InvariantCulture,
                        "Inconsistent data in {0} on property {1} with value {2} on {3}",
                        holderType.Name, propertyName, pair, holder));
                }

                return true;
            case IDictionary dictionary:
                foreach (var item in dictionary.Values)
                {
                    if (!WalkObject(item))
                    {
                        return false;
                    }
                }

                return true;
            case IEnumerable sequence and not string:
                foreach (var item in sequence)
                {
                    if (!WalkObject(item))
                    {
                        return false;
                    }
                }

                return true;
            default:
                return ReferenceEquals(value, holder) || WalkObject(value);
        }
    }

    private void LogGetterFailure(Type type, string propertyName, Exception error) =>
        _logger.LogError(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "User validation stopped: reading {0} of {1} threw {2}: {3}",
            propertyName, type.Name, error.GetType().Name, error.Message));

    private void OnResetGame(CResetGameSignal signal) => CachedProperties.Clear();

    private void OnHitDispatched(CHitDispatchedSignal signal) => PauseValidation(_hitProcessingLock);

    private void OnAllServerHitsProcessed(CAllServerHitsProcessedSignal signal) => ResumeValidation(_hitProcessingLock);
}
