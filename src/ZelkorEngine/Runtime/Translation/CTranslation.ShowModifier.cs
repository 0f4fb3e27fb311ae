namespace ZelkorEngine;

public sealed partial class CTranslation
{
    /// <summary>The display hint of one entry: a modifier and its value; text components copy it, nothing acts on it.</summary>
    public sealed record ShowModifier(TextShowModifier Modifier, int Value)
    {
        /// <summary>No hint.</summary>
        public static ShowModifier NoModifier { get; } = new(TextShowModifier.none, 0);
    }
}
