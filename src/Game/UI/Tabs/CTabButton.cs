using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Tabs;

/// <summary>A tab's button: its click switches its tabs to its tab; selected, it shows its selected look.</summary>
public class CTabButton : Behaviour, IConstructable, IInitializable
{
    private CUiButton? _button;
    private CTabs? _tabsParent;
    private int _tabIndex;

    /// <summary>Swaps the image's sprite: 1 selected, 0 not. Optional; set on the template.</summary>
    public CUiSpriteSwapper? SpriteSwapper { get; set; }

    /// <summary>Swaps the button's looks: 1 selected, 0 not. Optional; set on the template.</summary>
    public CUiButtonSpriteSwapper? ButtonSpriteSwapper { get; set; }

    /// <summary>Shown while selected. Optional; set on the template.</summary>
    public GameObject? SelectedVisual { get; set; }

    /// <summary>Its position among its tabs.</summary>
    public int TabIndex => _tabIndex;

    /// <inheritdoc />
    public void Construct()
    {
        _button = GetComponent<CUiButton>();
        _tabsParent = GetComponentInParent<CTabs>(true);
    }

    /// <inheritdoc />
    public void Initialize() => _button?.SetAction(OnClick);

    /// <summary>Sets its position among its tabs.</summary>
    public void SetIndex(int index) => _tabIndex = index;

    /// <summary>Shows the selected look.</summary>
    public void Select() => SetLook(true);

    /// <summary>Shows the resting look.</summary>
    public void Deselect() => SetLook(false);

    private void OnClick() => _tabsParent?.SwitchTab(_tabIndex);

    private void SetLook(bool selected)
    {
        SelectedVisual?.SetActive(selected);
        SpriteSwapper?.SetSprite(selected ? 1 : 0);
        ButtonSpriteSwapper?.SetSprites(selected ? 1 : 0);
    }
}
