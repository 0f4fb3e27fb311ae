using ServerData.Dto;

namespace Application.User;

/// <summary>The win-streak tier as a local/server pair; its rules arrive with the win-streak work.</summary>
public sealed class CWinStreak : IIHaveUserDataToValidate
{
    [SkipUserValidation]
    private CProgress? _progress;

    public CUserDataNullableInt WinStreak { get; private set; } = new(null);

    public CProgress? Progress => _progress;

    public void InitializeReferences(CProgress progress) => _progress = progress;

    public void InitialSync(CWinStreakDto? dto) => WinStreak = new CUserDataNullableInt(dto?.CurrentTier);

    /// <summary>Takes the server's tier; the local tier is untouched.</summary>
    public void Sync(CWinStreakDto dto) => WinStreak.ServerValue = dto.CurrentTier;
}
