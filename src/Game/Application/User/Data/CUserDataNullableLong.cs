/*
 * Pairs two longs that may each be absent; null equals only null, so null against 0 is
 * inconsistent.
 */
namespace Application.User;

/// <summary>A local/server pair of a long? value.</summary>
public sealed class CUserDataNullableLong : CData<long?>
{
    public CUserDataNullableLong(long? initialValue)
        : base(initialValue)
    {
    }

    public override bool IsConsistent() => LocalValue == ServerValue;

    public static implicit operator long?(CUserDataNullableLong data) => data.LocalValue;
}
