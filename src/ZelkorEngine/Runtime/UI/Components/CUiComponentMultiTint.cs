using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Tints the graphic wrappers of its active children as one; driven by a control or an animation.</summary>
public class CUiComponentMultiTint : Behaviour, IConstructable
{
    private IUiComponentGraphics[] _childGraphics = [];

    /// <summary>Collects the graphic wrappers of its active children.</summary>
    public void Construct() => _childGraphics = GetComponentsInChildren<IUiComponentGraphics>(includeInactive: false);

    /// <summary>Gives every collected graphic its default colour times <paramref name="tint"/>, alpha included.</summary>
    public void SetTint(Color tint)
    {
        for (var i = 0; i < _childGraphics.Length; i++)
        {
            _childGraphics[i].SetColor(CUiComponentMath.Multiply(_childGraphics[i].DefaultColor, tint), setAlpha: true);
        }
    }
}
