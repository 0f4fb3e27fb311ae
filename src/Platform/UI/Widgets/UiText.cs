using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Text;

namespace Selk.Platform.UI;

/// <summary>
/// Text drawn in its rect less <see cref="Margin"/>: rich-text tags, wrapping, alignment and auto-sizing, laid out
/// by the text kit from the font's own metrics, so a headless run and the window agree. <see cref="TextInfo"/>
/// holds the last layout; edits to its vertices show after <see cref="UpdateVertexData"/>.
/// </summary>
public class UiText : MaskableGraphic, ILayoutElement
{
    /// <summary>Tells the text kit that the text's scale does not change while set; stored only, nothing is rebuilt for it.</summary>
    public bool IsScaleStatic { get; set; }

    private VertexHelper? _forcedHelper;

    private readonly TextInfo _info = new();
    private readonly TextInfo _scratch = new();
    private string _text = string.Empty;
    private float _fontSize = 36f;
    private bool _autoSize;
    private float _fontSizeMin = 18f;
    private float _fontSizeMax = 72f;
    private Vector4 _margin;
    private TextAlignment _alignment = TextAlignment.TopLeft;
    private bool _wrap = true;
    private bool _richText = true;
    private float _lineSpacing;
    private FontFile _font = FontFile.DejaVuSans;
    private float _shownSize;
    private TextureHandle _atlas;
    private bool _layoutDirty = true;
    private float _cachedWidth = float.NaN;
    private float _cachedHeight = float.NaN;
    private float _cachedHeightBox = float.NaN;

    /// <summary>The text, tags included.</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (string.Equals(_text, value, StringComparison.Ordinal))
            {
                return;
            }

