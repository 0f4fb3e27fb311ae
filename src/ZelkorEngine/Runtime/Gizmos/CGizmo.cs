using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A marker drawn in the editor's scene view; outside the editor it draws nothing.</summary>
public sealed class CGizmo : Behaviour
{
    /// <summary>The colour drawn.</summary>
    public Color _color = new(0f, 1f, 0f, 1f);

    /// <summary>The size drawn.</summary>
    public float _size = 1f;

    /// <summary>Whether it is drawn when not selected.</summary>
    public bool _drawAlways;

    /// <summary>Whether the object's name is drawn beside it.</summary>
    public bool _drawName;

    /// <summary>The scene view's drawing of every frame: nothing outside the editor.</summary>
    public void OnDrawGizmos()
    {
    }

    /// <summary>The scene view's drawing while selected: nothing outside the editor.</summary>
    public void OnDrawGizmosSelected()
    {
    }
}
