namespace Selk.LocalServer.Exchange;

/// <summary>The answer would not fit in one frame; the exchange rolls back and answers the internal error.</summary>
internal sealed class AnswerTooLargeException : Exception
{
    public AnswerTooLargeException(int length, int limit)
        : base($"the answer of {length} bytes exceeds the frame limit of {limit} bytes")
    {
    }
}
