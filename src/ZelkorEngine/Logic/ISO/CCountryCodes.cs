/*
 * Translates between country values and their upper-case ISO texts, and tells which countries need
 * privacy consent. The static constructor fills three maps once through InitDb and Add; all three
 * point to the same record objects, so a country found by value or by either text gives the same
 * data. Lookups from text answer None for unknown input, while lookups from a value to its text go
 * through Require and throw. The consent set is a separate list that the table does not feed, so
 * adding a country row leaves it unchanged. ValidateDb compares the enum with the table when a
 * caller asks for it.
 */
namespace ZelkorEngine;

/// <summary>The country table: each country's two- and three-letter ISO texts, both directions, and the privacy-consent set.</summary>
public static class CCountryCodes
{
    /// <summary>The value that stands for no country.</summary>
    public const ECountryCode Empty = ECountryCode.None;

    /// <summary>
    /// The main map: Require, TryGetCodeData and the duplicate check in Add read it. None is never
    /// a key, because Add rejects it. It is filled while the type initialises and only read by this
    /// class afterwards, so lookups take no lock. CountryCodesDictionary hands out this same
    /// object, not a copy.
    /// </summary>
    private static readonly Dictionary<ECountryCode, CCountryCode> ByCode = new();
    /// <summary>
    /// Keys are upper-case and compared ordinally, so "US" is found and "us" is not.
    /// GetCode(string) upper-cases its input first; a caller who reads
    /// CountryCodesTwoCharsDictionary directly has to do the same.
    /// </summary>
    private static readonly Dictionary<string, CCountryCode> ByTwoChars = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept apart from the two-letter map so that GetCode(string) can choose a map by length. A
    /// three-letter text cannot be computed from the two-letter one, as CH with CHE and KP with PRK
    /// show, so both are stored.
    /// </summary>
    private static readonly Dictionary<string, CCountryCode> ByThreeChars = new(StringComparer.Ordinal);

    /// <summary>Every country record by its value.</summary>
    public static IReadOnlyDictionary<ECountryCode, CCountryCode> CountryCodesDictionary => ByCode;

    /// <summary>Every country record by its upper-case two-letter text.</summary>
    public static IReadOnlyDictionary<string, CCountryCode> CountryCodesTwoCharsDictionary => ByTwoChars;

    /// <summary>Every country record by its upper-case three-letter text.</summary>
    public static IReadOnlyDictionary<string, CCountryCode> CountryCodesThreeCharsDictionary => ByThreeChars;

    /// <summary>The European Union members with Norway, Iceland and Switzerland, whose players must give privacy consent.</summary>
    public static readonly IReadOnlySet<ECountryCode> CountriesWhichRequirePrivacyConsent = new HashSet<ECountryCode>
    {
        ECountryCode.BE, ECountryCode.GR, ECountryCode.LT, ECountryCode.PT, ECountryCode.BG, ECountryCode.ES,
        ECountryCode.LU, ECountryCode.RO, ECountryCode.CZ, ECountryCode.FR, ECountryCode.HU, ECountryCode.SI,
        ECountryCode.DK, ECountryCode.HR, ECountryCode.MT, ECountryCode.SK, ECountryCode.DE, ECountryCode.IT,
        ECountryCode.NL, ECountryCode.FI, ECountryCode.EE, ECountryCode.CY, ECountryCode.AT, ECountryCode.SE,
        ECountryCode.IE, ECountryCode.LV, ECountryCode.PL, ECountryCode.NO, ECountryCode.IS, ECountryCode.CH,
    };

    /// <summary>
    /// Static field initialisers run before this body, so the three maps already exist when InitDb
    /// fills them; filling them from an initialiser placed above the maps would meet null. The
    /// runtime calls this once, before the first use of a static member, though reading the
    /// constant Empty does not trigger it. If a row makes Add throw, callers see a
    /// TypeInitializationException, and the whole class stays unusable for the rest of the process.
    /// </summary>
    static CCountryCodes() => InitDb();

