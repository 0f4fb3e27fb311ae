namespace Application.User;

/// <summary>A local/server pair of a long value.</summary>
public sealed class CUserDataLong : CData<long>
{
    public CUserDataLong(long initialValue)
        : base(initialValue)
    {
    }

    public override bool IsConsistent() => LocalValue == ServerValue;

    public static implicit operator long(CUserDataLong data) => data.LocalValue;
}
