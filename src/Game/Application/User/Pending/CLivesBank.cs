using ServerData.Dto;

namespace Application.User;

/// <summary>The lives banked for the player's team, as records; the bank's rules arrive with the teams work.</summary>
public sealed class CLivesBank
{
    private readonly List<CLiveInBankDto> _lives = [];

    public IReadOnlyList<CLiveInBankDto> LivesInBank => _lives;

    public void InitialSync(CLivesBankDto? dto)
    {
        if (dto is not null)
            Replace(dto.LivesInBank ?? []);
    }

    /// <summary>Replaces the whole list.</summary>
    public void Replace(IReadOnlyList<CLiveInBankDto> lives)
    {
        _lives.Clear();
        _lives.AddRange(lives);
    }
}
