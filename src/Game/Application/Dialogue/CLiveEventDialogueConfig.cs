using ServerData;
using ZelkorEngine;

namespace Application.Dialogue;

/// <summary>The resource config of one live event's dialogues.</summary>
public sealed class CLiveEventDialogueConfig : CResourceConfigBase<ELiveEventId>
{
    /// <summary>The live event.</summary>
    public ELiveEventId _id;

    /// <inheritdoc />
    public override ELiveEventId Id => _id;
}
