using ServerData.Dto;

namespace Application.User;

/// <summary>The record check every content makes before it takes a record.</summary>
internal static class CLiveEventContents
{
    public static T As<T>(ILiveEventContentDto dto)
        where T : class, ILiveEventContentDto =>
        dto as T ?? throw new InvalidOperationException($"Invalid type of content: {dto?.GetType().Name ?? "null"}");
}
