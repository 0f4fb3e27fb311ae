/*
 * Pairs a fixed variable id with a text value that can be replaced or be null.
 */
using ServerData;

namespace Application.User;

/// <summary>A server-synced variable.</summary>
public sealed class CGlobalVariable
{
    public CGlobalVariable(EGlobalVariable id)
    {
        Id = id;
    }

    public EGlobalVariable Id { get; }

    public string? Value { get; set; }
}
