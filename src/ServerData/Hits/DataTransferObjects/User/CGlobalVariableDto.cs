namespace ServerData.Dto;

/// <summary>One server-kept client variable; flags travel as the text "1" or "0".</summary>
public sealed class CGlobalVariableDto
{
    private const string TrueText = "1";
    private const string FalseText = "0";

    public EGlobalVariable Id { get; init; }

    public string? StringValue { get; init; }

    /// <summary>Only the text "1" is true; anything else, an absent value included, is false.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool BoolValue => StringValue == TrueText;

    public CGlobalVariableDto()
    {
    }

    public CGlobalVariableDto(EGlobalVariable id, string? stringValue)
    {
        Id = id;
        StringValue = stringValue;
    }

    public CGlobalVariableDto(EGlobalVariable id, bool flag)
        : this(id, flag ? TrueText : FalseText)
    {
    }
}