    /// <summary>The country of a two- or three-letter text in any letter case; <see cref="ECountryCode.None"/> when unknown.</summary>
    public static ECountryCode GetCode(string code)
    {
        var upper = code.ToUpperInvariant();
        // The length alone picks the map: "usa" has 3 characters, becomes "USA" and is sought
        // among the three-letter texts. Nothing is trimmed, so "us " also counts as 3 characters,
        // is sought there as "US " and is not found.
        var index = upper.Length switch
        {
            2 => ByTwoChars,
            3 => ByThreeChars,
            _ => null,
        };
        // The map is null for any length other than 2 or 3, the empty text included, and the &&
        // then skips the lookup. Unknown text therefore ends as None without an exception. Test
        // that result with IsEmpty before turning it back into text, because the reverse methods
        // throw for None.
        return index != null && index.TryGetValue(upper, out var record) ? record.Code : ECountryCode.None;
    }

    /// <summary>The two-letter text of a country; fails for a value without an entry.</summary>
    public static string GetCode(ECountryCode code) => GetStringTwoCharFormat(code);

    /// <summary>Whether the value stands for no country.</summary>
    public static bool IsEmpty(ECountryCode code) => code == ECountryCode.None;

    /// <summary>The record of a country, when the table has one.</summary>
    public static bool TryGetCodeData(ECountryCode code, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out CCountryCode? data) =>
        ByCode.TryGetValue(code, out data);

    /// <summary>The upper-case two-letter text of a country; fails for a value without an entry.</summary>
    public static string GetStringTwoCharFormat(ECountryCode code) => Require(code).TwoCharName;

    /// <summary>The upper-case three-letter text of a country; fails for a value without an entry.</summary>
    public static string GetStringThreeCharFormat(ECountryCode code) => Require(code).ThreeCharName;

    /// <summary>Whether players of the country must give privacy consent.</summary>
    public static bool RequiresPrivacyConsent(ECountryCode code) => CountriesWhichRequirePrivacyConsent.Contains(code);

    /// <summary>Checks that every country value has both texts; throws at the first one missing.</summary>
    public static void ValidateDb()
    {
        // Walks the enum and not the table, since a value that was added to the enum but has no
        // row in InitDb cannot be noticed by looking at the rows.
        foreach (var code in Enum.GetValues<ECountryCode>())
        {
            // None has no row by design, because Add refuses it; without this skip Require would
            // throw for it and the check could not pass.
            if (code == ECountryCode.None)
                continue;
            // A value without any row does not reach the exception below: Require, called inside
            // GetStringTwoCharFormat, throws KeyNotFoundException first. This test catches a row
            // that exists but holds an empty text.
            if (string.IsNullOrEmpty(GetStringTwoCharFormat(code)))
                throw new InvalidOperationException($"Missing two characters long code definition for country: {code}");
            // The row is known to exist by now, so only an empty three-letter text can fail here.
            // Neither test looks at the length or the spelling of a text.
            if (string.IsNullOrEmpty(GetStringThreeCharFormat(code)))
                throw new InvalidOperationException($"Missing three characters long code definition for country: {code}");
        }
    }

    /// <summary>
    /// Shared by both text getters so that they fail alike. It throws for None and for a number
    /// cast to the enum that has no row. Callers who cannot rule those out should use
    /// TryGetCodeData, which reports a miss as false.
    /// </summary>
    private static CCountryCode Require(ECountryCode code) =>
        ByCode.TryGetValue(code, out var record)
            ? record
            : throw new KeyNotFoundException($"Country code {code} has no entry in the country table; pass a country other than None.");

