namespace ZelkorEngine;

/// <summary>
/// The value a text wrapper last showed, in all four forms; each kind of setter compares only its own field.
/// </summary>
public readonly record struct STextValue(string StringVal, int IntVal, float FloatVal, long LongVal);
