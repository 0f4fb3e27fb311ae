using ZelkorEngine;

namespace Selk.LocalServer.Store;

/// <summary>A service link or a further sign-in id an exchange adds, written with its players.</summary>
internal sealed record PendingLinkWrite(EAuthType Service, string? ServiceId, PlayerRecord Player, string Hash);
