/*
 * Holds the player's spending totals over several periods, replaced as a set by each sync and
 * followed by a signal.
 */
using Application.Signals;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The player's spending totals as the server reports them.</summary>
public sealed class CSpendInfo
{
    private readonly IEventBus _eventBus;

    public CSpendInfo(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    public float Past60Days { get; private set; }

    public float Past30Days { get; private set; }

    public float Past15Days { get; private set; }

    public float Total { get; private set; }

    public void InitialSync(CSpendInfoDto? dto) => Sync(dto);

    public void Sync(CSpendInfoDto? dto)
    {
        // A missing record keeps the earlier totals and sends no signal.
        if (dto is null)
            return;
        Past60Days = dto.Past60Days;
        Past30Days = dto.Past30Days;
        Past15Days = dto.Past15Days;
        Total = dto.Total;
        // Sent after all four totals are stored, so a handler reads the new set.
        _eventBus.Send(new CSpendInfoSyncedSignal());
    }

    /// <summary>
    /// The amounts are formatted in the current culture, so the decimal sign can vary; the text
    /// ends with a line break.
    /// </summary>
    public string GetSpendTextFormattedLineByLine() =>
        $"Tot: {Total}\n60d: {Past60Days}\n30d: {Past30Days}\n15d: {Past15Days}\n";
}
