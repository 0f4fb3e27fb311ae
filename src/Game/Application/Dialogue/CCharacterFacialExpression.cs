using ZelkorEngine;

namespace Application.Dialogue;

/// <summary>One portrait of a story character: its expression and the link of its 2D sprite.</summary>
public sealed class CCharacterFacialExpression
{
    /// <summary>The expression.</summary>
    public ECharacterFacialExpression _expression;

    /// <summary>The sprite inside its bundle.</summary>
    public CBundleLink _sprite = new();

    /// <summary>The expression.</summary>
    public ECharacterFacialExpression Expression => _expression;

    /// <summary>The sprite inside its bundle.</summary>
    public CBundleLink Sprite => _sprite;
}
