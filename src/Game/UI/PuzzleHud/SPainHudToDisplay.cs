using Selk.Platform.Maths;

namespace UI.PuzzleHud;

/// <summary>One warning of the tint: its colour, its priority and whether it pulses. The default shows nothing.</summary>
public readonly record struct SPainHudToDisplay(EPainHud Id, Color Color, int Priority, bool PlayPulseAnim);
