namespace ZelkorEngine.Tests.MenuManager;

/// <summary>One menu of a test world: its id, name, fade duration (none for no strategy) and flags.</summary>
internal sealed record MenuDefinition(int Id, string Name, float? Fade = 0.25f, bool NonLazy = false, EMenuUnderlayType Underlay = EMenuUnderlayType.Alpha, bool RefuseEscape = false, bool Preload = false);
