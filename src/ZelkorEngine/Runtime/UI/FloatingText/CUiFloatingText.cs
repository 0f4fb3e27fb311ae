using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>One floating text: it rises 100 and fades out over its blend duration, then empties.</summary>
public class CUiFloatingText : Behaviour, IInitializable
{
    private Tween? _currentTween;

    /// <summary>The text. Set on the template.</summary>
    public CUiComponentText? Text { get; set; }

    /// <summary>Whether its fade still runs.</summary>
    public bool IsTextAlive => _currentTween is { IsActive: true };

    /// <inheritdoc />
    public void Initialize() => Text?.SetValue(string.Empty);

    /// <summary>Shows <paramref name="textContent"/> at <paramref name="screenPos"/>, rising and fading over <paramref name="blendDuration"/>.</summary>
    public void Play(Vector2 screenPos, string textContent, Color color, float blendDuration)
    {
        if (Text is null)
            return;
        var textTransform = Text.Transform;
        textTransform.LocalPosition = Vector3.Zero;
        Text.RefreshCachedValues();
        Text.SetValue(textContent);
        Text.SetColor(color, true);
        Transform.Position = new Vector3(screenPos.X, screenPos.Y, 0f);
        textTransform.TweenLocalMoveY(100f, blendDuration);
        Tween fade = default;
        fade = Text.DOColor(color.WithAlpha(0f), blendDuration, true).OnComplete(() =>
        {
            if (_currentTween is { } current && current.Equals(fade))
            {
                Text.SetValue(string.Empty);
                _currentTween = null;
            }
        });
        _currentTween = fade;
    }
}
