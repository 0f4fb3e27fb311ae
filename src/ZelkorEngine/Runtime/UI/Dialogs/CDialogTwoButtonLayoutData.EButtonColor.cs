namespace ZelkorEngine;

public partial class CDialogTwoButtonLayoutData
{
    /// <summary>The colour of a two-button dialog's button; its value is the look's index.</summary>
    public enum EButtonColor
    {
        Red = 0,
        Green = 1,
        Blue = 2,
    }
}
