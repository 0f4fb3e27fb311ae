namespace Application.User;

/// <summary>Competitors in leaderboard order, sorted once when made, and the total the server reports.</summary>
public sealed class CCompetition
{
    private readonly List<CCompetitionUser> _competitors;

    public CCompetition(CCompetitionUser[] competitors, int pointsSum)
    {
        _competitors = [.. competitors];
        _competitors.Sort(CCompetitionUser.CompareForLeaderboard);
        PointsSum = pointsSum;
    }

    public IReadOnlyList<CCompetitionUser> Competitors => _competitors;

    public int PointsSum { get; }

    /// <summary>The index of the first competitor with the uid; the leader has placement 0.</summary>
    public int GetPlacement(string encryptedUid)
    {
        for (var i = 0; i < _competitors.Count; i++)
        {
            if (string.Equals(_competitors[i].EncryptedUid, encryptedUid, StringComparison.Ordinal))
                return i;
        }

        throw new InvalidOperationException("User not found in competition.");
    }
}
