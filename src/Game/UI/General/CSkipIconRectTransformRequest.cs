namespace UI.General;

/// <summary>Asks for the skip icon's rectangle.</summary>
public sealed class CSkipIconRectTransformRequest
{
}
