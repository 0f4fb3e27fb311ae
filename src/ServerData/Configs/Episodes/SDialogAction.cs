namespace ServerData.Configs.Episodes;

/// <summary>A story dialogue that plays before or after a task.</summary>
public readonly record struct SDialogAction(EDialoguePlacement Placement, EDialogueId DialogueId);
