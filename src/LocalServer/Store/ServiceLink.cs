using ZelkorEngine;

namespace Selk.LocalServer.Store;

/// <summary>An outside service account linked to a player: which service, its account id, the player and the hash of the first token it was linked with.</summary>
internal sealed record ServiceLink(EAuthType Service, string ServiceId, PlayerRecord Owner, string TokenHash);
