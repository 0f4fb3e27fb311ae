namespace Game.Tests.Support;

/// <summary>
/// Test classes that configure process-wide state (the translation singleton, the player prefs store) run one
/// after another in this collection, so one class cannot swap the store or the language under another.
/// </summary>
public static class ProcessWideStateCollection
{
    /// <summary>The collection's name.</summary>
    public const string Name = "Process-wide state";
}
