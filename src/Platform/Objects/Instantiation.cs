/*
 * Routes a clone request by the original's runtime kind: scene objects and attached components go
 * to their own world's cloner, while settings assets are copied here without one.
 */
using System.Numerics;
using Selk.Platform.Assets;

namespace Selk.Platform.Objects;

/// <summary>Picks the way to clone an engine object by its kind.</summary>
internal static class Instantiation
{
    public static T Clone<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose, bool inactive)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        // A component is cloned by way of its owner object; with no owner it reaches the throw.
        // Parent, pose and inactive are ignored for assets.
        return original switch
        {
            GameObject obj => (T)obj.World.Cloner.Clone(obj, obj, parent, pose, inactive),
            Component { Owner: { } owner } component => (T)owner.World.Cloner.Clone(owner, component, parent, pose, inactive),
            SettingsAsset asset => (T)(EngineObject)CloneAsset(asset),
            _ => throw new NotSupportedException($"{original.GetType().Name} '{original.Name}' cannot be cloned"),
        };
    }

    private static SettingsAsset CloneAsset(SettingsAsset original)
    {
        var info = ObjectTypeInfo.Of(original.GetType());
        var copy = (SettingsAsset)info.Create();
        // Nothing is mapped in this new context, so its remapping returns engine object references
        // unchanged.
        info.CopyFields(original, copy, new CloneContext());
        copy.Name = original.Name;
        return copy;
    }
}
