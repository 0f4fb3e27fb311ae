namespace Application.User;

/// <summary>A local/server pair of a int value.</summary>
public sealed class CUserDataInt : CData<int>
{
    public CUserDataInt(int initialValue)
        : base(initialValue)
    {
    }

    public override bool IsConsistent() => LocalValue == ServerValue;

    public static implicit operator int(CUserDataInt data) => data.LocalValue;
}
