using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A named hold on the player's input; only the locks on the highest held layer decide what stays usable.</summary>
public interface IInputLock
{
    /// <summary>A label for logs; the lock rule never reads it.</summary>
    string Name { get; }

    /// <summary>The lock's layer; among held locks the highest wins.</summary>
    int Layer { get; }

    /// <summary>The objects that stay touchable, each with everything under it.</summary>
    IReadOnlyList<Transform> AllowedObjects { get; }

    /// <summary>While this lock is on the highest held layer, the back key is refused.</summary>
    bool BlockBackButton { get; }
}
