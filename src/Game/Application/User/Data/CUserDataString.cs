/*
 * Pairs two strings that may be null, compared by ordinal: "Ab" and "ab" are inconsistent, and
 * null matches only null.
 */
namespace Application.User;

/// <summary>A local/server pair of a string? value.</summary>
public sealed class CUserDataString : CData<string?>
{
    public CUserDataString(string? initialValue)
        : base(initialValue)
    {
    }

    public override bool IsConsistent() => string.Equals(LocalValue, ServerValue, StringComparison.Ordinal);

    public static implicit operator string?(CUserDataString data) => data.LocalValue;
}
