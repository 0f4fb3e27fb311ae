namespace ZelkorEngine;

public sealed partial class CTranslationData
{
    /// <summary>One entry of a table: its text (null only from a JSON null), its marks and its display hint.</summary>
    public sealed record TranslationValue(string? Text, TranslationFlags Flag, CTranslation.ShowModifier ShowModifier);
}
