using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Keeps its own object active only while its menu is on screen.</summary>
public class CUiMenuAutoDisableObject : Behaviour, IMenuOpenStart, IMenuCloseEnd, IConstructable
{
    private GameObject? _gObject;

    /// <summary>Takes its object and switches it off.</summary>
    public void Construct()
    {
        _gObject = GameObject;
        _gObject.SetActiveObject(false);
    }

    /// <inheritdoc />
    public void OnMenuOpenStart() => _gObject?.SetActiveObject(true);

    /// <inheritdoc />
    public void OnMenuCloseEnd() => _gObject?.SetActiveObject(false);
}
