using System.Buffers;
using System.Text.Json;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace ServiceEngine.Desktop;

/// <summary>
/// A log of one JSON object a line — UTC time, call, name and the parameters in order with their kinds — written
/// whole from any thread. At <see cref="MaxBytes"/> the file moves to ".1" (older ones to ".2" and ".3", the oldest
/// dropped). Every text passes through <see cref="CSecretRegistry.Mask"/> first. A failing file is reported on the
/// standard error stream, never in the engine log, which would feed the crash reporter back into this file.
/// </summary>
public sealed class CJsonLineFile : IDisposable
{
    /// <summary>The size at which the file is rotated.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>How many rotated files are kept.</summary>
    public const int KeptFiles = 3;

    private static readonly JsonWriterOptions WriterOptions = new() { SkipValidation = true };

    private readonly object _gate = new();
    private readonly ArrayBufferWriter<byte> _buffer = new(1024);
    private readonly Utf8JsonWriter _writer;
    private readonly TimeProvider _clock;
    private FileStream? _stream;
    private bool _failed;

    public CJsonLineFile(string path, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Path = System.IO.Path.GetFullPath(path);
        _clock = clock ?? TimeProvider.System;
        _writer = new Utf8JsonWriter(_buffer, WriterOptions);
    }

    /// <summary>The file written.</summary>
    public string Path { get; }

    /// <summary>Writes one line: the call, an optional name and the parameters in order.</summary>
    public void Write(string call, string? name, ReadOnlySpan<SAnalyticsParameter> parameters)
    {
        lock (_gate)
        {
            _buffer.ResetWrittenCount();
            _writer.Reset(_buffer);
            _writer.WriteStartObject();
            _writer.WriteString("time", _clock.GetUtcNow().UtcDateTime);
            _writer.WriteString("call", call);
            if (name is not null)
            {
                _writer.WriteString("name", CSecretRegistry.Mask(name));
            }

            _writer.WriteStartArray("parameters");
            for (var i = 0; i < parameters.Length; i++)
            {
                ref readonly var parameter = ref parameters[i];
                _writer.WriteStartObject();
                _writer.WriteString("name", CSecretRegistry.Mask(parameter.Name));
                switch (parameter.Kind)
                {
                    case EAnalyticsParameterKind.Integer:
                        _writer.WriteString("kind", "integer");
                        _writer.WriteNumber("value", parameter.Integer);
                        break;
                    case EAnalyticsParameterKind.Double:
                        _writer.WriteString("kind", "double");
                        if (double.IsFinite(parameter.Double))
                        {
                            _writer.WriteNumber("value", parameter.Double);
                        }
                        else
                        {
                            _writer.WriteString("value", parameter.Double.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        }

                        break;
                    default:
                        _writer.WriteString("kind", "text");
                        _writer.WriteString("value", CSecretRegistry.Mask(parameter.Text));
                        break;
                }

                _writer.WriteEndObject();
            }

            _writer.WriteEndArray();
            _writer.WriteEndObject();
            _writer.Flush();
            _buffer.Write("\n"u8);
            Append(_buffer.WrittenSpan);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
            _writer.Dispose();
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            var stream = _stream ??= Open();
            if (stream.Length > 0 && stream.Length + line.Length > MaxBytes)
            {
                stream.Dispose();
                _stream = null;
                Rotate();
                stream = _stream = Open();
            }

            stream.Write(line);
            stream.Flush();
            _failed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _stream?.Dispose();
            _stream = null;

            // One report per run of failures, so a full disk does not flood the error stream.
            if (!_failed)
            {
                _failed = true;
                Console.Error.WriteLine($"[Error] cannot write {Path}: {exception.Message}");
            }
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return stream;
    }

    private void Rotate()
    {
        File.Delete($"{Path}.{KeptFiles}");
        for (var i = KeptFiles - 1; i >= 1; i--)
        {
            var older = $"{Path}.{i}";
            if (File.Exists(older))
            {
                File.Move(older, $"{Path}.{i + 1}");
            }
        }

        File.Move(Path, $"{Path}.1");
    }
}
