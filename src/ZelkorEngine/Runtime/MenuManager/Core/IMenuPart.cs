namespace ZelkorEngine;

/// <summary>Marks a component that reacts to the moments of the menu it belongs to.</summary>
public interface IMenuPart
{
}
