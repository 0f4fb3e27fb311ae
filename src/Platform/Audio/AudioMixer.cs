using Selk.Platform.Objects;

namespace Selk.Platform.Audio;

/// <summary>
/// A tree of groups under "Master" and the parameters it exposes by name. An exposed volume parameter holds
/// decibels: 0 leaves the sound as it is, −80 (and anything lower) silences it, and the gain is 10^(dB/20).
/// </summary>
public sealed class AudioMixer : EngineObject
{
    /// <summary>The decibels that silence a group.</summary>
    public const float SilentDecibels = -80f;

    /// <summary>The loudest a group can be set to.</summary>
    public const float MaxDecibels = 20f;

    private readonly List<AudioMixerGroup> _groups = [];
    private readonly Dictionary<string, AudioMixerGroup> _exposed = new(StringComparer.Ordinal);
    private bool _destroyed;

    /// <summary>Creates a mixer with its master group.</summary>
    public AudioMixer(string name)
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(Master);
    }

    /// <summary>The root group.</summary>
    public AudioMixerGroup Master { get; }

    /// <summary>The groups, master first, in the order they were made.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <inheritdoc />
    public override bool IsDestroyed => _destroyed;

    /// <summary>Linear gain of a level in decibels: 10^(dB/20), and 0 at −80 or below.</summary>
    public static float DecibelsToGain(float decibels) =>
        float.IsNaN(decibels) ? throw new ArgumentOutOfRangeException(nameof(decibels), "decibels must be a number")
        : decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    /// <summary>Adds a group under <paramref name="parent"/> (the master group when null).</summary>
    public AudioMixerGroup CreateGroup(string name, AudioMixerGroup? parent = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        parent ??= Master;
        if (parent.AudioMixer != this)
        {
            throw new ArgumentException($"group '{parent.Name}' belongs to mixer '{parent.AudioMixer.Name}', not '{Name}'", nameof(parent));
        }

        var group = new AudioMixerGroup(this, name, parent);
        _groups.Add(group);
        return group;
    }

    /// <summary>Exposes the volume of <paramref name="group"/> as the parameter <paramref name="parameter"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        ArgumentNullException.ThrowIfNull(group);
        if (group.AudioMixer != this)
        {
            throw new ArgumentException($"group '{group.Name}' belongs to mixer '{group.AudioMixer.Name}', not '{Name}'", nameof(group));
        }

        if (!_exposed.TryAdd(parameter, group))
        {
            throw new InvalidOperationException($"mixer '{Name}' already exposes a parameter named '{parameter}'");
        }
    }

    /// <summary>The groups whose path (names from the master down, joined by '/') contains <paramref name="subPath"/>.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath)
    {
        ArgumentNullException.ThrowIfNull(subPath);
        return _groups.Where(g => PathOf(g).Contains(subPath, StringComparison.OrdinalIgnoreCase)).ToArray();
    }

    /// <summary>Sets an exposed parameter (decibels); false when the mixer exposes no parameter of that name.</summary>
    public bool SetFloat(string name, float value)
    {
        if (float.IsNaN(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), $"the mixer parameter '{name}' needs a number");
        }

        if (!_exposed.TryGetValue(name, out var group))
        {
            return false;
        }

        group.VolumeDecibels = value;
        return true;
    }

    /// <summary>Reads an exposed parameter; false when the mixer exposes no parameter of that name.</summary>
    public bool GetFloat(string name, out float value)
    {
        if (_exposed.TryGetValue(name, out var group))
        {
            value = group.VolumeDecibels;
            return true;
        }

        value = 0f;
        return false;
    }

    /// <summary>Puts an exposed parameter back to 0 dB; false when there is none of that name.</summary>
    public bool ClearFloat(string name) => SetFloat(name, 0f);

    internal override void RequestDestroy() => _destroyed = true;

    private static string PathOf(AudioMixerGroup group) =>
        group.Parent is null ? group.Name : $"{PathOf(group.Parent)}/{group.Name}";
}