    /// <summary>
    /// Stores one country under its value and both of its texts. The texts need exactly 2 and 3
    /// characters, because GetCode(string) chooses the map by length and would not find an entry of
    /// another length. The method runs only inside the static constructor, so any exception here
    /// stops the whole class from loading.
    /// </summary>
    private static void Add(ECountryCode code, string twoChars, string threeChars)
    {
        // Keeps None out of the table, which lets GetCode(string) use it as the answer for unknown
        // text without confusion with a real country.
        if (code == ECountryCode.None)
            throw new ArgumentException("Country code enum cannot be of value:" + code, nameof(code));
        // ByCode.Add would reject a repeated value as well; testing first gives a message that
        // names the country and leaves all three maps untouched by the repeated row.
        if (ByCode.ContainsKey(code))
            throw new ArgumentException("Country code:" + code + " is already in db!", nameof(code));

        // Upper-casing here matches the upper-casing in GetCode(string). The maps compare
        // ordinally, so a row typed in lower case would otherwise be stored under a key that no
        // lookup there could produce.
        var record = new CCountryCode(code, twoChars.ToUpperInvariant(), threeChars.ToUpperInvariant());
        // One record object goes into all three maps, so they cannot disagree about a country.
        ByCode.Add(code, record);
        // Dictionary.Add throws on a repeated key, where the indexer would overwrite silently. Two
        // countries given the same two-letter text by a copying mistake therefore fail at start-up
        // instead of one hiding the other.
        ByTwoChars.Add(record.TwoCharName, record);
        // The same protection for three-letter texts, where close neighbours such as AUS with AUT
        // or COD with COG are easy to mix up. Add cannot notice a wrong text that is still unique.
        ByThreeChars.Add(record.ThreeCharName, record);
    }

