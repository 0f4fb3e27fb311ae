using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Keeps one dark underlay under the top-most menu of underlay type Alpha. When such a menu opens on top, a fresh
/// underlay fades in just below it while the previous one fades out in step; when it closes, its underlay fades out
/// while a fresh one below the new top menu rises in step. The two are faded against each other so that the scene
/// behind stays dimmed by the same amount throughout. Underlays are pooled.
/// </summary>
public class CAlphaMenuUnderlay : Behaviour, IInitializable
{
    private CMenuUnderlay? _underlayTemplate;
    private CSimpleQuarnPool _underlayPool = null!;
    private IMenuManager _menuManager = null!;
    private ICtsProvider _ctsProvider = null!;
    private CMenuUnderlay? _activeUnderlay;

    /// <summary>The template underlay, a child of this object with a pooled-object component. Set on the template.</summary>
    public CMenuUnderlay? UnderlayTemplate { get => _underlayTemplate; set => _underlayTemplate = value; }

    /// <summary>The underlay under the top-most Alpha menu, or null.</summary>
    public CMenuUnderlay? ActiveUnderlay => _activeUnderlay;

    /// <summary>Receives the instantiator, the manager and the game-lifetime cancellation provider, and makes the pool.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator zelkorInstantiator, IMenuManager menuManager, ICtsProvider ctsProvider)
    {
        _menuManager = menuManager;
        _ctsProvider = ctsProvider;
        _underlayPool = CSimpleQuarnPool.Create(zelkorInstantiator, (Component?)_underlayTemplate, null);
    }

    /// <summary>Hides the template and follows the manager's open and close starts.</summary>
    public void Initialize()
    {
        _underlayTemplate?.GameObject.SetActive(false);
        _menuManager.MenuOpenStart.Subscribe(OnMenuOpenStart);
        _menuManager.MenuCloseStart.Subscribe(OnMenuCloseStart);
    }

    private bool IsTopMost(IMenu menu)
    {
        var active = _menuManager.ActiveMenus;
        return active.Count > 0 && active[^1].Id == menu.Id;
    }

    private void OnMenuOpenStart(IMenu menu)
    {
        if (menu.UnderlayType == EMenuUnderlayType.Alpha)
            BlendInBelow(menu, _ctsProvider.Token).Forget();
    }

    private async ValueTask BlendInBelow(IMenu menu, CancellationToken token)
    {
        if (!IsTopMost(menu))
            return;

        var previous = _activeUnderlay;
        var fresh = NewUnderlay(menu);
        _activeUnderlay = fresh;
        await fresh.BlendIn(
            group =>
            {
                if (IsAlive(previous))
                    previous.UpdateBackgroundLayerAlpha(group.Alpha);
            },
            token);
        if (IsAlive(previous))
            ReturnToPool(previous);
    }

    private void OnMenuCloseStart(IMenu menu)
    {
        if (menu.UnderlayType != EMenuUnderlayType.Alpha || !IsTopMost(menu))
            return;

        if (_activeUnderlay is { } fading)
            BlendOut(fading, _ctsProvider.Token).Forget();
        _activeUnderlay = null;

        var active = _menuManager.ActiveMenus;
        if (active.Count >= 2 && active[^2] is { UnderlayType: not EMenuUnderlayType.None } below)
            _activeUnderlay = NewUnderlay(below);
    }

    private async ValueTask BlendOut(CMenuUnderlay fading, CancellationToken token)
    {
        try
        {
            await fading.StandardBlendOut(
                group =>
                {
                    if (_activeUnderlay is { } lower)
                        lower.UpdateBackgroundLayerAlpha(group.Alpha);
                },
                token);
        }
        catch (OperationCanceledException)
        {
            // A reset ends the fade early; the underlay still goes back to the pool.
        }

        ReturnToPool(fading);
    }

    private CMenuUnderlay NewUnderlay(IMenu menu)
    {
        var underlay = _underlayPool.Get<CMenuUnderlay>();
        var menuTransform = ((Component)menu).Transform;
        underlay.Transform.SetParent(menuTransform.Parent, false);
        underlay.Transform.SetSiblingIndex(menuTransform.GetSiblingIndex());
        return underlay;
    }

    private void ReturnToPool(CMenuUnderlay underlay)
    {
        underlay.Transform.SetParent(Transform, false);
        _underlayPool.Return(underlay);
    }
}
