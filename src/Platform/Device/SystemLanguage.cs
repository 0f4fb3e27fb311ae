namespace Selk.Platform.Device;

/// <summary>The language of the operating system's user interface.</summary>
public enum SystemLanguage
{
    /// <summary>Arabic.</summary>
    Arabic,

    /// <summary>Chinese, script not known.</summary>
    Chinese,

    /// <summary>Chinese in simplified script.</summary>
    ChineseSimplified,

    /// <summary>Chinese in traditional script.</summary>
    ChineseTraditional,

    /// <summary>Czech.</summary>
    Czech,

    /// <summary>Danish.</summary>
    Danish,

    /// <summary>Dutch.</summary>
    Dutch,

    /// <summary>English, and every language not listed here.</summary>
    English,

    /// <summary>Finnish.</summary>
    Finnish,

    /// <summary>French.</summary>
    French,

    /// <summary>German.</summary>
    German,

    /// <summary>Greek.</summary>
    Greek,

    /// <summary>Hindi.</summary>
    Hindi,

    /// <summary>Hungarian.</summary>
    Hungarian,

    /// <summary>Indonesian.</summary>
    Indonesian,

    /// <summary>Italian.</summary>
    Italian,

    /// <summary>Japanese.</summary>
    Japanese,

    /// <summary>Korean.</summary>
    Korean,

    /// <summary>Norwegian.</summary>
    Norwegian,

    /// <summary>Polish.</summary>
    Polish,

    /// <summary>Portuguese.</summary>
    Portuguese,

    /// <summary>Romanian.</summary>
    Romanian,

    /// <summary>Russian.</summary>
    Russian,

    /// <summary>Slovak.</summary>
    Slovak,

    /// <summary>Spanish.</summary>
    Spanish,

    /// <summary>Swedish.</summary>
    Swedish,

    /// <summary>Thai.</summary>
    Thai,

    /// <summary>Turkish.</summary>
    Turkish,

    /// <summary>Ukrainian.</summary>
    Ukrainian,

    /// <summary>Vietnamese.</summary>
    Vietnamese,
}
