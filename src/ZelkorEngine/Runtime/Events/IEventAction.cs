namespace ZelkorEngine;

/// <summary>A listener wrapper of a named event.</summary>
public interface IEventAction
{
    /// <summary>The delegate the wrapper holds.</summary>
    object InnerAction { get; }
}
