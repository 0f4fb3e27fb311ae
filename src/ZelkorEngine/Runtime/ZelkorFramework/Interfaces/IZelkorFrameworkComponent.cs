namespace ZelkorEngine;

/// <summary>Marks an object that the framework carries through the component lifecycle.</summary>
public interface IZelkorFrameworkComponent
{
}
