using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.General;

/// <summary>Writes a float, as an animation drives it, into a named property of its image's material every frame.</summary>
public sealed class CMaterialPropertyExposed : Behaviour, IConstructable
{
    /// <summary>The material property. Set on the template.</summary>
    public string _propertyName = "";

    /// <summary>The value written; 0.5 unless the template or an animation sets it.</summary>
    public float _exposedValue = 0.5f;

    private Image? _image;

    /// <summary>Takes the image of its own object.</summary>
    public void Construct() => _image = GetComponent<Image>();

    /// <inheritdoc />
    protected override void Update() => _image?.Material?.SetFloat(_propertyName, _exposedValue);
}
