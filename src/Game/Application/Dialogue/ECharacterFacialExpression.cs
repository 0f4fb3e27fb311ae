namespace Application.Dialogue;

/// <summary>The facial expressions of a story character's portrait.</summary>
public enum ECharacterFacialExpression
{
    /// <summary>The plain portrait.</summary>
    Default = 0,
}
