using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Fits its object to the safe area, checking once per frame whether the area changed; a rotation into the other
/// orientation family than the one at initialization is not applied.
/// </summary>
public abstract class CUiBaseSafeArea : Behaviour, IConstructable, IInitializable
{
    private ScreenOrientation _defaultOrientation;
    private Rect _lastSafeArea;

    /// <summary>Whether the top edge follows the safe area.</summary>
    public bool FollowTop { get; set; } = true;

    /// <summary>Whether the bottom edge follows the safe area.</summary>
    public bool FollowBottom { get; set; } = true;

    /// <summary>Whether the left edge follows the safe area.</summary>
    public bool FollowLeft { get; set; } = true;

    /// <summary>Whether the right edge follows the safe area.</summary>
    public bool FollowRight { get; set; } = true;

    /// <summary>The rectangle last applied.</summary>
    public Rect LastSafeArea => _lastSafeArea;

    /// <summary>The object's own rectangle, taken at construction.</summary>
    protected RectTransform Trans { get; private set; } = null!;

    /// <summary>Takes the object's rectangle.</summary>
    public virtual void Construct() => Trans = (RectTransform)Transform;

    /// <summary>Records the orientation and fits the object the first time.</summary>
    public virtual void Initialize()
    {
        _defaultOrientation = Screen.Orientation;
        Refresh();
    }

    /// <summary>Applies the present safe area at once, without the change and orientation checks.</summary>
    public void ForceRefresh() => ApplySafeArea(CSafeArea.SafeArea);

    /// <summary>Fits the object to <paramref name="safeArea"/>; the base only records it.</summary>
    protected virtual void ApplySafeArea(Rect safeArea) => _lastSafeArea = safeArea;

    /// <summary>The safe area this fitter follows.</summary>
    protected virtual Rect GetSafeArea() => CSafeArea.SafeArea;

    /// <inheritdoc />
    protected override void Update() => Refresh();

    private static bool IsPortrait(ScreenOrientation o) => o is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    private static bool IsLandscape(ScreenOrientation o) => o is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    private void Refresh()
    {
        var area = GetSafeArea();
        if (area == _lastSafeArea)
        {
            return;
        }

        var now = Screen.Orientation;
        var valid = (IsPortrait(now) && IsPortrait(_defaultOrientation)) || (IsLandscape(now) && IsLandscape(_defaultOrientation))
            || (!IsPortrait(now) && !IsLandscape(now));
        if (valid)
        {
            ApplySafeArea(area);
        }
    }
}
