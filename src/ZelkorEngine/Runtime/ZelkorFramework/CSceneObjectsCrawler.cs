using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace ZelkorEngine;

/// <summary>Finds a scene's context and its framework components.</summary>
public sealed class CSceneObjectsCrawler
{
    /// <summary>The first active scene context on a root object or below, in root order; null when none.</summary>
    public SceneContext? FindSceneContext(Scene scene)
    {
        var roots = scene.GetRootGameObjects();
        for (var i = 0; i < roots.Length; i++)
        {
            var context = roots[i].GetComponentInChildren<SceneContext>(includeInactive: false);
            if (context is not null && context.Enabled)
            {
                return context;
            }
        }

        return null;
    }

    /// <summary>
    /// Every framework component of the scene (inactive included) in root and hierarchy order, the project
    /// context's object left out, followed by the child components they declare.
    /// </summary>
    public IReadOnlyList<IZelkorFrameworkComponent> GetAllObjectsInScene(Scene scene)
    {
        var result = new List<IZelkorFrameworkComponent>();
        var roots = scene.GetRootGameObjects();
        var found = new List<IZelkorFrameworkComponent>();
        for (var i = 0; i < roots.Length; i++)
        {
            if (roots[i].GetComponent<ProjectContext>() is not null)
            {
                continue;
            }

            roots[i].GetComponentsInChildren(includeInactive: true, found);
            result.AddRange(found);
        }

        FindAllChildComponents(result);
        return result;
    }

    /// <summary>Appends, breadth first, the child components each listed component declares (theirs too).</summary>
    public void FindAllChildComponents(List<IZelkorFrameworkComponent> list)
    {
        // A component declared twice (or a cycle of declarations) is listed once.
        var listed = new HashSet<IZelkorFrameworkComponent>(list, ReferenceEqualityComparer.Instance);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is IIHaveChildFrameworkComponents parent)
            {
                var children = parent.GetChildFrameworkComponents();
                for (var c = 0; c < children.Count; c++)
                {
                    if (children[c] is not null && listed.Add(children[c]))
                    {
                        list.Add(children[c]);
                    }
                }
            }
        }
    }
}
