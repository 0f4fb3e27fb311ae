using ServerData;

namespace Application.User;

/// <summary>A small named value the server keeps for the client.</summary>
public sealed class CGlobalVariable
{
    public CGlobalVariable(EGlobalVariable id, string? stringValue = null)
    {
        Id = id;
        StringValue = stringValue;
    }

    public EGlobalVariable Id { get; }

    public string? StringValue { get; private set; }

    /// <summary>Only "1" counts as true.</summary>
    public bool BoolValue => StringValue == "1";

    public void SetValue(string? value) => StringValue = value;

    public void SetValue(bool value) => StringValue = value ? "1" : "0";
}
