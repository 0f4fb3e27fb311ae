namespace Selk.Platform.UI;

/// <summary>What the canvas groups above an element make of it.</summary>
public readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts);
