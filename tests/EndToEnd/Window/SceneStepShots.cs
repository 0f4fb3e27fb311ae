using Selk.Client;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

/// <summary>
/// One run of a scene that ends itself once its steps are done and shoots each step beside the screenshot; made on
/// first use, so a class whose tests are all skipped runs nothing. The frame limit only guards against a hang.
/// </summary>
public abstract class SceneStepShots : IDisposable
{
    private const int FrameGuard = 5000;

    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-steps-{Guid.NewGuid():N}.png");
    private readonly Lazy<ClientProcess.Result> _run;

    /// <summary>Prepares a run of <paramref name="scene"/>.</summary>
    protected SceneStepShots(string scene) =>
        _run = new Lazy<ClientProcess.Result>(() => ClientProcess.Run(withoutDisplay: false, "--scene", scene, "--frames", FrameGuard.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", _shot));

    /// <summary>The run's outcome, after checking that it ended by itself without errors.</summary>
    internal ClientProcess.Result Run
    {
        get
        {
            var result = _run.Value;
            Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
            Assert.DoesNotContain("Exception", result.Errors);
            Assert.DoesNotContain("level-hud:", result.Errors);
            Assert.Contains("level-hud: done", result.Output);
            return result;
        }
    }

    /// <summary>The last frame.</summary>
    internal PngPixels Last => Load(_shot);

    /// <summary>The shot of <paramref name="step"/>.</summary>
    internal PngPixels Step(string step) => Load(Path.Combine(Path.GetDirectoryName(_shot)!, $"{Path.GetFileNameWithoutExtension(_shot)}-{step}.png"));

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(_shot)!, Path.GetFileNameWithoutExtension(_shot) + "*.png"))
            File.Delete(file);
        GC.SuppressFinalize(this);
    }

    private PngPixels Load(string path)
    {
        _ = Run;
        Assert.True(File.Exists(path), $"the run wrote no {Path.GetFileName(path)}");
        return PngPixels.Load(path);
    }
}
