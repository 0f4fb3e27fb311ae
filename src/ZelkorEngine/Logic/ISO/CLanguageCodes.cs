/*
 * Translates between language values and their lower-case ISO texts, with a few regional variants
 * beside the plain languages. The static constructor fills three maps once through InitDb and Add;
 * every language is reachable by value and by its short text, but variants are left out of the
 * three-letter map. GetCode turns text into a value and answers None when nothing matches, while
 * the raw getters turn a value into text and throw when there is no entry. GetString asks the
 * formatter which standard it wants, fetches that raw text and lets the formatter shape it.
 */
namespace ZelkorEngine;

/// <summary>The language table: each language's two- and three-letter ISO texts, both directions.</summary>
public static class CLanguageCodes
{
    /// <summary>The value that stands for no language.</summary>
    public const ELanguageCode Empty = ELanguageCode.None;

    // Regional variants carry this in place of a three-letter code; several share it, so it names none of them.
    private const string NoThreeLetterCode = "_";

    /// <summary>
    /// Holds every row, variants included: 187 entries. The raw getters read it, and None is never
    /// a key because Add rejects it. After the type has initialised, this class only reads it.
    /// </summary>
    private static readonly Dictionary<ELanguageCode, CLanguageCode> ByCode = new();
    /// <summary>
    /// Keys are lower-case and not all two letters long: the variants are stored here as "pt-br",
    /// "zh-hans" and "zh-hant". Code that reads this map through LanguageCodesTwoCharsDictionary
    /// must not assume a length of 2.
    /// </summary>
    private static readonly Dictionary<string, CLanguageCode> ByTwoChars = new(StringComparer.Ordinal);
    /// <summary>
    /// Smaller than the other two maps: of 187 rows, 3 carry the placeholder and are skipped, which
    /// leaves 184 entries. A language missing here may still be present in ByCode.
    /// </summary>
    private static readonly Dictionary<string, CLanguageCode> ByThreeChars = new(StringComparer.Ordinal);

    /// <summary>Every language record by its value.</summary>
    public static IReadOnlyDictionary<ELanguageCode, CLanguageCode> LanguageCodesDictionary => ByCode;

    /// <summary>Every language record by its lower-case two-letter text.</summary>
    public static IReadOnlyDictionary<string, CLanguageCode> LanguageCodesTwoCharsDictionary => ByTwoChars;

    /// <summary>Every language record by its lower-case three-letter text; regional variants without one are absent.</summary>
    public static IReadOnlyDictionary<string, CLanguageCode> LanguageCodesThreeCharsDictionary => ByThreeChars;

    /// <summary>
    /// The maps above are created by their initialisers before this body runs, so InitDb can fill
    /// them. An exception from a bad row surfaces as a TypeInitializationException at the first use
    /// of the class and again at each later use.
    /// </summary>
    static CLanguageCodes() => InitDb();

    /// <summary>The language of a two- or three-letter text in any letter case; <see cref="ELanguageCode.None"/> when unknown.</summary>
    public static ELanguageCode GetCode(string code)
    {
        // Matches the lower-casing done in Add. The invariant form matters for the letter I: under
        // Turkish rules "ID" would turn into a text with a dotless i and miss the key "id". A null
        // text throws here.
        var lower = code.ToLowerInvariant();
        // The second lookup runs only when the first misses, and it then sets record anew. Length
        // cannot choose the map here, because variant keys have 5 or 7 characters: "PT-BR" becomes
        // "pt-br" and is found in ByTwoChars. No text is a key in both maps, so the order of the
        // two lookups does not change the answer.
        if (ByTwoChars.TryGetValue(lower, out var record) || ByThreeChars.TryGetValue(lower, out record))
            return record.Code;
        // There is no fallback from a regional text to its main language: "en-US" gives None
        // although "en" is known, and "pt_br" gives None because the key has a hyphen. The
        // placeholder "_" also ends here, since Add keeps it out of the map.
        return ELanguageCode.None;
    }

