namespace Selk.Platform.Input;

/// <summary>The keys the game and its text fields read.</summary>
public enum InputKey
{
    /// <summary>Escape, the back key.</summary>
    Escape = 0,

    /// <summary>Deletes before the caret.</summary>
    Backspace = 1,

    /// <summary>Deletes after the caret.</summary>
    Delete = 2,

    /// <summary>Enter or keypad enter.</summary>
    Enter = 3,

    /// <summary>Left arrow.</summary>
    Left = 4,

    /// <summary>Right arrow.</summary>
    Right = 5,

    /// <summary>Home.</summary>
    Home = 6,

    /// <summary>End.</summary>
    End = 7,

    /// <summary>Either control key (or command on a Mac).</summary>
    Control = 8,

    /// <summary>The letter A.</summary>
    A = 9,

    /// <summary>The letter C.</summary>
    C = 10,

    /// <summary>The letter V.</summary>
    V = 11,

    /// <summary>The letter X.</summary>
    X = 12,
}
