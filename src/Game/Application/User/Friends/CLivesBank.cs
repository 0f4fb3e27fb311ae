using Application.Signals;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// The lives teammates sent. Before the first record the bank has no list: it holds no life and taking one does nothing.
/// </summary>
public sealed class CLivesBank : IInitializable
{
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;

    public CLivesBank(IEventBus eventBus, IMapper mapper)
    {
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public List<CLiveInBank>? LivesInBank { get; set; }

    public bool HasLiveInBank => LivesInBank is { Count: > 0 };

    public void Initialize() =>
        _eventBus.Subscribe<CFreeLiveFromBankClaimedSignal>(s => LivesInBank?.RemoveAll(l => string.Equals(l.LiveUid, s.LiveUid, StringComparison.Ordinal)));

    public void InitialSync(CLivesBankDto? dto)
    {
        if (dto is not null)
            Sync(dto.LivesInBank ?? []);
    }

    /// <summary>Replaces the whole list; an absent list changes nothing.</summary>
    public void Sync(IReadOnlyList<CLiveInBankDto>? lives)
    {
        if (lives is null)
            return;
        var mapped = new List<CLiveInBank>(lives.Count);
        for (var i = 0; i < lives.Count; i++)
        {
            if (_mapper.Map<CLiveInBankDto, CLiveInBank>(lives[i]) is { } life)
                mapped.Add(life);
        }

        LivesInBank = mapped;
    }
}
