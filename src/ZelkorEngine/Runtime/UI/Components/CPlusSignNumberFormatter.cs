namespace ZelkorEngine;

/// <summary>Writes a gain: "+5".</summary>
public sealed class CPlusSignNumberFormatter : INumberFormatter
{
    /// <inheritdoc />
    public string Format(string number) => "+" + number;
}
