namespace ZelkorEngine.Tcp;

/// <summary>Which wire members hold secrets (tokens, sign-in ids, passwords): their values never reach a log.</summary>
public static class CSecretMemberNames
{
    private static readonly string[] SecretParts = ["Token", "AuthUid", "SignIn", "Password"];

    /// <summary>Whether a member of this name holds a secret, whatever its type.</summary>
    public static bool IsSecret(string? memberName)
    {
        if (string.IsNullOrEmpty(memberName))
        {
            return false;
        }

        // The sign-in record of a connect is named only this.
        if (memberName.Equals("Auth", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        foreach (var part in SecretParts)
        {
            if (memberName.Contains(part, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
