namespace ZelkorEngine;

/// <summary>Decorates a formatted number.</summary>
public interface INumberFormatter
{
    /// <summary>The number's text with the decoration.</summary>
    string Format(string number);
}