    /// <summary>
    /// Holds the data itself, one call per country: 250 rows, so each map ends with 250 entries.
    /// The order of the rows has no effect on lookups. To add a country, extend ECountryCode and
    /// add a row here; if its players must consent, add it to CountriesWhichRequirePrivacyConsent
    /// too.
    /// </summary>
    private static void InitDb()
    {
        Add(ECountryCode.AE, "AE", "ARE");
        Add(ECountryCode.AR, "AR", "ARG");
        Add(ECountryCode.AT, "AT", "AUT");
        Add(ECountryCode.AU, "AU", "AUS");
        Add(ECountryCode.BE, "BE", "BEL");
        Add(ECountryCode.BR, "BR", "BRA");
        Add(ECountryCode.CA, "CA", "CAN");
        Add(ECountryCode.CH, "CH", "CHE");
        Add(ECountryCode.CL, "CL", "CHL");
        Add(ECountryCode.CO, "CO", "COL");
        Add(ECountryCode.CZ, "CZ", "CZE");
        Add(ECountryCode.DE, "DE", "DEU");
        Add(ECountryCode.DK, "DK", "DNK");
        Add(ECountryCode.EG, "EG", "EGY");
        Add(ECountryCode.ES, "ES", "ESP");
        Add(ECountryCode.FI, "FI", "FIN");
        Add(ECountryCode.FR, "FR", "FRA");
        // The only two-letter text for this entry is "GB". There is no row for "UK", so
        // GetCode("UK") gives None.
        Add(ECountryCode.GB, "GB", "GBR");
        Add(ECountryCode.GR, "GR", "GRC");
        Add(ECountryCode.HK, "HK", "HKG");
        Add(ECountryCode.HR, "HR", "HRV");
        Add(ECountryCode.HU, "HU", "HUN");
        Add(ECountryCode.ID, "ID", "IDN");
        Add(ECountryCode.IE, "IE", "IRL");
        Add(ECountryCode.IL, "IL", "ISR");
        Add(ECountryCode.IN, "IN", "IND");
        Add(ECountryCode.IT, "IT", "ITA");
        Add(ECountryCode.JP, "JP", "JPN");
        Add(ECountryCode.KR, "KR", "KOR");
        Add(ECountryCode.MX, "MX", "MEX");
        Add(ECountryCode.MY, "MY", "MYS");
        Add(ECountryCode.NL, "NL", "NLD");
        Add(ECountryCode.NO, "NO", "NOR");
        Add(ECountryCode.NZ, "NZ", "NZL");
        Add(ECountryCode.PH, "PH", "PHL");
        Add(ECountryCode.PL, "PL", "POL");
        Add(ECountryCode.PT, "PT", "PRT");
        Add(ECountryCode.RO, "RO", "ROU");
        Add(ECountryCode.RU, "RU", "RUS");
        Add(ECountryCode.SA, "SA", "SAU");
        Add(ECountryCode.SE, "SE", "SWE");
        Add(ECountryCode.SG, "SG", "SGP");
        Add(ECountryCode.SI, "SI", "SVN");
        Add(ECountryCode.SK, "SK", "SVK");
        Add(ECountryCode.TH, "TH", "THA");
        Add(ECountryCode.TR, "TR", "TUR");
        Add(ECountryCode.TW, "TW", "TWN");
        Add(ECountryCode.UA, "UA", "UKR");
        Add(ECountryCode.US, "US", "USA");
        Add(ECountryCode.VN, "VN", "VNM");
        Add(ECountryCode.ZA, "ZA", "ZAF");
        // The rows above, from AE to ZA, are sorted by two-letter text; from here on they are not.
        // Search the whole method before adding a country, because a second row for the same value
        // throws in Add.
        Add(ECountryCode.AF, "AF", "AFG");
        Add(ECountryCode.AX, "AX", "ALA");
        Add(ECountryCode.AL, "AL", "ALB");
        Add(ECountryCode.DZ, "DZ", "DZA");
        Add(ECountryCode.AS, "AS", "ASM");
        Add(ECountryCode.AD, "AD", "AND");
        Add(ECountryCode.AO, "AO", "AGO");
        Add(ECountryCode.AI, "AI", "AIA");
        Add(ECountryCode.AQ, "AQ", "ATA");
        Add(ECountryCode.AG, "AG", "ATG");
        Add(ECountryCode.AM, "AM", "ARM");
        Add(ECountryCode.AW, "AW", "ABW");
        Add(ECountryCode.AZ, "AZ", "AZE");
        Add(ECountryCode.BS, "BS", "BHS");
        Add(ECountryCode.BH, "BH", "BHR");
        Add(ECountryCode.BD, "BD", "BGD");
        Add(ECountryCode.BB, "BB", "BRB");
        Add(ECountryCode.BY, "BY", "BLR");
        Add(ECountryCode.BZ, "BZ", "BLZ");
        Add(ECountryCode.BJ, "BJ", "BEN");
        Add(ECountryCode.BM, "BM", "BMU");
        Add(ECountryCode.BT, "BT", "BTN");
        Add(ECountryCode.BO, "BO", "BOL");
        Add(ECountryCode.BQ, "BQ", "BES");
        Add(ECountryCode.BA, "BA", "BIH");
        Add(ECountryCode.BW, "BW", "BWA");
        Add(ECountryCode.BV, "BV", "BVT");
        Add(ECountryCode.IO, "IO", "IOT");
        Add(ECountryCode.BN, "BN", "BRN");
        Add(ECountryCode.BG, "BG", "BGR");
        Add(ECountryCode.BF, "BF", "BFA");
        Add(ECountryCode.BI, "BI", "BDI");
        Add(ECountryCode.CV, "CV", "CPV");
        Add(ECountryCode.KH, "KH", "KHM");
        Add(ECountryCode.CM, "CM", "CMR");
        Add(ECountryCode.KY, "KY", "CYM");
        Add(ECountryCode.CF, "CF", "CAF");
        Add(ECountryCode.TD, "TD", "TCD");
        Add(ECountryCode.CN, "CN", "CHN");
        Add(ECountryCode.CX, "CX", "CXR");
        Add(ECountryCode.CC, "CC", "CCK");
        Add(ECountryCode.KM, "KM", "COM");
        Add(ECountryCode.CD, "CD", "COD");
        Add(ECountryCode.CG, "CG", "COG");
        Add(ECountryCode.CK, "CK", "COK");
        Add(ECountryCode.CR, "CR", "CRI");
        Add(ECountryCode.CI, "CI", "CIV");
        Add(ECountryCode.CU, "CU", "CUB");
        Add(ECountryCode.CW, "CW", "CUW");
        Add(ECountryCode.CY, "CY", "CYP");
        Add(ECountryCode.DJ, "DJ", "DJI");
        Add(ECountryCode.DM, "DM", "DMA");
        Add(ECountryCode.DO, "DO", "DOM");
        Add(ECountryCode.EC, "EC", "ECU");
        Add(ECountryCode.SV, "SV", "SLV");
        Add(ECountryCode.GQ, "GQ", "GNQ");
        Add(ECountryCode.ER, "ER", "ERI");
        Add(ECountryCode.EE, "EE", "EST");
        Add(ECountryCode.SZ, "SZ", "SWZ");
        Add(ECountryCode.ET, "ET", "ETH");
        Add(ECountryCode.FK, "FK", "FLK");
        Add(ECountryCode.FO, "FO", "FRO");
        Add(ECountryCode.FJ, "FJ", "FJI");
        Add(ECountryCode.GF, "GF", "GUF");
        Add(ECountryCode.PF, "PF", "PYF");
        Add(ECountryCode.TF, "TF", "ATF");
        Add(ECountryCode.GA, "GA", "GAB");
        Add(ECountryCode.GM, "GM", "GMB");
        Add(ECountryCode.GE, "GE", "GEO");
        Add(ECountryCode.GH, "GH", "GHA");
        Add(ECountryCode.GI, "GI", "GIB");
        Add(ECountryCode.GL, "GL", "GRL");
        Add(ECountryCode.GD, "GD", "GRD");
        Add(ECountryCode.GP, "GP", "GLP");
        Add(ECountryCode.GU, "GU", "GUM");
        Add(ECountryCode.GT, "GT", "GTM");
        Add(ECountryCode.GG, "GG", "GGY");
        Add(ECountryCode.GN, "GN", "GIN");
        Add(ECountryCode.GW, "GW", "GNB");
        Add(ECountryCode.GY, "GY", "GUY");
        Add(ECountryCode.HT, "HT", "HTI");
        Add(ECountryCode.HM, "HM", "HMD");
        Add(ECountryCode.VA, "VA", "VAT");
        Add(ECountryCode.HN, "HN", "HND");
        Add(ECountryCode.IS, "IS", "ISL");
        Add(ECountryCode.IR, "IR", "IRN");
        Add(ECountryCode.IQ, "IQ", "IRQ");
        Add(ECountryCode.IM, "IM", "IMN");
        Add(ECountryCode.JM, "JM", "JAM");
        Add(ECountryCode.JE, "JE", "JEY");
        Add(ECountryCode.JO, "JO", "JOR");
        Add(ECountryCode.KZ, "KZ", "KAZ");
        Add(ECountryCode.KE, "KE", "KEN");
        Add(ECountryCode.KI, "KI", "KIR");
        Add(ECountryCode.KP, "KP", "PRK");
        Add(ECountryCode.KW, "KW", "KWT");
        Add(ECountryCode.KG, "KG", "KGZ");
        Add(ECountryCode.LA, "LA", "LAO");
        Add(ECountryCode.LV, "LV", "LVA");
        Add(ECountryCode.LB, "LB", "LBN");
        Add(ECountryCode.LS, "LS", "LSO");
        Add(ECountryCode.LR, "LR", "LBR");
        Add(ECountryCode.LY, "LY", "LBY");
        Add(ECountryCode.LI, "LI", "LIE");
        Add(ECountryCode.LT, "LT", "LTU");
        Add(ECountryCode.LU, "LU", "LUX");
        Add(ECountryCode.MO, "MO", "MAC");
        Add(ECountryCode.MK, "MK", "MKD");
        Add(ECountryCode.MG, "MG", "MDG");
        Add(ECountryCode.MW, "MW", "MWI");
        Add(ECountryCode.MV, "MV", "MDV");
        Add(ECountryCode.ML, "ML", "MLI");
        Add(ECountryCode.MT, "MT", "MLT");
        Add(ECountryCode.MH, "MH", "MHL");
        Add(ECountryCode.MQ, "MQ", "MTQ");
        Add(ECountryCode.MR, "MR", "MRT");
        Add(ECountryCode.MU, "MU", "MUS");
        Add(ECountryCode.YT, "YT", "MYT");
        Add(ECountryCode.FM, "FM", "FSM");
        Add(ECountryCode.MD, "MD", "MDA");
        Add(ECountryCode.MC, "MC", "MCO");
        Add(ECountryCode.MN, "MN", "MNG");
        Add(ECountryCode.ME, "ME", "MNE");
        Add(ECountryCode.MS, "MS", "MSR");
        Add(ECountryCode.MA, "MA", "MAR");
        Add(ECountryCode.MZ, "MZ", "MOZ");
        Add(ECountryCode.MM, "MM", "MMR");
        Add(ECountryCode.NA, "NA", "NAM");
        Add(ECountryCode.NR, "NR", "NRU");
        Add(ECountryCode.NP, "NP", "NPL");
        Add(ECountryCode.NC, "NC", "NCL");
        Add(ECountryCode.NI, "NI", "NIC");
        Add(ECountryCode.NE, "NE", "NER");
        Add(ECountryCode.NG, "NG", "NGA");
        Add(ECountryCode.NU, "NU", "NIU");
        Add(ECountryCode.NF, "NF", "NFK");
        Add(ECountryCode.MP, "MP", "MNP");
        Add(ECountryCode.OM, "OM", "OMN");
        Add(ECountryCode.PK, "PK", "PAK");
        Add(ECountryCode.PW, "PW", "PLW");
        Add(ECountryCode.PS, "PS", "PSE");
        Add(ECountryCode.PA, "PA", "PAN");
        Add(ECountryCode.PG, "PG", "PNG");
        Add(ECountryCode.PY, "PY", "PRY");
        Add(ECountryCode.PE, "PE", "PER");
        Add(ECountryCode.PN, "PN", "PCN");
        Add(ECountryCode.PR, "PR", "PRI");
        Add(ECountryCode.QA, "QA", "QAT");
        Add(ECountryCode.RE, "RE", "REU");
        Add(ECountryCode.RW, "RW", "RWA");
        Add(ECountryCode.BL, "BL", "BLM");
        Add(ECountryCode.SH, "SH", "SHN");
        Add(ECountryCode.KN, "KN", "KNA");
        Add(ECountryCode.LC, "LC", "LCA");
        Add(ECountryCode.MF, "MF", "MAF");
        Add(ECountryCode.PM, "PM", "SPM");
        Add(ECountryCode.VC, "VC", "VCT");
        Add(ECountryCode.WS, "WS", "WSM");
        Add(ECountryCode.SM, "SM", "SMR");
        Add(ECountryCode.ST, "ST", "STP");
        Add(ECountryCode.SN, "SN", "SEN");
        Add(ECountryCode.RS, "RS", "SRB");
        Add(ECountryCode.SC, "SC", "SYC");
        Add(ECountryCode.SL, "SL", "SLE");
        Add(ECountryCode.SX, "SX", "SXM");
        Add(ECountryCode.SB, "SB", "SLB");
        Add(ECountryCode.SO, "SO", "SOM");
        Add(ECountryCode.GS, "GS", "SGS");
        Add(ECountryCode.SS, "SS", "SSD");
        Add(ECountryCode.LK, "LK", "LKA");
        Add(ECountryCode.SD, "SD", "SDN");
        Add(ECountryCode.SR, "SR", "SUR");
        Add(ECountryCode.SJ, "SJ", "SJM");
        Add(ECountryCode.SY, "SY", "SYR");
        Add(ECountryCode.TJ, "TJ", "TJK");
        Add(ECountryCode.TZ, "TZ", "TZA");
        Add(ECountryCode.TL, "TL", "TLS");
        Add(ECountryCode.TG, "TG", "TGO");
        Add(ECountryCode.TK, "TK", "TKL");
        Add(ECountryCode.TO, "TO", "TON");
        Add(ECountryCode.TT, "TT", "TTO");
        Add(ECountryCode.TN, "TN", "TUN");
        Add(ECountryCode.TM, "TM", "TKM");
        Add(ECountryCode.TC, "TC", "TCA");
        Add(ECountryCode.TV, "TV", "TUV");
        Add(ECountryCode.UG, "UG", "UGA");
        Add(ECountryCode.UM, "UM", "UMI");
        Add(ECountryCode.UY, "UY", "URY");
        Add(ECountryCode.UZ, "UZ", "UZB");
        Add(ECountryCode.VU, "VU", "VUT");
        Add(ECountryCode.VE, "VE", "VEN");
        Add(ECountryCode.VG, "VG", "VGB");
        Add(ECountryCode.VI, "VI", "VIR");
        Add(ECountryCode.WF, "WF", "WLF");
        Add(ECountryCode.EH, "EH", "ESH");
        Add(ECountryCode.YE, "YE", "YEM");
        Add(ECountryCode.ZM, "ZM", "ZMB");
        Add(ECountryCode.ZW, "ZW", "ZWE");
        // The texts XK and XKX lie in the ranges that ISO 3166 leaves open for user assignment, so
        // a list holding only officially assigned codes will lack this row.
        Add(ECountryCode.XK, "XK", "XKX");
    }
}
