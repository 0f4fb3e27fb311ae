namespace ZelkorEngine;

/// <summary>Runs the construct hook of a component right after its injection.</summary>
public sealed class CConstructablesManager
{
    /// <summary>Calls <see cref="IConstructable.Construct"/> when the component is constructable.</summary>
    public void TryConstruct(IZelkorFrameworkComponent component)
    {
        if (component is IConstructable constructable)
        {
            constructable.Construct();
        }
    }
}
