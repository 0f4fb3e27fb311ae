namespace Selk.Platform.UI;

/// <summary>The sprites a sprite-swap selectable shows in its states (null keeps the image's own).</summary>
public record struct SpriteState(Sprite? HighlightedSprite, Sprite? PressedSprite, Sprite? SelectedSprite, Sprite? DisabledSprite);
