using System.Text;
using Selk.Platform.Input;
using Selk.Platform.Text;

namespace Selk.Platform.UI;

/// <summary>
/// A one-line text field. While selected it takes typed characters, Backspace, Delete, the arrows, Home and End,
/// Enter (submits and ends the edit), paste (Control+V) and copy of the whole text (Control+C). Every added
/// character passes <see cref="OnValidateInput"/> ('\0' refuses it) and <see cref="CharacterLimit"/>. The text shows
/// in <see cref="TextComponent"/> exactly as typed, never read as tags; <see cref="Placeholder"/> shows while it is
/// empty. There is no on-screen keyboard.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    private readonly StringBuilder _builder = new();
    private string _text = string.Empty;
    private int _characterLimit;
    private int _caret;
    private bool _focused;

    /// <summary>Decides on each added character: return it (or another one) to accept, '\0' to refuse.</summary>
    public delegate char ValidateInput(string text, int charIndex, char addedChar);

    /// <summary>Called with the text after each change.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Called with the text when editing ends.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Called with the text when Enter is pressed.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    /// <summary>Checks each added character; null accepts all.</summary>
    public ValidateInput? OnValidateInput { get; set; }

    /// <summary>The text component that shows the text.</summary>
    public UiText? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters allowed (0: no limit); setting a lower limit cuts the text.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            if (_characterLimit > 0 && _text.Length > _characterLimit)
            {
                Text = _text[.._characterLimit];
            }
        }
    }

    /// <summary>The text; setting it cuts it to the limit and calls <see cref="OnValueChanged"/> when it changed.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>Where new characters go, 0 to the text's length.</summary>
    public int CaretPosition
    {
        get => _caret;
        set
        {
            _caret = Math.Clamp(value, 0, _text.Length);
            Show();
        }
    }

    /// <summary>True while the field takes typing.</summary>
    public bool IsFocused => _focused;

    /// <summary>Sets the text without calling <see cref="OnValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string text) => SetText(text, notify: false);

    /// <summary>Selects the field and starts editing.</summary>
    public void ActivateInputField()
    {
        Select();
        _focused = IsInteractable();
        _caret = _text.Length;
        Show();
    }

    /// <summary>Stops editing, calling <see cref="OnEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!_focused)
        {
            return;
        }

        _focused = false;
        Show();
        OnEndEdit.Invoke(_text);
    }

    /// <inheritdoc />
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            ActivateInputField();
        }
    }

    /// <inheritdoc />
    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        if (IsInteractable())
        {
            _focused = true;
            _caret = _text.Length;
            Show();
        }
    }

    /// <inheritdoc />
    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        DeactivateInputField();
    }

    /// <summary>Adds <paramref name="text"/> at the caret as if typed: each character validated, the limit kept, line breaks dropped.</summary>
    public void Paste(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        var changed = false;
        foreach (var c in text)
        {
            changed |= Insert(c);
        }

        if (changed)
        {
            Changed();
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        base.Update();
        if (!_focused)
        {
            return;
        }

        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }

        if (UiSystem.For(GameObject.World).Input is not { } input)
        {
            return;
        }

        HandleKeys(input);
    }

    private void HandleKeys(IInputBackend input)
    {
        var changed = false;
        var control = input.IsKeyHeld(InputKey.Control);
        if (control && input.IsKeyPressed(InputKey.V))
        {
            Paste(input.GetClipboardText());
        }
        else if (control && input.IsKeyPressed(InputKey.C))
        {
            input.SetClipboardText(_text);
        }
        else
        {
            var typed = input.TypedCharacters;
            for (var i = 0; i < typed.Length; i++)
            {
                changed |= Insert(typed[i]);
            }
        }

        if (input.IsKeyPressed(InputKey.Backspace) && _caret > 0)
        {
            _text = _text.Remove(_caret - 1, 1);
            _caret--;
            changed = true;
        }

        if (input.IsKeyPressed(InputKey.Delete) && _caret < _text.Length)
        {
            _text = _text.Remove(_caret, 1);
            changed = true;
        }

        if (input.IsKeyPressed(InputKey.Left))
        {
            CaretPosition = _caret - 1;
        }

        if (input.IsKeyPressed(InputKey.Right))
        {
            CaretPosition = _caret + 1;
        }

        if (input.IsKeyPressed(InputKey.Home))
        {
            CaretPosition = 0;
        }

        if (input.IsKeyPressed(InputKey.End))
        {
            CaretPosition = _text.Length;
        }

        if (changed)
        {
            Changed();
        }

        if (input.IsKeyPressed(InputKey.Enter))
        {
            OnSubmit.Invoke(_text);
            DeactivateInputField();
        }
    }

    private bool Insert(char c)
    {
        if (c is '\n' or '\r' || char.IsControl(c))
        {
            return false;
        }

        if (_characterLimit > 0 && _text.Length >= _characterLimit)
        {
            return false;
        }

        if (OnValidateInput is { } validate)
        {
            c = validate(_text, _caret, c);
            if (c == '\0')
            {
                return false;
            }
        }

        _text = _text.Insert(_caret, c.ToString());
        _caret++;
        return true;
    }

    private void SetText(string? value, bool notify)
    {
        value ??= string.Empty;
        if (_characterLimit > 0 && value.Length > _characterLimit)
        {
            value = value[.._characterLimit];
        }

        if (string.Equals(value, _text, StringComparison.Ordinal))
        {
            return;
        }

        _text = value;
        _caret = Math.Clamp(_caret, 0, _text.Length);
        Show();
        if (notify)
        {
            OnValueChanged.Invoke(_text);
        }
    }

    private void Changed()
    {
        Show();
        OnValueChanged.Invoke(_text);
    }

    private void Show()
    {
        if (TextComponent is { } shown)
        {
            _builder.Clear();
            _builder.Append(_text);
            if (_focused)
            {
                _builder.Insert(_caret, '|');
            }

            var display = _builder.ToString();
            shown.Text = shown.RichText ? RichText.Escape(display) : display;
        }

        if (Placeholder is { } placeholder && placeholder.GameObject.ActiveSelf != (_text.Length == 0 && !_focused))
        {
            placeholder.GameObject.SetActive(_text.Length == 0 && !_focused);
        }
    }
}
