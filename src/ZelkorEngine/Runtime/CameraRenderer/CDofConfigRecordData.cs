namespace ZelkorEngine;

/// <summary>One band of the depth of field, as fractions of the screen height.</summary>
public sealed class CDofConfigRecordData
{
    /// <summary>The band's distance from its screen edge.</summary>
    public float _offset;

    /// <summary>The band's height.</summary>
    public float _size = 0.1f;
}
