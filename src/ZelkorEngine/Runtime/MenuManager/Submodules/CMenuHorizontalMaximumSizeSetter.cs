using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>At each open start, caps the width of its stretched panel: exactly the maximum on wide parents, the parent's width plus the border offset on narrower ones.</summary>
public class CMenuHorizontalMaximumSizeSetter : Behaviour, IMenuOpenStart
{
    private IMenuHorizontalMaximumSizeProvider? _overridMaximumSize;
    private IMenuHorizontalMaximumSizeProvider? _menuHorizontalMaximumSizeProvider;

    /// <summary>A provider that wins over the injected one. Set on the template.</summary>
    public IMenuHorizontalMaximumSizeProvider? OverrideMaximumSize { get => _overridMaximumSize; set => _overridMaximumSize = value; }

    /// <summary>Takes the injected provider unless an override is set.</summary>
    [Inject]
    public void Inject(IMenuHorizontalMaximumSizeProvider provider) =>
        _menuHorizontalMaximumSizeProvider = _overridMaximumSize ?? provider;

    /// <inheritdoc />
    public void OnMenuOpenStart()
    {
        var provider = _overridMaximumSize ?? _menuHorizontalMaximumSizeProvider;
        if (provider is null || Transform is not RectTransform rect || rect.Parent is not RectTransform parent)
            return;

        var width = parent.Rect.Width;
        var x = width >= provider.MaximumSize ? provider.MaximumSize - width : provider.BorderOffset;
        rect.SizeDelta = new Vector2(x, rect.SizeDelta.Y);
    }
}