            _text = value;
            Changed();
        }
    }

    /// <summary>Pixels per em.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, MathF.Max(0f, value));
    }

    /// <summary>Whether the size shrinks (down to <see cref="FontSizeMin"/>) or grows (up to <see cref="FontSizeMax"/>) to fit the rect.</summary>
    public bool EnableAutoSizing
    {
        get => _autoSize;
        set => Set(ref _autoSize, value);
    }

    /// <summary>Smallest auto size.</summary>
    public float FontSizeMin
    {
        get => _fontSizeMin;
        set => Set(ref _fontSizeMin, MathF.Max(0f, value));
    }

    /// <summary>Largest auto size.</summary>
    public float FontSizeMax
    {
        get => _fontSizeMax;
        set => Set(ref _fontSizeMax, MathF.Max(0f, value));
    }

    /// <summary>Insets of the text box: left, top, right, bottom.</summary>
    public Vector4 Margin
    {
        get => _margin;
        set => Set(ref _margin, value);
    }

    /// <summary>Where the lines sit.</summary>
    public TextAlignment Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>Whether lines break at the box's width.</summary>
    public bool EnableWordWrapping
    {
        get => _wrap;
        set => Set(ref _wrap, value);
    }

    /// <summary>Whether tags are read (off: shown as typed).</summary>
    public bool RichText
    {
        get => _richText;
        set => Set(ref _richText, value);
    }

    /// <summary>Extra pixels between lines.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    /// <summary>The font (the shipped DejaVu Sans by default; it has no fallbacks).</summary>
    public FontFile Font
    {
        get => _font;
        set => Set(ref _font, value ?? FontFile.DejaVuSans);
    }

    /// <summary>Whether the text's scale never changes (kept for callers; layout does not depend on it).</summary>
    public bool IsTextObjectScaleStatic { get; set; }

    /// <summary>The size the last layout used (the auto size when auto-sizing).</summary>
    public float ShownFontSize => _shownSize;

    /// <summary>The last layout, laid out now if it is stale.</summary>
    public TextInfo TextInfo
    {
        get
        {
            EnsureLayout();
            return _info;
        }
    }

    /// <summary>Width of the text on one line per line break, margins included.</summary>
    public float PreferredWidth
    {
        get
        {
            if (float.IsNaN(_cachedWidth))
            {
                _cachedWidth = Measure(_text, float.PositiveInfinity).X + _margin.X + _margin.Z;
            }

            return _cachedWidth;
        }
    }

    /// <summary>Height of the text wrapped at the rect's width, margins included.</summary>
    public float PreferredHeight
    {
        get
        {
            // Layout groups ask often; the answer holds until the text, its look or the box's width changes.
            var box = BoxWidth();
            if (float.IsNaN(_cachedHeight) || box != _cachedHeightBox)
            {
                _cachedHeight = Measure(_text, box).Y + _margin.Y + _margin.W;
                _cachedHeightBox = box;
            }

            return _cachedHeight;
        }
    }

    /// <inheritdoc />
    public float MinWidth => 0f;

    /// <inheritdoc />
    public float FlexibleWidth => -1f;

    /// <inheritdoc />
    public float MinHeight => 0f;

    /// <inheritdoc />
    public float FlexibleHeight => -1f;

    /// <inheritdoc />
    public int LayoutPriority => 0;

    /// <summary>The width and height <paramref name="text"/> would take in a box <paramref name="width"/> wide (height unused), margins included.</summary>
    public Vector2 GetPreferredValues(string text, float width, float height)
    {
        var size = Measure(text ?? string.Empty, width - _margin.X - _margin.Z);
        return new Vector2(size.X + _margin.X + _margin.Z, size.Y + _margin.Y + _margin.W);
    }

    /// <summary>The width and height of the last layout's characters.</summary>
    public Vector2 GetRenderedValues()
    {
        var info = TextInfo;
        var width = 0f;
        for (var i = 0; i < info.LineCount; i++)
        {
            width = MathF.Max(width, info.LineInfo[i].Width);
        }

        return new Vector2(width, TextLayout.TotalHeight(info));
    }

    /// <summary>Sets the text (the same as assigning <see cref="Text"/>).</summary>
    public void SetText(string text) => Text = text;

    /// <summary>Whether the font has a glyph for <paramref name="c"/> (there are no fallbacks to search, and nothing is added).</summary>
    public bool HasCharacter(char c, bool searchFallbacks = false, bool tryAddCharacter = false) => _font.HasGlyph(c);

    /// <summary>Lays out and rebuilds the mesh now.</summary>
    public void ForceMeshUpdate()
    {
        _layoutDirty = true;
        EnsureLayout();
        Rebuild(_forcedHelper ??= new VertexHelper());
    }

    /// <summary>Copies <see cref="TextInfo"/>'s vertex positions and colours into the drawn mesh, with no new layout.</summary>
    public void UpdateVertexData()
    {
        var mesh = _info.MeshInfo[0];
        var vertices = CanvasRenderer.Mesh.Vertices;
        var origin = BoxOrigin();
        var count = Math.Min(vertices.Length, mesh.VertexCount);
        for (var i = 0; i < count; i++)
        {
            vertices[i].Position = mesh.Vertices[i] + new Vector3(origin, 0f);
            vertices[i].Color = Multiply(mesh.Colors32[i], Color);
        }
    }

    /// <summary>The index of the link under a window point, or −1.</summary>
    public int FindIntersectingLink(Vector2 screenPoint)
    {
        if (!RectTransformExtensions.ScreenPointToLocalPointInRectangle(RectTransform, screenPoint, out var local))
        {
            return -1;
        }

        return TextLayout.FindIntersectingLink(TextInfo, local - BoxOrigin());
    }

    /// <inheritdoc />
    public override void SetVerticesDirty()
    {
        base.SetVerticesDirty();
    }

    /// <inheritdoc />
    internal override TextureHandle ResolveTexture(IRenderBackend render) => _atlas;

    /// <inheritdoc />
    protected override void OnPopulateMesh(VertexHelper helper)
    {
        var system = Owner is null ? null : UiSystem.For(GameObject.World);
        _layoutDirty |= _info.CharacterCount == 0 && _text.Length > 0;
        Lay(system?.Render);
        var mesh = _info.MeshInfo[0];
        var origin = new Vector3(BoxOrigin(), 0f);
        for (var v = 0; v + 3 < mesh.VertexCount; v += 4)
        {
            var start = helper.CurrentVertCount;
            for (var k = 0; k < 4; k++)
            {
                helper.AddVert(new UiMeshVertex(mesh.Vertices[v + k] + origin, Multiply(mesh.Colors32[v + k], Color), mesh.Uvs0[v + k]));
            }

            helper.AddTriangle(start, start + 1, start + 2);
            helper.AddTriangle(start + 2, start + 3, start);
        }
    }

    private static Color32 Multiply(Color32 a, Color b) =>
        new((byte)Math.Clamp((int)MathF.Round(a.R * b.R), 0, 255), (byte)Math.Clamp((int)MathF.Round(a.G * b.G), 0, 255), (byte)Math.Clamp((int)MathF.Round(a.B * b.B), 0, 255), (byte)Math.Clamp((int)MathF.Round(a.A * b.A), 0, 255));

    private void EnsureLayout()
    {
        if (_layoutDirty || (Owner is not null && Transform is Objects.RectTransform rect && rect.Rect.Size != _laidOutBox))
        {
            Lay(Owner is null ? null : UiSystem.For(GameObject.World).Render);
        }
    }

    private Vector2 _laidOutBox;

    private void Lay(IRenderBackend? glyphs)
    {
        var width = BoxWidth();
        var height = BoxHeight();
        var size = _fontSize;
        if (_autoSize)
        {
            size = FitSize(width, height);
        }

        if (size != _shownSize)
        {
            _cachedWidth = float.NaN;
            _cachedHeight = float.NaN;
        }

        _shownSize = size;
        var settings = Settings(size, width, height);
        TextLayout.Shared.Layout(_text, settings, _info, glyphs);
        _atlas = default;
        if (glyphs is not null && glyphs.TryGetGlyph('A', out var image))
        {
            _atlas = image.Atlas;
        }

        _laidOutBox = Transform is Objects.RectTransform rect ? rect.Rect.Size : default;
        _layoutDirty = false;
    }

    private float FitSize(float width, float height)
    {
        var low = MathF.Min(_fontSizeMin, _fontSizeMax);
        var high = MathF.Max(_fontSizeMin, _fontSizeMax);
        if (Fits(high, width, height))
        {
            return high;
        }

        for (var step = 0; step < 12; step++)
        {
            var mid = (low + high) / 2f;
            if (Fits(mid, width, height))
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }

        return MathF.Floor(low * 10f) / 10f;
    }

    private bool Fits(float size, float width, float height)
    {
        var measured = TextLayout.Shared.Measure(_text, Settings(size, width, height), _scratch, _wrap ? width : float.PositiveInfinity);
        return measured.X <= width + 0.01f && measured.Y <= height + 0.01f;
    }

    private TextSettings Settings(float size, float width, float height) =>
        new(_font, size, _richText, _wrap, width, height, _alignment, _lineSpacing);

    private Vector2 Measure(string text, float width)
    {
        var size = _autoSize ? _shownSize : _fontSize;
        return TextLayout.Shared.Measure(text, Settings(size, width, float.PositiveInfinity), _scratch, width);
    }

    private float BoxWidth() => Transform is Objects.RectTransform rect ? MathF.Max(0f, rect.Rect.Width - _margin.X - _margin.Z) : 0f;

    private float BoxHeight() => Transform is Objects.RectTransform rect ? MathF.Max(0f, rect.Rect.Height - _margin.Y - _margin.W) : 0f;

    private Vector2 BoxOrigin()
    {
        var r = Transform is Objects.RectTransform rect ? rect.Rect : default;
        return new Vector2(r.XMin + _margin.X, r.YMax - _margin.Y);
    }

    private void Changed()
    {
        _layoutDirty = true;
        _cachedWidth = float.NaN;
        _cachedHeight = float.NaN;
        SetVerticesDirty();
        if (Owner is not null)
        {
            SetLayoutDirty();
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Changed();
    }
}
