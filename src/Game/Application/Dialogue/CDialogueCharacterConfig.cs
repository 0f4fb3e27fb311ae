using ZelkorEngine;

namespace Application.Dialogue;

/// <summary>The dialogue settings of one story character, kept in the resource configs by character.</summary>
public class CDialogueCharacterConfig : CResourceConfigBase<ECharacterName>
{
    /// <summary>The character.</summary>
    public ECharacterName _id;

    /// <summary>The character's portraits by facial expression.</summary>
    public List<CCharacterFacialExpression> _characterFacialExpressions = [];

    /// <inheritdoc />
    public override ECharacterName Id => _id;

    /// <summary>The character's portraits by facial expression.</summary>
    public IReadOnlyList<CCharacterFacialExpression> CharacterFacialExpressions => _characterFacialExpressions;
}
