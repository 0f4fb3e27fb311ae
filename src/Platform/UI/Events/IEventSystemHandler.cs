namespace Selk.Platform.UI;

/// <summary>Marks components the event system sends events to.</summary>
public interface IEventSystemHandler
{
}
