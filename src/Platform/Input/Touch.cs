using System.Numerics;

namespace Selk.Platform.Input;

/// <summary>One touch of a frame: the left mouse button as finger 0.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
