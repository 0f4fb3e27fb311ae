using ServerData.ValueEntities;
using UI.Entity;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>Shows a bound entity's icon.</summary>
public sealed class CBinderEntityVisual : CBaseBinder<EValueEntity>
{
    /// <summary>The icon.</summary>
    public CUiEntityVisual? _visual;

    /// <inheritdoc />
    public override void SetValue(EValueEntity value)
    {
        _value = value;
        _visual?.Set(value);
    }
}
