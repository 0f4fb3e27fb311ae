/*
 * Keeps the calls made on a waiting screen in order as short words, so a test can compare the
 * whole sequence.
 */
namespace ZelkorEngine.Tests.MenuManager;

/// <summary>A waiting screen that writes each call.</summary>
public sealed class RecordingWaitingScreen : CWaitingScreenBase
{
    public List<string> Calls { get; } = [];

    public override void Show() => Calls.Add("show");

    public override void Hide() => Calls.Add("hide");

    public override void HideInstantly() => Calls.Add("hideInstantly");
}
