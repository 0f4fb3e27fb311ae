using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Newtonsoft.Json;
using JsonException = System.Text.Json.JsonException;

namespace ZelkorEngine.Tcp;

/// <summary>
/// Hands the tokens of packet text to the JSON serializer straight from its UTF-8 bytes: no decoded copy
/// of the text, known member names without new strings, small numbers from kept boxes, and a leading
/// <c>$type</c> member resolved from its bytes (<see cref="ReadTypeMember"/>). Values are the ones the
/// serializer's own text reader gives for the same text.
/// </summary>
internal sealed class CUtf8PacketReader : JsonReader
{
    private const int StackNameLength = 256;

    // Depth is bounded by the serializer's own limit; this one only has to lie above it.
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, MaxDepth = 1024 };
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly byte[] _data;
    private readonly int _end;
    private readonly CJsonNameTable _names;
    private JsonReaderState _state = new(Options);
    private int _offset;
    private bool _started;

    public CUtf8PacketReader(byte[] data, int length, CJsonNameTable names)
    {
        _data = data;
        _end = length;
        _names = names;
    }

    public override bool Read()
    {
        var reader = Open();
        if (!Step(ref reader))
        {
            return false;
        }

        Publish(ref reader);
        Commit(ref reader);
        return true;
    }

    public override int? ReadAsInt32() => TryReadNumber(Int32Of, out var value) ? value : base.ReadAsInt32();

    public override double? ReadAsDouble() => TryReadNumber(DoubleOf, out var value) ? value : base.ReadAsDouble();

    public override decimal? ReadAsDecimal() => TryReadNumber(DecimalOf, out var value) ? value : base.ReadAsDecimal();

    /// <summary>Numbers and the literals true and false read as a text come back as they are written.</summary>
    public override string? ReadAsString()
    {
        var reader = Open();
        if (!Step(ref reader, commitOnEnd: false))
        {
            return base.ReadAsString();
        }

        string text;
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                text = Utf8.GetString(reader.ValueSpan);
                break;
            case JsonTokenType.True:
                text = "true";
                break;
            case JsonTokenType.False:
                text = "false";
                break;
            case JsonTokenType.String:
                text = Text(ref reader);
                break;
            default:
                return base.ReadAsString();
        }

        SetToken(JsonToken.String, text);
        Commit(ref reader);
        return text;
    }

    /// <summary>
    /// Called on the opening of an object: when its first member is <c>$type</c>, reads past that member
    /// and gives the class its text names, through <paramref name="binder"/>; null when the object does
    /// not start with one. The object stays the current token, so the serializer goes on at the next member.
    /// </summary>
    public Type? ReadTypeMember(CWireTypeBinder binder)
    {
        var reader = Open();
        if (!Step(ref reader, commitOnEnd: false)
            || reader.TokenType != JsonTokenType.PropertyName
            || !reader.ValueTextEquals("$type"u8))
        {
            return null;
        }

        Step(ref reader, commitOnEnd: false);
        if (reader.TokenType != JsonTokenType.String || reader.ValueIsEscaped || !binder.TryBindWireName(reader.ValueSpan, out var type))
        {
            type = BindByText(binder, reader.TokenType == JsonTokenType.String ? Text(ref reader) : Utf8.GetString(reader.ValueSpan));
        }

        Commit(ref reader);
        return type;
    }

    private Type BindByText(CWireTypeBinder binder, string name)
    {
        try
        {
            var (assemblyName, typeName) = CWireTypeBinder.SplitWireName(name);
            return binder.BindToType(assemblyName, typeName);
        }
        catch (JsonSerializationException e)
        {
            var path = Path.Length == 0 ? "$type" : $"{Path}.$type";
            throw new JsonSerializationException($"Error resolving type specified in JSON '{name}'. Path '{path}'.", path, 0, 0, e);
        }
    }

    // A number read as the member's own type straight from its text; any other token goes the general way.
    private bool TryReadNumber<T>(Func<CUtf8PacketReader, ReadOnlySpan<byte>, T> parse, out T value)
        where T : struct
    {
        var reader = Open();
        if (!Step(ref reader, commitOnEnd: false) || reader.TokenType != JsonTokenType.Number)
        {
            value = default;
            return false;
        }

        value = parse(this, reader.ValueSpan);
        SetToken(value is int ? JsonToken.Integer : JsonToken.Float, value is int whole ? CJsonBoxes.Of(whole) : value);
        Commit(ref reader);
        return true;
    }

    private static int Int32Of(CUtf8PacketReader self, ReadOnlySpan<byte> raw)
    {
        if (IsFloat(raw))
        {
            throw self.Failure($"Input string '{Utf8.GetString(raw)}' is not a valid integer.");
        }

        return int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw self.Failure($"JSON integer {Utf8.GetString(raw)} is too large or small for an Int32.");
    }

    private static double DoubleOf(CUtf8PacketReader self, ReadOnlySpan<byte> raw) =>
        double.Parse(raw, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static decimal DecimalOf(CUtf8PacketReader self, ReadOnlySpan<byte> raw) =>
        decimal.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw self.Failure($"Input string '{Utf8.GetString(raw)}' is not a valid decimal.");

    private Utf8JsonReader Open() => new(_data.AsSpan(_offset, _end - _offset), isFinalBlock: true, _state);

    private void Commit(ref Utf8JsonReader reader)
    {
        _offset += (int)reader.BytesConsumed;
        _state = reader.CurrentState;
        _started = true;
    }

    // Reads one token; false at the end of the text (a text of nothing but blanks ends at once, as ever).
    private bool Step(ref Utf8JsonReader reader, bool commitOnEnd = true)
    {
        if (!_started && _data.AsSpan(_offset, _end - _offset).Trim(" \t\r\n"u8).IsEmpty)
        {
            return false;
        }

        try
        {
            if (reader.Read())
            {
                return true;
            }
        }
        catch (JsonException e)
        {
            throw Failure(e.Message, e);
        }

        if (commitOnEnd)
        {
            Commit(ref reader);
        }

        return false;
    }

    private void Publish(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                SetToken(JsonToken.StartObject);
                break;
            case JsonTokenType.EndObject:
                SetToken(JsonToken.EndObject);
                break;
            case JsonTokenType.StartArray:
                SetToken(JsonToken.StartArray);
                break;
            case JsonTokenType.EndArray:
                SetToken(JsonToken.EndArray);
                break;
            case JsonTokenType.PropertyName:
                SetToken(JsonToken.PropertyName, Name(ref reader));
                break;
            case JsonTokenType.String:
                SetToken(JsonToken.String, Text(ref reader));
                break;
            case JsonTokenType.Number:
                PublishNumber(reader.ValueSpan);
                break;
            case JsonTokenType.True:
                SetToken(JsonToken.Boolean, CJsonBoxes.True);
                break;
            case JsonTokenType.False:
                SetToken(JsonToken.Boolean, CJsonBoxes.False);
                break;
            case JsonTokenType.Null:
                SetToken(JsonToken.Null);
                break;
            default:
                throw Failure($"Unexpected token {reader.TokenType}.");
        }
    }

    // Whole numbers are 64-bit, or arbitrarily large past that; the rest are doubles, as in the text reader.
    private void PublishNumber(ReadOnlySpan<byte> raw)
    {
        if (IsFloat(raw))
        {
            SetToken(JsonToken.Float, double.Parse(raw, NumberStyles.Float, CultureInfo.InvariantCulture));
        }
        else if (long.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            SetToken(JsonToken.Integer, CJsonBoxes.Of(value));
        }
        else
        {
            SetToken(JsonToken.Integer, BigInteger.Parse(Utf8.GetString(raw), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        }
    }

    private static bool IsFloat(ReadOnlySpan<byte> raw) => raw.IndexOfAny((byte)'.', (byte)'e', (byte)'E') >= 0;

    private string Name(ref Utf8JsonReader reader)
    {
        var raw = reader.ValueSpan;
        if (raw.Length > StackNameLength)
        {
            return Text(ref reader);
        }

        Span<char> chars = stackalloc char[StackNameLength];
        var length = reader.ValueIsEscaped ? CopyEscaped(ref reader, chars) : Utf8.GetChars(raw, chars);
        return _names.Get(chars[..length]);
    }

    // Unescaped text decodes as the stream decoder did, bad bytes becoming replacement characters.
    private string Text(ref Utf8JsonReader reader)
    {
        if (!reader.ValueIsEscaped)
        {
            return Utf8.GetString(reader.ValueSpan);
        }

        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException e)
        {
            throw Failure(e.Message, e);
        }
    }

    private int CopyEscaped(ref Utf8JsonReader reader, scoped Span<char> chars)
    {
        try
        {
            return reader.CopyString(chars);
        }
        catch (InvalidOperationException e)
        {
            throw Failure(e.Message, e);
        }
    }

    private JsonReaderException Failure(string message, Exception? inner = null) =>
        new($"{message} Path '{Path}'.", Path, 0, 0, inner);
}
