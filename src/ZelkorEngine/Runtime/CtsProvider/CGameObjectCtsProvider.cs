using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A scene object's token provider: linked to a parent provider, cancelled while its object is disabled.</summary>
public sealed class CGameObjectCtsProvider : Behaviour, ICtsProvider
{
    private ICtsProvider? _parentCts;
    private CancellationTokenSource _cts = new();

    /// <inheritdoc />
    public CancellationToken Token => _cts.Token;

    /// <summary>Links this provider to <paramref name="parent"/> and starts a token linked to the parent's.</summary>
    public void Decorate(ICtsProvider parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        _parentCts = parent;
        CreateNewCts();
    }

    /// <summary>With a parent set: a new source linked to the parent's current token (the previous one is not cancelled).</summary>
    public void CreateNewCts()
    {
        if (_parentCts is not null)
        {
            _cts = CancellationTokenSource.CreateLinkedTokenSource(_parentCts.Token);
        }
    }

    /// <inheritdoc />
    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

    /// <inheritdoc />
    protected override void OnEnable() => CreateNewCts();

    /// <inheritdoc />
    protected override void OnDisable() => _cts.Cancel();
}
