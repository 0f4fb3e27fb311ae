namespace Selk.Content.Audio;

/// <summary>One note or sweep: start and end frequency (Hz; 0 for noise), start time and length (s), loudness 0..1.</summary>
public readonly record struct SynthNote(float From, float To, float Start, float Length, float Volume = 0.6f);
