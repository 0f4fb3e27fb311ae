namespace Application.User;

/// <summary>A local/server pair of a bool value.</summary>
public sealed class CUserDataBool : CData<bool>
{
    public CUserDataBool(bool initialValue)
        : base(initialValue)
    {
    }

    public override bool IsConsistent() => LocalValue == ServerValue;

    public static implicit operator bool(CUserDataBool data) => data.LocalValue;
}
