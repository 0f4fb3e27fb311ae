using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace ZelkorEngine;

/// <summary>Makes sure the one framework object exists before any container needs it.</summary>
public static class CZelkorFrameworkInvoker
{
    /// <summary>The resource path of the framework template, and the name of a bare framework object.</summary>
    public const string TemplateName = "ProjectZelkorFramework";

    /// <summary>Creates the framework object in the calling thread's world unless one exists.</summary>
    public static CZelkorFramework EnsureExistence() =>
        EnsureExistence(World.Current ?? throw new InvalidOperationException("no world exists on this thread; create a World before the framework"));

    /// <summary>
    /// Returns the existing framework object of <paramref name="world"/>, or makes one from the
    /// "ProjectZelkorFramework" template (a bare object when there is no template).
    /// </summary>
    public static CZelkorFramework EnsureExistence(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var existing = world.FindObjectOfType<CZelkorFramework>(includeInactive: true);
        if (existing is not null)
        {
            return existing;
        }

        var template = world.Resources.Load<CZelkorFramework>(TemplateName);
        if (template is not null)
        {
            return EngineObject.Instantiate(template);
        }

        return new GameObject(TemplateName).AddComponent<CZelkorFramework>();
    }
}