    /// <summary>The lower-case two-letter text of a language; fails for a value without an entry.</summary>
    public static string GetRawStringTwoChar(ELanguageCode languageCode) =>
        ByCode.TryGetValue(languageCode, out var record)
            ? record.TwoCharName
            : throw new KeyNotFoundException(
                $"Two characters long language code enum not found for {nameof(languageCode)}:{languageCode}");

    /// <summary>The lower-case three-letter text of a language; fails for a value without an entry.</summary>
    public static string GetRawStringThreeChar(ELanguageCode languageCode) =>
        ByCode.TryGetValue(languageCode, out var record)
            ? record.ThreeCharName
            : throw new KeyNotFoundException(
                $"Three characters long language code enum not found for {nameof(languageCode)}:{languageCode}");

    /// <summary>The language's text in the length the formatter asks for, formatted by it.</summary>
    public static string GetString(ELanguageCode languageCode, ILanguageCodeFormatter formatter) =>
        formatter.GetStandard() switch
        {
            ELanguageIsoStandard.TwoLetters_ISO6391 => formatter.Format(GetRawStringTwoChar(languageCode)),
            ELanguageIsoStandard.ThreeLetters_ISO6392 => formatter.Format(GetRawStringThreeChar(languageCode)),
            _ => throw new ArgumentOutOfRangeException(nameof(formatter), "Unknown length"),
        };

    /// <summary>Whether the value stands for no language.</summary>
    public static bool IsEmpty(ELanguageCode languageCode) => languageCode == ELanguageCode.None;

    /// <summary>Checks that every language value has both texts; throws at the first one missing.</summary>
    public static void ValidateDb()
    {
        // Goes through the enum so that a value without a row is noticed. Such a value fails with
        // the KeyNotFoundException of the raw getter, not with the exceptions thrown below.
        foreach (var code in Enum.GetValues<ELanguageCode>())
        {
            // Add never stores None, so the getters would throw for it.
            if (code == ELanguageCode.None)
                continue;
            // Reached with a result only when the row exists; it then rejects an empty short text.
            if (string.IsNullOrEmpty(GetRawStringTwoChar(code)))
                throw new InvalidOperationException($"Missing two characters long code definition for language: {code}");
            // The placeholder "_" is not empty, so the regional variants pass this check even
            // though they have no three-letter code.
            if (string.IsNullOrEmpty(GetRawStringThreeChar(code)))
                throw new InvalidOperationException($"Missing three characters long code definition for language: {code}");
        }
    }

    /// <summary>
    /// Stores one language under its value, its short text and, when it has one, its three-letter
    /// text. Only InitDb calls it, during type initialisation, so a rejected row makes the whole
    /// class unusable instead of leaving out a single language.
    /// </summary>
    private static void Add(ELanguageCode code, string twoChars, string threeChars)
    {
        // None has to stay without a record, because GetCode returns it to say that a text is
        // unknown.
        if (code == ELanguageCode.None)
            throw new ArgumentException("Language code enum cannot be of value:" + code, nameof(code));
        // Tested before any map changes, and with a message that names the language; the Add call
        // on ByCode would report only a duplicate key.
        if (ByCode.ContainsKey(code))
            throw new ArgumentException("Language code:" + code + " is already in db!", nameof(code));

        // Lower-casing changes what callers get back as well as the keys: the row text "zh-Hans"
        // is stored as "zh-hans", and GetRawStringTwoChar returns it in that form. A formatter
        // that needs the capital H has to restore it.
        var record = new CLanguageCode(code, twoChars.ToLowerInvariant(), threeChars.ToLowerInvariant());
        ByCode.Add(code, record);
        // Throws on a repeated text, so two languages cannot share one short text unnoticed.
        ByTwoChars.Add(record.TwoCharName, record);
        // Three rows share the placeholder, so adding it as a key would throw at the second of
        // them. The record in ByCode still keeps it, and GetRawStringThreeChar returns "_" for
        // those variants; callers who need a real three-letter code must allow for that.
        if (record.ThreeCharName != NoThreeLetterCode)
            ByThreeChars.Add(record.ThreeCharName, record);
    }

