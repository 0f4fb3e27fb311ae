namespace ZelkorEngine;

/// <summary>A menu part component that is enabled at each open start and disabled at each close end.</summary>
public interface IAutoEnableMenuPart : IMenuPart
{
}
