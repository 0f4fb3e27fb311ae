namespace ZelkorEngine;

/// <summary>A stored yes, no or not set.</summary>
public enum ESerializableNullableBool
{
    /// <summary>Not set.</summary>
    Unset = 0,

    /// <summary>No.</summary>
    False = 1,

    /// <summary>Yes.</summary>
    True = 2,
}
