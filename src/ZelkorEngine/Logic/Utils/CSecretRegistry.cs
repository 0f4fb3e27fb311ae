namespace ZelkorEngine;

/// <summary>
/// The secrets of this run (the sign-in id, the communication token, provider tokens), registered by whoever holds
/// them, so that files the services write never carry them: <see cref="Mask"/> replaces each one in a text.
/// Thread-safe; texts shorter than <see cref="MinimumLength"/> are not taken, so a short value cannot blank ordinary text.
/// </summary>
public static class CSecretRegistry
{
    /// <summary>What a masked secret reads as.</summary>
    public const string MaskText = "***";

    /// <summary>The shortest text taken as a secret.</summary>
    public const int MinimumLength = 6;

    private static readonly object Gate = new();
    private static string[] _secrets = [];

    /// <summary>Remembers <paramref name="secret"/> for the rest of the run; null, short or known texts change nothing.</summary>
    public static void Register(string? secret)
    {
        if (secret is null || secret.Length < MinimumLength)
        {
            return;
        }

        lock (Gate)
        {
            if (Array.IndexOf(_secrets, secret) >= 0)
            {
                return;
            }

            // Longer secrets first, so one that holds another is masked whole.
            var next = new string[_secrets.Length + 1];
            _secrets.CopyTo(next, 0);
            next[^1] = secret;
            Array.Sort(next, static (a, b) => b.Length.CompareTo(a.Length));
            Volatile.Write(ref _secrets, next);
        }
    }

    /// <summary><paramref name="text"/> with every registered secret replaced by <see cref="MaskText"/>; the same instance when it holds none.</summary>
    public static string Mask(string text)
    {
        var secrets = Volatile.Read(ref _secrets);
        for (var i = 0; i < secrets.Length; i++)
        {
            if (text.Contains(secrets[i], StringComparison.Ordinal))
            {
                text = text.Replace(secrets[i], MaskText, StringComparison.Ordinal);
            }
        }

        return text;
    }
}
