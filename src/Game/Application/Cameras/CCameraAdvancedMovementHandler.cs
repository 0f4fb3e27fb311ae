namespace Application.Cameras;

/// <summary>Whether the free camera movement over the episode is on; the renovation camera drives it.</summary>
public class CCameraAdvancedMovementHandler
{
    /// <summary>True while the free camera movement is on.</summary>
    public bool AdvancedMovementActive { get; set; }
}
