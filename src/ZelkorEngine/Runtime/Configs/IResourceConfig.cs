namespace ZelkorEngine;

/// <summary>Marks a config asset kept in the resource-config database.</summary>
public interface IResourceConfig
{
}
