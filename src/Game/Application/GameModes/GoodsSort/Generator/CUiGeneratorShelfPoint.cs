using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>One mark of a generator's counter: its image is opaque while active and clear otherwise.</summary>
public sealed class CUiGeneratorShelfPoint : Behaviour, IConstructable
{
    private CUiComponentImage? _image;

    /// <summary>Whether the mark is lit.</summary>
    public bool IsActive { get; private set; }

    /// <inheritdoc />
    public void Construct() => _image = GameObject.GetComponent<CUiComponentImage>();

    /// <summary>Stores the flag and sets the image's alpha to 1 when active, 0 when not.</summary>
    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        _image?.SetAlpha(isActive ? 1f : 0f);
    }
}
