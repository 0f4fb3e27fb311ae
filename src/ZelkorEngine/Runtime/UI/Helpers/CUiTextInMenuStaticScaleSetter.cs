using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Turns a menu text's static scale off while its menu animates open or closed, and back to its default when the menu rests.</summary>
public class CUiTextInMenuStaticScaleSetter : Behaviour, IMenuOpenStart, IMenuOpenEnd, IMenuCloseStart, IMenuCloseEnd, IConstructable, IInitializable
{
    private CUiComponentText? _text;
    private IMenu? _parentMenu;

    /// <summary>The static scale at rest; taken from the text at initialization when unset.</summary>
    public ESerializableNullableBool DefaultValue { get; set; }

    /// <summary>Finds the text wrapper and the nearest menu above.</summary>
    public void Construct()
    {
        _text = GetComponent<CUiComponentText>();
        if (_text is null)
        {
            GameObject.World.Log.Error($"static scale setter on '{Name}' has no CUiComponentText on its object");
        }

        _parentMenu = GetComponentInParent<IMenu>(true);
    }

    /// <summary>Takes the default from the text when unset and joins the menu's parts.</summary>
    public void Initialize()
    {
        if (DefaultValue == ESerializableNullableBool.Unset && _text is not null)
        {
            DefaultValue = _text.Component.IsScaleStatic ? ESerializableNullableBool.True : ESerializableNullableBool.False;
        }

        if (_parentMenu is null)
        {
            return;
        }

        _parentMenu.AddSubmenuParts([this]);
        if (_parentMenu.State == EMenuState.Opening)
        {
            TurnOff();
        }
    }

    /// <inheritdoc />
    public void OnMenuOpenStart() => TurnOff();

    /// <inheritdoc />
    public void OnMenuCloseStart() => TurnOff();

    /// <inheritdoc />
    public void OnMenuOpenEnd() => SetDefault();

    /// <inheritdoc />
    public void OnMenuCloseEnd() => SetDefault();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (_parentMenu?.State is EMenuState.Opening or EMenuState.Closing)
        {
            TurnOff();
        }
    }

    private void TurnOff()
    {
        if (_text is not null && _text.Component.IsActiveAndEnabled)
        {
            _text.Component.IsScaleStatic = false;
        }
    }

    private void SetDefault()
    {
        if (_text is not null)
        {
            _text.Component.IsScaleStatic = DefaultValue == ESerializableNullableBool.True;
        }
    }
}
