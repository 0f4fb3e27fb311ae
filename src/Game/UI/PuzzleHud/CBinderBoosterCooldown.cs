using Selk.Platform.Rendering;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>Greys a booster button's images while the booster is locked or on cooldown.</summary>
public sealed class CBinderBoosterCooldown : CBaseBinder<bool>
{
    /// <summary>The images to grey out.</summary>
    public Image[] _imagesToGrey = [];

    /// <summary>The grey look.</summary>
    public Material? _grayscaleMaterial;

    private bool _isLocked;
    private bool _isOnCooldown;

    /// <summary>True while the images are grey.</summary>
    public bool IsGrey => _isLocked || _isOnCooldown;

    /// <summary>Hands over the grey look.</summary>
    public void SetGrayscaleMaterial(Material? material) => _grayscaleMaterial = material;

    /// <inheritdoc />
    public override void SetValue(bool value)
    {
        _value = value;
        _isOnCooldown = value;
        var material = IsGrey ? _grayscaleMaterial : null;
        foreach (var image in _imagesToGrey)
            image.Material = material;
    }

    /// <summary>Stores whether the booster is locked and applies the look again.</summary>
    public void SetLockedState(bool locked)
    {
        _isLocked = locked;
        SetValue(_isOnCooldown);
    }
}
