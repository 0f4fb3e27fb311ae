using ZelkorEngine;

namespace ServiceEngine.Crashlytics;

public sealed partial class CFirebaseCrashlytics
{
    /// <summary>A logged warning or error as a report: the log text as its message, the engine's stack text as its stack trace.</summary>
    public sealed class CCrashlyticsException : CZelkorException
    {
        private readonly string _stackTrace;

        public CCrashlyticsException(string message, string stackTrace)
            : base(message)
        {
            _stackTrace = stackTrace;
        }

        public override string StackTrace => _stackTrace;
    }
}
