namespace Selk.Content.Naming;

/// <summary>The surface pattern a name ends with, drawn on the model's colours and on its icon.</summary>
public enum EItemPattern
{
    None = 0,
    Text = 1,
    Lines = 2,
    Plain = 3,
    Squares = 4,
    Dots = 5,
    Stripes = 6,
    Moustache = 7,
    Watermelon = 8,
}
