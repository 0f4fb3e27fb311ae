/*
 * Supplies connection limits as defaults that a test can override by name.
 */
using ZelkorEngine.Tcp;

namespace ZelkorEngine.Tests.Tcp;

internal sealed record TestRules(int TimeoutInSecs = 9999, int MaxDataLength = 2097152, int DataVersion = 1)
    : ITcpConnectionRules;