    /// <summary>
    /// One call per language, in no order that lookups depend on. Where ISO 639-2 has two codes for
    /// a language, the rows use the terminological one: "deu", "fra" and "zho" are found, while
    /// "ger", "fre" and "chi" give None. A new language needs a value in ELanguageCode and a row
    /// here.
    /// </summary>
    private static void InitDb()
    {
        Add(ELanguageCode.Ab, "ab", "abk");
        Add(ELanguageCode.Aa, "aa", "aar");
        Add(ELanguageCode.Af, "af", "afr");
        Add(ELanguageCode.Ak, "ak", "aka");
        Add(ELanguageCode.Sq, "sq", "sqi");
        Add(ELanguageCode.Am, "am", "amh");
        Add(ELanguageCode.Ar, "ar", "ara");
        Add(ELanguageCode.An, "an", "arg");
        Add(ELanguageCode.Hy, "hy", "hye");
        Add(ELanguageCode.As, "as", "asm");
        Add(ELanguageCode.Av, "av", "ava");
        Add(ELanguageCode.Ae, "ae", "ave");
        Add(ELanguageCode.Ay, "ay", "aym");
        Add(ELanguageCode.Az, "az", "aze");
        Add(ELanguageCode.Bm, "bm", "bam");
        Add(ELanguageCode.Ba, "ba", "bak");
        Add(ELanguageCode.Eu, "eu", "eus");
        Add(ELanguageCode.Be, "be", "bel");
        Add(ELanguageCode.Bn, "bn", "ben");
        Add(ELanguageCode.Bi, "bi", "bis");
        Add(ELanguageCode.Bs, "bs", "bos");
        Add(ELanguageCode.Br, "br", "bre");
        Add(ELanguageCode.Bg, "bg", "bul");
        Add(ELanguageCode.My, "my", "mya");
        Add(ELanguageCode.Ca, "ca", "cat");
        Add(ELanguageCode.Ch, "ch", "cha");
        Add(ELanguageCode.Ce, "ce", "che");
        Add(ELanguageCode.Ny, "ny", "nya");
        Add(ELanguageCode.Zh, "zh", "zho");
        Add(ELanguageCode.Cu, "cu", "chu");
        Add(ELanguageCode.Cv, "cv", "chv");
        Add(ELanguageCode.Kw, "kw", "cor");
        Add(ELanguageCode.Co, "co", "cos");
        Add(ELanguageCode.Cr, "cr", "cre");
        Add(ELanguageCode.Hr, "hr", "hrv");
        // Language texts often differ from country texts: "cs" is found here and "cz" is not,
        // although the country table knows "CZ". Do not pass a country text to this table, because
        // some exist in both with unrelated meanings.
        Add(ELanguageCode.Cs, "cs", "ces");
        Add(ELanguageCode.Da, "da", "dan");
        Add(ELanguageCode.Dv, "dv", "div");
        Add(ELanguageCode.Nl, "nl", "nld");
        Add(ELanguageCode.Dz, "dz", "dzo");
        Add(ELanguageCode.En, "en", "eng");
        Add(ELanguageCode.Eo, "eo", "epo");
        Add(ELanguageCode.Et, "et", "est");
        Add(ELanguageCode.Ee, "ee", "ewe");
        Add(ELanguageCode.Fo, "fo", "fao");
        Add(ELanguageCode.Fj, "fj", "fij");
        Add(ELanguageCode.Fi, "fi", "fin");
        Add(ELanguageCode.Fr, "fr", "fra");
        Add(ELanguageCode.Fy, "fy", "fry");
        Add(ELanguageCode.Ff, "ff", "ful");
        Add(ELanguageCode.Gd, "gd", "gla");
        Add(ELanguageCode.Gl, "gl", "glg");
        Add(ELanguageCode.Lg, "lg", "lug");
        Add(ELanguageCode.Ka, "ka", "kat");
        Add(ELanguageCode.De, "de", "deu");
        Add(ELanguageCode.El, "el", "ell");
        Add(ELanguageCode.Kl, "kl", "kal");
        Add(ELanguageCode.Gn, "gn", "grn");
        Add(ELanguageCode.Gu, "gu", "guj");
        Add(ELanguageCode.Ht, "ht", "hat");
        Add(ELanguageCode.Ha, "ha", "hau");
        Add(ELanguageCode.He, "he", "heb");
        Add(ELanguageCode.Hz, "hz", "her");
        Add(ELanguageCode.Hi, "hi", "hin");
        Add(ELanguageCode.Ho, "ho", "hmo");
        Add(ELanguageCode.Hu, "hu", "hun");
        Add(ELanguageCode.Is, "is", "isl");
        Add(ELanguageCode.Io, "io", "ido");
        Add(ELanguageCode.Ig, "ig", "ibo");
        Add(ELanguageCode.Id, "id", "ind");
        Add(ELanguageCode.Ia, "ia", "ina");
        Add(ELanguageCode.Ie, "ie", "ile");
        Add(ELanguageCode.Iu, "iu", "iku");
        Add(ELanguageCode.Ik, "ik", "ipk");
        Add(ELanguageCode.Ga, "ga", "gle");
        Add(ELanguageCode.It, "it", "ita");
        Add(ELanguageCode.Ja, "ja", "jpn");
        Add(ELanguageCode.Jv, "jv", "jav");
        Add(ELanguageCode.Kn, "kn", "kan");
        Add(ELanguageCode.Kr, "kr", "kau");
        Add(ELanguageCode.Ks, "ks", "kas");
        Add(ELanguageCode.Kk, "kk", "kaz");
        Add(ELanguageCode.Km, "km", "khm");
        Add(ELanguageCode.Ki, "ki", "kik");
        Add(ELanguageCode.Rw, "rw", "kin");
        Add(ELanguageCode.Ky, "ky", "kir");
        Add(ELanguageCode.Kv, "kv", "kom");
        Add(ELanguageCode.Kg, "kg", "kon");
        Add(ELanguageCode.Ko, "ko", "kor");
        Add(ELanguageCode.Kj, "kj", "kua");
        Add(ELanguageCode.Ku, "ku", "kur");
        Add(ELanguageCode.Lo, "lo", "lao");
        Add(ELanguageCode.La, "la", "lat");
        Add(ELanguageCode.Lv, "lv", "lav");
        Add(ELanguageCode.Li, "li", "lim");
        Add(ELanguageCode.Ln, "ln", "lin");
        Add(ELanguageCode.Lt, "lt", "lit");
        Add(ELanguageCode.Lu, "lu", "lub");
        Add(ELanguageCode.Lb, "lb", "ltz");
        Add(ELanguageCode.Mk, "mk", "mkd");
        Add(ELanguageCode.Mg, "mg", "mlg");
        Add(ELanguageCode.Ms, "ms", "msa");
        Add(ELanguageCode.Ml, "ml", "mal");
        Add(ELanguageCode.Mt, "mt", "mlt");
        Add(ELanguageCode.Gv, "gv", "glv");
        Add(ELanguageCode.Mi, "mi", "mri");
        Add(ELanguageCode.Mr, "mr", "mar");
        Add(ELanguageCode.Mh, "mh", "mah");
        Add(ELanguageCode.Mn, "mn", "mon");
        Add(ELanguageCode.Na, "na", "nau");
        Add(ELanguageCode.Nv, "nv", "nav");
        Add(ELanguageCode.Nd, "nd", "nde");
        Add(ELanguageCode.Nr, "nr", "nbl");
        Add(ELanguageCode.Ng, "ng", "ndo");
        Add(ELanguageCode.Ne, "ne", "nep");
        Add(ELanguageCode.No, "no", "nor");
        Add(ELanguageCode.Nb, "nb", "nob");
        Add(ELanguageCode.Nn, "nn", "nno");
        Add(ELanguageCode.Ii, "ii", "iii");
        Add(ELanguageCode.Oc, "oc", "oci");
        Add(ELanguageCode.Oj, "oj", "oji");
        Add(ELanguageCode.Or, "or", "ori");
        Add(ELanguageCode.Om, "om", "orm");
        Add(ELanguageCode.Os, "os", "oss");
        Add(ELanguageCode.Pi, "pi", "pli");
        Add(ELanguageCode.Ps, "ps", "pus");
        Add(ELanguageCode.Fa, "fa", "fas");
        Add(ELanguageCode.Pl, "pl", "pol");
        Add(ELanguageCode.Pt, "pt", "por");
        // The first regional variant. The last argument must equal NoThreeLetterCode exactly,
        // since Add compares against that constant; any other filler would become a searchable
        // key.
        Add(ELanguageCode.Pt_Br, "pt-br", "_");
        Add(ELanguageCode.Pa, "pa", "pan");
        Add(ELanguageCode.Qu, "qu", "que");
        Add(ELanguageCode.Ro, "ro", "ron");
        Add(ELanguageCode.Rm, "rm", "roh");
        Add(ELanguageCode.Rn, "rn", "run");
        Add(ELanguageCode.Ru, "ru", "rus");
        Add(ELanguageCode.Se, "se", "sme");
        Add(ELanguageCode.Sm, "sm", "smo");
        Add(ELanguageCode.Sg, "sg", "sag");
        Add(ELanguageCode.Sa, "sa", "san");
        Add(ELanguageCode.Sc, "sc", "srd");
        Add(ELanguageCode.Sr, "sr", "srp");
        Add(ELanguageCode.Sn, "sn", "sna");
        Add(ELanguageCode.Sd, "sd", "snd");
        Add(ELanguageCode.Si, "si", "sin");
        Add(ELanguageCode.Sk, "sk", "slk");
        Add(ELanguageCode.Sl, "sl", "slv");
        Add(ELanguageCode.So, "so", "som");
        Add(ELanguageCode.St, "st", "sot");
        Add(ELanguageCode.Es, "es", "spa");
        Add(ELanguageCode.Su, "su", "sun");
        Add(ELanguageCode.Sw, "sw", "swa");
        Add(ELanguageCode.Ss, "ss", "ssw");
        Add(ELanguageCode.Sv, "sv", "swe");
        Add(ELanguageCode.Tl, "tl", "tgl");
        Add(ELanguageCode.Ty, "ty", "tah");
        Add(ELanguageCode.Tg, "tg", "tgk");
        Add(ELanguageCode.Ta, "ta", "tam");
        Add(ELanguageCode.Tt, "tt", "tat");
        Add(ELanguageCode.Te, "te", "tel");
        Add(ELanguageCode.Th, "th", "tha");
        Add(ELanguageCode.Bo, "bo", "bod");
        Add(ELanguageCode.Ti, "ti", "tir");
        Add(ELanguageCode.To, "to", "ton");
        Add(ELanguageCode.Ts, "ts", "tso");
        Add(ELanguageCode.Tn, "tn", "tsn");
        Add(ELanguageCode.Tr, "tr", "tur");
        Add(ELanguageCode.Tk, "tk", "tuk");
        Add(ELanguageCode.Tw, "tw", "twi");
        Add(ELanguageCode.Ug, "ug", "uig");
        Add(ELanguageCode.Uk, "uk", "ukr");
        Add(ELanguageCode.Ur, "ur", "urd");
        Add(ELanguageCode.Uz, "uz", "uzb");
        Add(ELanguageCode.Ve, "ve", "ven");
        Add(ELanguageCode.Vi, "vi", "vie");
        Add(ELanguageCode.Vo, "vo", "vol");
        Add(ELanguageCode.Wa, "wa", "wln");
        Add(ELanguageCode.Cy, "cy", "cym");
        Add(ELanguageCode.Wo, "wo", "wol");
        Add(ELanguageCode.Xh, "xh", "xho");
        Add(ELanguageCode.Yi, "yi", "yid");
        Add(ELanguageCode.Yo, "yo", "yor");
        Add(ELanguageCode.Za, "za", "zha");
        Add(ELanguageCode.Zu, "zu", "zul");
        // Separate from the "tl" row: "fil" and "ph" lead to this value, "tgl" and "tl" to the
        // other.
        Add(ELanguageCode.Ph, "ph", "fil");
        // Both script variants exist beside the plain "zh" row. "zho" and "zh" lead to that plain
        // value, and a variant is found only by its full text, such as "ZH-HANS" in any letter
        // case.
        Add(ELanguageCode.Zh_Hans, "zh-Hans", "_");
        Add(ELanguageCode.Zh_Hant, "zh-Hant", "_");
    }
}
