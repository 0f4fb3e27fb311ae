using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>One prepared look of a button: the image's sprite and the sprites of its states.</summary>
public record struct SSpriteSet(Sprite? Default, SpriteState State);
