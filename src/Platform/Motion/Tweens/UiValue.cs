namespace Selk.Platform.Motion.Tweens;

/// <summary>The float values of UI widgets that tweens move.</summary>
internal enum UiValue
{
    GraphicAlpha,
    GroupAlpha,
    FillAmount,
    SliderValue,
    ScrollX,
    ScrollY,
}
