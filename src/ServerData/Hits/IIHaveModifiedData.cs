using ServerData.Dto;

namespace ServerData;

/// <summary>A response that may carry a modified-data block.</summary>
public interface IIHaveModifiedData
{
    /// <summary>The response's block, or null when it carries none.</summary>
    CModifiedUserDataDto? GetModifiedData();
}
