using System.Numerics;
using Application.BaseConfigs;
using Application.TripleMatch.Items;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>The pooled view of one goal: its icon, its "x{n}" count, and the animations of its changes and its leaving.</summary>
public class CGoalItem : Behaviour, IPooledViewObject, IConstructable
{
    /// <summary>The count's text. Set on the template.</summary>
    public CUiComponentText? _countText;

    /// <summary>The icon. Set on the template.</summary>
    public CUiComponentImage? _icon;

    private CAmountNumberBinder _countBinder = new();
    private CTripleMatchItemIconBinder _iconBinder = new();
    private CResourceConfigs? _resourceConfigs;
    private IBundleManager? _bundleManager;
    private CGoalItemAnimator? _animator;
    private CGoalItemData? _data;

    /// <summary>The goal shown, or null while pooled.</summary>
    public CGoalItemData? Data => _data;

    /// <summary>The animator on the same object.</summary>
    public CGoalItemAnimator? Animator => _animator;

    /// <summary>Receives the item configurations and the bundle manager.</summary>
    [Inject]
    public void Inject(CResourceConfigs resourceConfigs, IBundleManager bundleManager)
    {
        _resourceConfigs = resourceConfigs;
        _bundleManager = bundleManager;
    }

    /// <inheritdoc />
    public virtual void Construct()
    {
        _countBinder = new CAmountNumberBinder { _text = _countText };
        _iconBinder = new CTripleMatchItemIconBinder { _image = _icon };
        if (_resourceConfigs is not null && _bundleManager is not null)
            _iconBinder.Init(_resourceConfigs, _bundleManager);
        _animator = GetComponent<CGoalItemAnimator>();
    }

    /// <inheritdoc />
    public virtual void Use(IPooledViewDataItem data)
    {
        GameObject.SetActive(true);
        _data = (CGoalItemData)data;
        Bind(_data);
    }

    /// <inheritdoc />
    public virtual void Recycle(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        var animator = _animator;
        if (animator is null)
        {
            RecycleFinalize();
            onComplete();
            return;
        }

        // The goals after it move up into its place at once; the leaving one draws over them until it is gone.
        Transform.SetAsLastSibling();
        animator.AnimateRecycle();
        animator.OnAllAnimationsFinished(() =>
        {
            RecycleFinalize();
            onComplete();
        });
        Unbind();
    }

    /// <inheritdoc />
    public virtual void ForceInstantRecycle()
    {
        _animator?.CancelAnimations();
        RecycleFinalize();
    }

    /// <inheritdoc />
    public virtual void CancelRecycle()
    {
        _animator?.CancelAnimations();

        // The item stays in use, so it follows its goal again.
        if (_data is not null)
            Bind(_data);
    }

    /// <inheritdoc />
    public virtual void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    /// <inheritdoc />
    public virtual void SetParent(Transform parent) => Transform.SetParent(parent, false);

    /// <summary>Stops following the goal and hides the item.</summary>
    public void RecycleFinalize()
    {
        Unbind();
        GameObject.SetActive(false);
    }

    private void Bind(CGoalItemData data)
    {
        _countBinder.BindTo(data.Count);
        _iconBinder.BindTo(data.Id);
        if (_animator is null)
            return;
        _animator.BindTo(data.Count);
        _animator.ResetLook();
    }

    private void Unbind()
    {
        if (_data is null)
            return;
        _countBinder.Unbind(_data.Count);
        _iconBinder.Unbind(_data.Id);
        _animator?.Unbind(_data.Count);
    }
}
