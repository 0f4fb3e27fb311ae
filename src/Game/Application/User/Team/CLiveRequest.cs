using ServerData.Dto;

namespace Application.User;

/// <summary>A member's open request for lives and who has answered it.</summary>
public sealed class CLiveRequest
{
    private readonly List<string> _liveSenders;

    public CLiveRequest(string uid, IEnumerable<string> liveSenders, string? targetMemberEncryptedUid, long timeStampInMs)
    {
        Uid = uid;
        _liveSenders = [.. liveSenders];
        TargetMemberEncryptedUid = targetMemberEncryptedUid;
        TimeStampInMs = timeStampInMs;
    }

    public string Uid { get; private set; }

    public IReadOnlyList<string> LiveSenders => _liveSenders;

    public string? TargetMemberEncryptedUid { get; private set; }

    public long TimeStampInMs { get; private set; }

    /// <summary>The record's senders replace the local list, including senders added locally.</summary>
    public void Modify(CLiveRequestDto dto)
    {
        Uid = dto.Uid ?? string.Empty;
        _liveSenders.Clear();
        _liveSenders.AddRange(dto.LiveSenders ?? []);
        TargetMemberEncryptedUid = dto.TargetMemberEncryptedUid;
        TimeStampInMs = dto.RequestTimeInMs;
    }

    public void AddLifeSender(string memberUid) => _liveSenders.Add(memberUid);
}
