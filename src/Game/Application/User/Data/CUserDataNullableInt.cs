/*
 * Pairs two ints that may each be absent: null agrees with null, but null and 0 are inconsistent.
 */
namespace Application.User;

/// <summary>A local/server pair of a int? value.</summary>
public sealed class CUserDataNullableInt : CData<int?>
{
    public CUserDataNullableInt(int? initialValue)
        : base(initialValue)
    {
    }

    public override bool IsConsistent() => LocalValue == ServerValue;

    public static implicit operator int?(CUserDataNullableInt data) => data.LocalValue;
}
