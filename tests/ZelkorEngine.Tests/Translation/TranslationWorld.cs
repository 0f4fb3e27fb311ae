using Selk.Platform.Device;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.Translation;

/// <summary>A headless world with language resources registered from short tables, and the translation singleton reset.</summary>
internal sealed class TranslationWorld
{
    public TranslationWorld(SystemLanguage device = SystemLanguage.English, string? build = "en\ncs\nes", bool android = false, string locale = "en")
    {
        var life = new LifeWorld();
        Pump = life.Pump;
        World = life.World;
        Errors = life.Errors;
        if (build is not null)
        {
            World.Resources.RegisterText("Localizations/build", build);
        }

        CTranslation.ResetStaticState();
        CTranslation.Device = new CTranslationDevice(device, locale, new CPlatformFlags(false, false, false, android, false));
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public List<string> Errors { get; }

    /// <summary>Registers a table in the line format: a header, then one line per (key, text).</summary>
    public TranslationWorld Table(string name, params (string Key, string Text)[] entries)
    {
        var lines = new List<string> { "\"Key\":\"Comment\":\"Max\":\"Text\"" };
        lines.AddRange(entries.Select(e => $"\"{e.Key}\":\"\":\"\":\"{e.Text}\""));
        World.Resources.RegisterText("Localizations/" + name, string.Join("\n", lines));
        return this;
    }

    /// <summary>The service, made and started now.</summary>
    public CTranslation Start() => CTranslation.Instance!;
}
