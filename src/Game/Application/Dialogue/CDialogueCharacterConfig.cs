using ZelkorEngine;

namespace Application.Dialogue;

/// <summary>The resource config of one story character.</summary>
public sealed class CDialogueCharacterConfig : CResourceConfigBase<ECharacterName>
{
    /// <summary>The character.</summary>
    public ECharacterName _id;

    /// <inheritdoc />
    public override ECharacterName Id => _id;
}
