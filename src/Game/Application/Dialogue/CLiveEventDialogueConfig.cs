using ServerData;
using ZelkorEngine;

namespace Application.Dialogue;

/// <summary>The dialogues of one live event, kept in the resource configs by event.</summary>
public class CLiveEventDialogueConfig : CResourceConfigBase<ELiveEventId>
{
    /// <summary>The live event.</summary>
    public ELiveEventId _id;

    /// <inheritdoc />
    public override ELiveEventId Id => _id;
}
