/*
 * Turns the object path, component key and property name of a clip curve into a channel that
 * writes the value. Registration fills two shared tables, one from key to component type and one
 * from key and property to a setter, and a single lock guards both. Resolve walks the path, looks
 * the names up and picks the kind of channel. An object's active flag, a behaviour's enabled flag
 * and Euler angles have their own branches there, so they need no setter in the table. A null
 * result means the curve has nothing to drive.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace Selk.Platform.Motion.Animation;

/// <summary>
/// The table of what clips may animate, by component key and property name. Built in: "GameObject" with
/// "active"; "Transform" (and "RectTransform") with "localPosition.x|y|z", "localScale.x|y|z" and
/// "localEulerAngles.x|y|z"; "RectTransform" with "anchoredPosition.x|y" and "sizeDelta.x|y"; "Graphic" (and
/// "Image", "UiText") with "color.r|g|b|a"; "CanvasGroup" with "alpha". Every registered
/// behaviour type has "enabled". Other components register their keys and float properties here; a clip
/// naming anything else animates nothing there (one warning per clip player).
/// </summary>
public static class AnimatableProperties
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Type> Types = [];
    private static readonly Dictionary<(string Key, string Property), Action<Component, float>> Floats = [];

    /// <summary>
    /// The runtime runs this before the first use of the class, so registrations made by other code
    /// come after the built-in ones and can replace them.
    /// </summary>
    static AnimatableProperties()
    {
        // Both types go in before the loop because RegisterFloat keeps a type that is already
        // there. Without these lines the loop would map "RectTransform" to plain Transform.
        RegisterType<Transform>("Transform");
        RegisterType<RectTransform>("RectTransform");
        foreach (var key in new[] { "Transform", "RectTransform" })
        {
            RegisterVector(key, "localPosition", static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);
            RegisterVector(key, "localScale", static t => t.LocalScale, static (t, v) => t.LocalScale = v);
        }

        // Reading the vector, changing one coordinate and writing it back lets separate curves
        // drive x and y without overwriting each other.
        RegisterFloat<RectTransform>("RectTransform", "anchoredPosition.x", static (t, v) => t.AnchoredPosition = t.AnchoredPosition with { X = v });
        RegisterFloat<RectTransform>("RectTransform", "anchoredPosition.y", static (t, v) => t.AnchoredPosition = t.AnchoredPosition with { Y = v });
        RegisterFloat<RectTransform>("RectTransform", "sizeDelta.x", static (t, v) => t.SizeDelta = t.SizeDelta with { X = v });
        RegisterFloat<RectTransform>("RectTransform", "sizeDelta.y", static (t, v) => t.SizeDelta = t.SizeDelta with { Y = v });
        foreach (var key in new[] { "Graphic", "Image", "UiText" })
        {
            RegisterType<Graphic>(key);
            RegisterFloat<Graphic>(key, "color.r", static (g, v) => g.Color = g.Color with { R = v });
            RegisterFloat<Graphic>(key, "color.g", static (g, v) => g.Color = g.Color with { G = v });
            RegisterFloat<Graphic>(key, "color.b", static (g, v) => g.Color = g.Color with { B = v });
            RegisterFloat<Graphic>(key, "color.a", static (g, v) => g.Color = g.Color with { A = v });
        }

        // Replaces the Graphic entry the loop left under the same key, so "Image" matches an Image
        // and not merely the first Graphic on the object.
        RegisterType<Image>("Image");
        RegisterType<UiText>("UiText");
        RegisterFloat<CanvasGroup>("CanvasGroup", "alpha", static (g, v) => g.Alpha = v);
    }

    /// <summary>Lets clips name components of type <typeparamref name="T"/> by <paramref name="key"/>.</summary>
    public static void RegisterType<T>(string key)
        where T : Component
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        lock (Gate)
        {
            Types[key] = typeof(T);
        }
    }

    /// <summary>Lets clips animate a float property of components registered as <paramref name="key"/>.</summary>
    public static void RegisterFloat<T>(string key, string property, Action<T, float> setter)
        where T : Component
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentException.ThrowIfNullOrEmpty(property);
        ArgumentNullException.ThrowIfNull(setter);
        lock (Gate)
        {
            // The first type stays, so adding a float to a known key does not change which
            // component that key finds.
            if (!Types.ContainsKey(key))
            {
                Types[key] = typeof(T);
            }

            // The wrapper hides T so that setters for different component types fit in one table.
            // Its cast throws when the component found under the key is not a T, so the key's type
            // must be T or derive from it. Registering the same pair again replaces the setter.
            Floats[(key, property)] = (component, value) => setter((T)component, value);
        }
    }

    /// <summary>The channel that writes what <paramref name="curve"/> names below <paramref name="root"/>, or null.</summary>
    internal static MixChannel? Resolve(GameObject root, ClipCurve curve, Func<Transform, EulerPose> poses)
    {
        var obj = Find(root, curve.Path);
        if (obj is null)
        {
            return null;
        }

        // Handled ahead of the tables because a GameObject is not a component; a registration
        // under this key is not consulted.
        if (curve.Component == "GameObject")
        {
            return curve.Property == "active" ? new FlagMixChannel(obj) : null;
        }

        Type? type;
        Action<Component, float>? setter;
        lock (Gate)
        {
            Types.TryGetValue(curve.Component, out type);
            Floats.TryGetValue((curve.Component, curve.Property), out setter);
        }

        if (type is null || FindComponent(obj, type) is not { } component)
        {
            return null;
        }

        // A registered setter wins over the "enabled" and Euler branches below.
        if (setter is not null)
        {
            return new FloatMixChannel(component, setter);
        }

        if (curve.Property == "enabled" && component is Behaviour behaviour)
        {
            return new FlagMixChannel(behaviour);
        }

        if (component is Transform transform && curve.Property.StartsWith("localEulerAngles.", StringComparison.Ordinal))
        {
            // What follows the prefix names the axis: "localEulerAngles.y" gives 1, while
            // "localEulerAngles.w" gives -1 and so no channel.
            var axis = Axis(curve.Property["localEulerAngles.".Length..]);
            return axis < 0 ? null : new EulerMixChannel(poses(transform), axis);
        }

        return null;
    }

    private static void RegisterVector(string key, string name, Func<Transform, Vector3> get, Action<Transform, Vector3> set)
    {
        RegisterFloat<Transform>(key, name + ".x", (t, v) => set(t, get(t) with { X = v }));
        RegisterFloat<Transform>(key, name + ".y", (t, v) => set(t, get(t) with { Y = v }));
        RegisterFloat<Transform>(key, name + ".z", (t, v) => set(t, get(t) with { Z = v }));
    }

    private static int Axis(string name) => name switch { "x" => 0, "y" => 1, "z" => 2, _ => -1 };

    /// <summary>
    /// Follows the path one child level per name: "Arm/Hand" takes the root's first child called
    /// "Arm", then that child's first child called "Hand". It does not go back to try a second
    /// "Arm" when the first has no "Hand". An empty path means the root itself.
    /// </summary>
    private static GameObject? Find(GameObject root, string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return root;
        }

        var current = root.Transform;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            for (var i = 0; i < current.ChildCount; i++)
            {
                if (current.GetChild(i).Name == part)
                {
                    next = current.GetChild(i);
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current.GameObject;
    }

    private static Component? FindComponent(GameObject obj, Type type)
    {
        // The transform is tested first, which also spares building the list for transform curves.
        // Otherwise the first matching component in GetComponents order is taken.
        if (type.IsInstanceOfType(obj.Transform))
        {
            return obj.Transform;
        }

        var found = new List<Component>();
        obj.GetComponents(found);
        foreach (var component in found)
        {
            if (type.IsInstanceOfType(component))
            {
                return component;
            }
        }

        return null;
    }
}
