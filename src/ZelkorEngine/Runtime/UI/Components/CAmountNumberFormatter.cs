namespace ZelkorEngine;

/// <summary>Writes an amount: "x5".</summary>
public sealed class CAmountNumberFormatter : INumberFormatter
{
    /// <inheritdoc />
    public string Format(string number) => "x" + number;
}
