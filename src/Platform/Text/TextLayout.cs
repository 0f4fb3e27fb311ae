/*
 * Turns a string with tags into positioned characters, lines, links and a vertex mesh, stored in
 * the caller's TextInfo. Layout runs four passes in a fixed order: Parse strips tags and records
 * widths, BreakLines sets pen positions and line numbers, Stack measures the lines and moves them
 * into the box, and BuildQuads writes corners and mesh. Measure runs the first three. The passes
 * share per-character arrays kept in the instance, so one instance serves one layout at a time and
 * each later pass relies on what the earlier ones left.
 */
using System.Globalization;
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Selk.Platform.Text;

/// <summary>
/// Lays text out from the font's own metrics: reads the tags (<c>mspace</c>, <c>color</c>, <c>size</c>,
/// <c>voffset</c>, <c>link</c>, <c>noparse</c>; any other tag stays text), breaks lines at spaces (or inside a word
/// too long for a line), stacks lines by their tallest characters and aligns them in the box. Positions are in
/// text-box space: x right and y up from the box's top-left corner. The glyph pictures come from a backend when
/// one is given, else each visible character covers its advance from descender to ascender.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// Longest text allowed between the angle brackets; a '&gt;' farther away leaves the '&lt;' as
    /// a plain character.
    /// </summary>
    private const int MaxTagLength = 128;

    /// <summary>
    /// Filled on demand by Shared, because an initializer on a thread-static field runs for one
    /// thread only.
    /// </summary>
    [ThreadStatic]
    private static TextLayout? _shared;

    /// <summary>
    /// These four lists are stacks of the values in force before each open tag, so closing a nested
    /// tag restores the outer value.
    /// </summary>
    private readonly List<float> _sizes = [];
    private readonly List<Color32> _colors = [];
    private readonly List<float> _offsets = [];
    private readonly List<float> _spaces = [];
    /// <summary>
    /// Three arrays indexed like the characters: natural advance in pixels, fixed mspace width (0
    /// when off) and glyph index. Parse fills them for the later passes of the same call.
    /// </summary>
    private float[] _natural = new float[32];
    private float[] _mono = new float[32];
    private int[] _glyphs = new int[32];

    /// <summary>The calling thread's reusable layout.</summary>
    public static TextLayout Shared => _shared ??= new TextLayout();

    /// <summary>Lays <paramref name="text"/> out into <paramref name="info"/>; <paramref name="glyphs"/> supplies glyph pictures (null: boxes).</summary>
    public void Layout(ReadOnlySpan<char> text, in TextSettings settings, TextInfo info, IRenderBackend? glyphs = null)
    {
        ArgumentNullException.ThrowIfNull(info);
        Parse(text, settings, info);
        BreakLines(settings, info);
        Stack(settings, info);
        BuildQuads(settings, info, glyphs);
    }

    /// <summary>Width and height the text takes when laid out <paramref name="width"/> wide (infinite: no wrapping).</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, in TextSettings settings, TextInfo scratch, float width)
    {
        // Infinite height and top-left alignment keep Stack from shifting the lines, and an
        // infinite width turns wrapping off. BuildQuads is not run, so the scratch's mesh is not
        // updated.
        var s = settings with { Width = width, Height = float.PositiveInfinity, WordWrap = settings.WordWrap && float.IsFinite(width), Alignment = TextAlignment.TopLeft };
        Parse(text, s, scratch);
        BreakLines(s, scratch);
        Stack(s, scratch);
        var widest = 0f;
        for (var i = 0; i < scratch.LineCount; i++)
        {
            widest = MathF.Max(widest, scratch.LineInfo[i].Width);
        }

        return new Vector2(widest, TotalHeight(scratch));
    }

    /// <summary>The index of the link whose characters cover <paramref name="point"/> (text-box space), or −1.</summary>
    public static int FindIntersectingLink(TextInfo info, Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(info);
        for (var l = 0; l < info.LinkCount; l++)
        {
            var link = info.LinkInfo[l];
            // Each character is tested as its own rectangle, so a link wrapped over two lines is
            // hit on both but not in the empty space beside them. Edges count as inside; on an
            // edge shared by two links the earlier one wins.
            for (var i = link.FirstCharacterIndex; i < link.FirstCharacterIndex + link.CharacterCount && i < info.CharacterCount; i++)
            {
                ref var c = ref info.CharacterInfo[i];
                if (point.X >= c.Origin.X && point.X <= c.XAdvance && point.Y >= c.Descender && point.Y <= c.Ascender)
                {
                    return l;
                }
            }
        }

        return -1;
    }

    /// <summary>Height of the laid-out lines, from the first line's top to the last one's bottom.</summary>
    public static float TotalHeight(TextInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return info.LineCount == 0 ? 0f : info.LineInfo[0].Ascender - info.LineInfo[info.LineCount - 1].Descender;
    }

    /// <summary>
    /// Characters after which a line may wrap. The line feed is not among them because BreakLines
    /// treats it as a forced break.
    /// </summary>
    private static bool IsBreakable(char c) => c is ' ' or '\t' or '\u200B';

    /// <summary>
    /// These characters get no quad but keep their slot in the character array, and spaces and tabs
    /// still take up width.
    /// </summary>
    private static bool IsInvisible(char c) => char.IsWhiteSpace(c) || char.IsControl(c) || c == '\u200B';

    /// <summary>
    /// Strips one pair of matching quotes, single or double; an unmatched quote stays part of the
    /// value.
    /// </summary>
    private static string TrimQuotes(ReadOnlySpan<char> value)
    {
        value = value.Trim();
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
        {
            value = value[1..^1];
        }

        return value.ToString();
    }

    /// <summary>
    /// Reads a number with an optional unit. With em and percentOf both 20, "0.5em", "50%", "10px"
    /// and "10" all give 10. The invariant culture keeps the decimal point the same on machines
    /// with other regional settings.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> value, float em, float percentOf, out float result)
    {
        value = value.Trim().Trim('"');
        var scale = 1f;
        if (value.EndsWith("em", StringComparison.OrdinalIgnoreCase))
        {
            value = value[..^2];
            scale = em;
        }
        else if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase))
        {
            value = value[..^2];
        }
        else if (value.EndsWith('%'))
        {
            value = value[..^1];
            scale = percentOf / 100f;
        }

        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
        {
            result = number * scale;
            return true;
        }

        result = 0f;
        return false;
    }

    /// <summary>
    /// Walks the text once, letting tags change the running state and stamping that state on each
    /// character kept. Index still refers to the source text, so it jumps where a tag was removed.
    /// </summary>
    private void Parse(ReadOnlySpan<char> text, in TextSettings settings, TextInfo info)
    {
        // Drops what unclosed tags of the previous text left on the stacks.
        _sizes.Clear();
        _colors.Clear();
        _offsets.Clear();
        _spaces.Clear();
        var font = settings.Font;
        var baseSize = MathF.Max(0f, settings.FontSize);
        var size = baseSize;
        var color = settings.BaseColor;
        var offset = 0f;
        var space = 0f;
        var link = -1;
        var literal = false;
        var count = 0;
        info.LinkCount = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '<' && settings.RichText)
            {
                var close = text[(i + 1)..].IndexOf('>');
                if (close > 0 && close <= MaxTagLength)
                {
                    var tag = text.Slice(i + 1, close);
                    if (TryTag(tag, settings, info, ref size, ref color, ref offset, ref space, ref link, ref literal, count, baseSize))
                    {
                        // Lands on the '>', and the loop's own step moves past it: for a size=9
                        // tag at index 0, close is 6 and i becomes 7.
                        i += close + 1;
                        continue;
                    }
                }
            }

            if (count == info.CharacterInfo.Length)
            {
                Array.Resize(ref info.CharacterInfo, count * 2);
            }

            // These arrays grow apart from CharacterInfo, which belongs to the caller's TextInfo
            // and may have another length.
            if (count == _natural.Length)
            {
                Array.Resize(ref _natural, count * 2);
                Array.Resize(ref _mono, count * 2);
                Array.Resize(ref _glyphs, count * 2);
            }

            var glyph = font.GlyphIndex(c);
            var scale = size / font.UnitsPerEm;
            _glyphs[count] = glyph;
            // Breaks and zero-width spaces take no room. A tab is four spaces wide wherever it
            // stands; there are no tab stops.
            _natural[count] = c switch
            {
                '\n' or '\r' or '\u200B' => 0f,
                '\t' => font.Advance(font.GlyphIndex(' ')) * scale * 4f,
                _ => font.Advance(glyph) * scale,
            };
            _mono[count] = space;
            info.CharacterInfo[count] = new CharacterInfo
            {
                Character = c,
                Index = i,
                IsVisible = !IsInvisible(c),
                PointSize = size,
                VerticalOffset = offset,
                Color = color,
                LinkIndex = link,
            };
            count++;
            if (link >= 0)
            {
                info.LinkInfo[link].CharacterCount++;
            }
        }

        info.CharacterCount = count;
    }

    /// <summary>
    /// True means the tag was understood and vanishes from the text; false leaves the state
    /// untouched, and the tag is shown as written.
    /// </summary>
    private bool TryTag(ReadOnlySpan<char> tag, in TextSettings settings, TextInfo info, ref float size, ref Color32 color, ref float offset, ref float space, ref int link, ref bool literal, int count, float baseSize)
    {
        var closing = tag.Length > 0 && tag[0] == '/';
        var body = closing ? tag[1..] : tag;
        var equals = body.IndexOf('=');
        var name = (equals >= 0 ? body[..equals] : body).Trim();
        var value = equals >= 0 ? body[(equals + 1)..] : ReadOnlySpan<char>.Empty;
        // Inside a noparse run only its closing tag is read, so even another opening noparse shows
        // as text.
        if (literal)
        {
            if (closing && name.Equals("noparse", StringComparison.OrdinalIgnoreCase) && equals < 0)
            {
                literal = false;
                return true;
            }

            return false;
        }

        if (name.Equals("noparse", StringComparison.OrdinalIgnoreCase) && equals < 0)
        {
            literal = !closing;
            return true;
        }

        if (closing)
        {
            if (equals >= 0)
            {
                return false;
            }

            // A closing tag closes only what is open; a stray one stays text.
            if (name.Equals("mspace", StringComparison.OrdinalIgnoreCase) && _spaces.Count > 0)
            {
                space = Pop(_spaces, 0f);
            }
            else if (name.Equals("color", StringComparison.OrdinalIgnoreCase) && _colors.Count > 0)
            {
                color = Pop(_colors, settings.BaseColor);
            }
            else if (name.Equals("size", StringComparison.OrdinalIgnoreCase) && _sizes.Count > 0)
            {
                size = Pop(_sizes, baseSize);
            }
            else if (name.Equals("voffset", StringComparison.OrdinalIgnoreCase) && _offsets.Count > 0)
            {
                offset = Pop(_offsets, 0f);
            }
            else if (name.Equals("link", StringComparison.OrdinalIgnoreCase) && link >= 0)
            {
                link = -1;
            }
            else
            {
                return false;
            }

            return true;
        }

        if (equals < 0)
        {
            return false;
        }

        // Em and percent refer to the size in force, not the base size. Zero is accepted and gives
        // nested text its natural widths back; a negative width leaves the tag as text.
        if (name.Equals("mspace", StringComparison.OrdinalIgnoreCase) && TryNumber(value, size, size, out var width) && width >= 0f)
        {
            _spaces.Add(space);
            space = width;
            return true;
        }

        if (name.Equals("color", StringComparison.OrdinalIgnoreCase) && HtmlColor.TryParse(value.Trim().Trim('"').Trim('\''), out var parsed))
        {
            _colors.Add(color);
            color = parsed.ToColor32();
            return true;
        }

        if (name.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            var v = value.Trim().Trim('"');
            // A sign makes the value a change to the base size, not to the size in force: with a
            // base of 20, "+4" gives 24 and "-4" gives 16, even inside another size tag. Unsigned,
            // "150%" gives 30. Results below zero become 0.
            var relative = v.Length > 0 && (v[0] == '+' || v[0] == '-');
            if (TryNumber(relative ? v[1..] : v, baseSize, baseSize, out var newSize))
            {
                _sizes.Add(size);
                size = relative ? MathF.Max(0f, baseSize + (v[0] == '-' ? -newSize : newSize)) : MathF.Max(0f, newSize);
                return true;
            }

            return false;
        }

        // A negative shift is allowed and lowers the text; em and percent again refer to the size
        // in force.
        if (name.Equals("voffset", StringComparison.OrdinalIgnoreCase) && TryNumber(value, size, size, out var shift))
        {
            _offsets.Add(offset);
            offset = shift;
            return true;
        }

        if (name.Equals("link", StringComparison.OrdinalIgnoreCase))
        {
            if (info.LinkCount == info.LinkInfo.Length)
            {
                Array.Resize(ref info.LinkInfo, info.LinkCount * 2);
            }

            // Links do not nest: a new one takes over from an open one, and its range starts at
            // the next character stored.
            link = info.LinkCount++;
            info.LinkInfo[link] = new LinkInfo { Id = TrimQuotes(value), FirstCharacterIndex = count, CharacterCount = 0 };
            return true;
        }

        return false;
    }

    private static T Pop<T>(List<T> stack, T fallback)
    {
        if (stack.Count == 0)
        {
            return fallback;
        }

        var value = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return value;
    }

    /// <summary>
    /// The fixed width replaces only a natural width above 0, so breaks and zero-width spaces still
    /// take no room.
    /// </summary>
    private float Advance(int i) => _mono[i] > 0f && _natural[i] > 0f ? _mono[i] : _natural[i];

    /// <summary>
    /// Sets pen positions with each line starting at 0 and opens a new line when a character would
    /// pass the width. Baselines and alignment are left to Stack.
    /// </summary>
    private void BreakLines(in TextSettings settings, TextInfo info)
    {
        var font = settings.Font;
        var chars = info.CharacterInfo;
        var wrap = settings.WordWrap && float.IsFinite(settings.Width) && settings.Width > 0f;
        var line = 0;
        var lineStart = 0;
        var lastBreak = -1;
        var pen = 0f;
        for (var i = 0; i < info.CharacterCount; i++)
        {
            ref var c = ref chars[i];
            var advance = Advance(i);
            var kern = 0f;
            // Kerning applies between neighbours on one line, and not next to a fixed-width
            // character, whose even spacing it would upset.
            if (i > lineStart && _mono[i] <= 0f && _mono[i - 1] <= 0f)
            {
                kern = font.Kerning(_glyphs[i - 1], _glyphs[i]) * (c.PointSize / font.UnitsPerEm);
            }

            // The small tolerance keeps rounding from wrapping text that fits exactly. Spaces
            // never start a wrap and may hang past the edge. Requiring i to be past lineStart
            // leaves at least one character on a line, however narrow the box.
            if (wrap && !IsBreakable(c.Character) && c.Character != '\n' && i > lineStart && pen + kern + advance > settings.Width + 0.001f)
            {
                // Wraps after the line's last break, or right here when one word fills the line.
                // Take "abc defg" at 10 per character, no kerning, in a width of 50: 'e' would end
                // at 60, so the line breaks after the space, 'd' moves from 40 to 0, the pen from
                // 50 to 10, and 'e' is placed at 10.
                var next = lastBreak >= lineStart ? lastBreak + 1 : i;
                var shift = next < i ? chars[next].Origin.X : pen;
                line++;
                for (var k = next; k < i; k++)
                {
                    chars[k].Origin.X -= shift;
                    chars[k].XAdvance -= shift;
                    chars[k].LineNumber = line;
                }

                pen -= shift;
                lineStart = next;
                lastBreak = -1;
                kern = 0f;
            }

            pen += kern;
            c.Origin.X = pen;
            c.LineNumber = line;
            pen += advance;
            c.XAdvance = pen;
            // The line feed belongs to the line it ends; the next character starts the new one.
            if (c.Character == '\n')
            {
                line++;
                lineStart = i + 1;
                lastBreak = -1;
                pen = 0f;
            }
            else if (IsBreakable(c.Character))
            {
                lastBreak = i;
            }
        }

        info.LineCount = info.CharacterCount == 0 ? 0 : chars[info.CharacterCount - 1].LineNumber + 1;
        if (info.CharacterCount > 0 && chars[info.CharacterCount - 1].Character == '\n')
        {
            // A final line break opens an empty line of its own.
            info.LineCount++;
        }
    }

    /// <summary>
    /// Measures each line around its baseline, stacks the lines from the top, then aligns the
    /// block. It adds the alignment shift to the pen positions BreakLines set, so it must run
    /// exactly once after that pass.
    /// </summary>
    private void Stack(in TextSettings settings, TextInfo info)
    {
        var font = settings.Font;
        var lines = info.LineCount;
        if (info.LineInfo.Length < lines + 1)
        {
            Array.Resize(ref info.LineInfo, Math.Max(lines + 4, info.LineInfo.Length * 2));
        }

        // Wipes the lines of an earlier text, which also leaves the spare slots empty.
        Array.Clear(info.LineInfo);
        var chars = info.CharacterInfo;
        for (var l = 0; l < lines; l++)
        {
            // Extreme starting values that the line's first character replaces; -1 marks a line
            // that has no character yet.
            info.LineInfo[l].Ascender = float.MinValue;
            info.LineInfo[l].Descender = float.MaxValue;
            info.LineInfo[l].FirstCharacterIndex = -1;
        }

        info.VisibleCharacterCount = 0;
        info.WordCount = 0;
        for (var i = 0; i < info.CharacterCount; i++)
        {
            ref var c = ref chars[i];
            ref var line = ref info.LineInfo[c.LineNumber];
            var scale = c.PointSize / font.UnitsPerEm;
            // The vertical offset counts towards the line's height, so raised text pushes its line
            // further from the one above instead of overlapping it.
            line.Ascender = MathF.Max(line.Ascender, (font.Ascender * scale) + c.VerticalOffset);
            line.Descender = MathF.Min(line.Descender, (font.Descender * scale) + c.VerticalOffset);
            if (line.FirstCharacterIndex < 0)
            {
                line.FirstCharacterIndex = i;
            }

            line.LastCharacterIndex = i;
            line.CharacterCount++;
            if (c.IsVisible)
            {
                line.VisibleCharacterCount++;
                info.VisibleCharacterCount++;
                // Only visible characters widen the line, so trailing spaces do not disturb
                // centred or right-aligned text.
                line.Width = MathF.Max(line.Width, c.XAdvance);
                // A word begins at a visible character that opens a line or follows an invisible
                // one, so a word split over two lines counts on each.
                if (i == line.FirstCharacterIndex || !chars[i - 1].IsVisible)
                {
                    line.WordCount++;
                    info.WordCount++;
                }
            }
        }

        var baseScale = settings.FontSize / font.UnitsPerEm;
        var gap = (font.LineGap * baseScale) + settings.LineSpacing;
        var baseline = 0f;
        var previousDescender = 0f;
        for (var l = 0; l < lines; l++)
        {
            ref var line = ref info.LineInfo[l];
            // Only the empty line after a final line feed gets here. It takes the base size's
            // height, and its first index lies one past its last, so a loop from first to last
            // runs zero times.
            if (line.CharacterCount == 0)
            {
                line.Ascender = font.Ascender * baseScale;
                line.Descender = font.Descender * baseScale;
                line.FirstCharacterIndex = info.CharacterCount;
                line.LastCharacterIndex = info.CharacterCount - 1;
            }

            // The first line's top sits at 0 and y falls from there. With ascender 15, descender
            // -5 and gap 2, the baselines are -15 and then -15 - 5 - 2 - 15 = -37.
            baseline = l == 0 ? -line.Ascender : baseline + previousDescender - gap - line.Ascender;
            previousDescender = line.Descender;
            line.LineHeight = line.Ascender - line.Descender;
            line.Baseline = baseline;
            // From here on both values are positions in the box and no longer distances from the
            // baseline, which is why the descender was saved first.
            line.Ascender += baseline;
            line.Descender += baseline;
        }

        // Align the block in the box.
        var total = TotalHeight(info);
        // The alignments are numbered in rows of three. BottomRight is 8: 8 % 3 = 2 gives 1
        // (right) and 8 / 3 = 2 gives 1 (bottom); Center is 4 and gives 0.5 both ways.
        var alignX = ((int)settings.Alignment % 3) * 0.5f;
        var alignY = ((int)settings.Alignment / 3) * 0.5f;
        var boxWidth = settings.Width;
        // Without a finite width there is no right edge, so the lines align against the widest of
        // them.
        if (!float.IsFinite(boxWidth))
        {
            boxWidth = 0f;
            for (var l = 0; l < lines; l++)
            {
                boxWidth = MathF.Max(boxWidth, info.LineInfo[l].Width);
            }
        }

        // Subtracted below because y points up. Text taller than the box makes this negative, so
        // centred text spills over both edges and bottom-aligned text over the top.
        var down = float.IsFinite(settings.Height) ? (settings.Height - total) * alignY : 0f;
        for (var l = 0; l < lines; l++)
        {
            ref var line = ref info.LineInfo[l];
            line.Baseline -= down;
            line.Ascender -= down;
            line.Descender -= down;
        }

        for (var i = 0; i < info.CharacterCount; i++)
        {
            ref var c = ref chars[i];
            ref var line = ref info.LineInfo[c.LineNumber];
            var shift = (boxWidth - line.Width) * alignX;
            var scale = c.PointSize / font.UnitsPerEm;
            // The origin stays on the plain baseline; the vertical offset goes into the ascender
            // and descender here and into the quad in BuildQuads.
            c.Origin = new Vector2(c.Origin.X + shift, line.Baseline);
            c.XAdvance += shift;
            c.Ascender = line.Baseline + (font.Ascender * scale) + c.VerticalOffset;
            c.Descender = line.Baseline + (font.Descender * scale) + c.VerticalOffset;
        }
    }

    private void BuildQuads(in TextSettings settings, TextInfo info, IRenderBackend? glyphs)
    {
        var font = settings.Font;
        var mesh = info.MeshInfo[0];
        // Stack counted the characters by the same visibility flag tested below, so four vertices
        // for each of them fit.
        mesh.Reserve(info.VisibleCharacterCount * 4);
        var v = 0;
        for (var i = 0; i < info.CharacterCount; i++)
        {
            ref var c = ref info.CharacterInfo[i];
            if (!c.IsVisible)
            {
                continue;
            }

            Rect box;
            Vector4 uv;
            // Both branches give a box in ems relative to the pen on the baseline; the point size
            // scales it below.
            if (glyphs is not null && glyphs.TryGetGlyph(c.Character, out var image))
            {
                box = image.Box;
                uv = new Vector4(image.Uv.XMin, image.Uv.YMin, image.Uv.XMax, image.Uv.YMax);
            }
            else
            {
                var em = (float)font.UnitsPerEm;
                box = new Rect(0f, font.Descender / em, font.Advance(_glyphs[i]) / em, (font.Ascender - font.Descender) / em);
                uv = new Vector4(0f, 0f, 1f, 1f);
            }

            // Centres the glyph in its fixed cell: a cell of 20 and a natural width of 12 move it
            // right by 4. A glyph wider than the cell gets a negative shift and overhangs both
            // sides.
            var centre = _mono[i] > 0f ? (_mono[i] - _natural[i]) / 2f : 0f;
            var x0 = c.Origin.X + centre + (box.X * c.PointSize);
            var y0 = c.Origin.Y + c.VerticalOffset + (box.Y * c.PointSize);
            var x1 = x0 + (box.Width * c.PointSize);
            var y1 = y0 + (box.Height * c.PointSize);
            c.BottomLeft = new Vector3(x0, y0, 0f);
            c.TopLeft = new Vector3(x0, y1, 0f);
            c.TopRight = new Vector3(x1, y1, 0f);
            c.BottomRight = new Vector3(x1, y0, 0f);
            c.Uv = uv;
            c.VertexIndex = v;
            // Positions and texture coordinates must keep the same corner order, or the glyph
            // picture would appear turned or mirrored.
            mesh.Vertices[v] = c.BottomLeft;
            mesh.Vertices[v + 1] = c.TopLeft;
            mesh.Vertices[v + 2] = c.TopRight;
            mesh.Vertices[v + 3] = c.BottomRight;
            mesh.Uvs0[v] = new Vector2(uv.X, uv.Y);
            mesh.Uvs0[v + 1] = new Vector2(uv.X, uv.W);
            mesh.Uvs0[v + 2] = new Vector2(uv.Z, uv.W);
            mesh.Uvs0[v + 3] = new Vector2(uv.Z, uv.Y);
            for (var k = 0; k < 4; k++)
            {
                mesh.Colors32[v + k] = c.Color;
            }

            v += 4;
        }

        // The arrays can be longer than this text needs; vertices from this count on may be left
        // from an earlier layout.
        mesh.VertexCount = v;
    }
}
