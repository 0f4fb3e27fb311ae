/*
 * Loads three packaged tables into dictionaries once, in the constructor, and answers price
 * lookups from memory afterwards. Each table passes through ReadLines and ForEachRow, which adds
 * the file name and row number to a format error. The country currencies and the templates have to
 * be loaded before the products, since ProcessPrices consults both and also derives the dollar
 * rates as it goes. GetPrice does the lookup and throws on failure; the two Try methods wrap it
 * and turn an exception into 0.
 */
using System.Globalization;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>The store price table: per product a price per currency, with a conversion through US-dollar rates
/// for currencies a product does not price itself.</summary>
public sealed class CPricesParser : IPricesParser
{
    /// <summary>The products with their price lists.</summary>
    public const string PricesFileName = "in_app_products.csv";

    /// <summary>The price templates in US dollars.</summary>
    public const string TemplatesFileName = "in_app_product_templates.csv";

    /// <summary>The currency of each store country.</summary>
    public const string CurrencyFileName = "country_currency.csv";

    private const string IosPrefix = "ios_";
    private const string EuroCountry = "DE";
    private const double MicroUnits = 1_000_000d;

    private static readonly Dictionary<string, ECountryType> CountriesByName = NamesOf<ECountryType>();
    private static readonly Dictionary<string, ECurrencyType> CurrenciesByName = NamesOf<ECurrencyType>();

    private readonly Dictionary<string, double> _templatesDb = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<ECurrencyType, double>> _productPrices = new(30, StringComparer.Ordinal);
    private readonly Dictionary<ECurrencyType, double> _exchangeRateToUsd = new(100);
    private readonly Dictionary<ECountryType, ECurrencyType> _countryCurrency = new(100);
    private readonly ITextFileReader _textReader;
    private readonly ILogger _logger;

    /// <summary>Reads the currencies, the templates and the products; a fault in any table fails here.</summary>
    public CPricesParser(ITextFileReader textReader, ILogger logger)
    {
        _textReader = textReader;
        _logger = logger;
        LoadCurrency();
        LoadTemplates();
        LoadPrices();
    }

    /// <inheritdoc />
    public float TryGetPriceOrLogError(string productId, ECurrencyType currencyType)
    {
        // A null or empty id gives 0 without a log entry, because GetPrice returns early for it
        // instead of throwing.
        try
        {
            return GetPrice(productId, currencyType);
        }
        catch (Exception exception)
        {
            _logger.LogLevel(ELogLevel.Error, exception);
            return 0f;
        }
    }

    /// <inheritdoc />
    public bool HasProduct(string productId) => productId is not null && _productPrices.ContainsKey(productId);

    /// <inheritdoc />
    public float TryGetPriceOrDefault(string productId, ECurrencyType currencyType)
    {
        // The id is checked as given, before GetPrice strips the prefix, so "ios_gems" gives 0
        // when the table lists only "gems".
        if (productId == null || !_productPrices.ContainsKey(productId))
            return 0f;
        try
        {
            return GetPrice(productId, currencyType);
        }
        catch (Exception)
        {
            return 0f;
        }
    }

    /// <summary>The product's price in the currency (an "ios_" prefix is ignored); throws when it cannot be found.</summary>
    public float GetPrice(string productId, ECurrencyType currencyType)
    {
        if (string.IsNullOrEmpty(productId))
            return 0f;
        if (productId.StartsWith(IosPrefix, StringComparison.Ordinal))
            productId = productId[IosPrefix.Length..];

        if (!_productPrices.TryGetValue(productId, out var prices))
            throw new KeyNotFoundException("Unknown product " + productId);
        if (prices.TryGetValue(currencyType, out var price))
            return (float)price;
        // Without a listed price the US price is converted: 5 dollars at a rate of 0.9 give 4.5.
        if (!prices.TryGetValue(ECurrencyType.USD, out var usPrice))
            throw new KeyNotFoundException("Unknown US price for product " + productId);
        if (!_exchangeRateToUsd.TryGetValue(currencyType, out var rate))
            throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "Unknown exchange rate for price {0}", currencyType));
        return (float)(usPrice * rate);
    }

    /// <summary>A price in micro-units read as a number of whole units.</summary>
    public static double ConvertPrice(string text) => double.Parse(text, CultureInfo.InvariantCulture) / MicroUnits;

    private void LoadCurrency()
    {
        ForEachRow(CurrencyFileName, ReadLines(CurrencyFileName), line =>
        {
            // Country is the second column and currency the fourth. A row with a name missing from
            // its enum is skipped, and a country listed again keeps its first currency.
            var fields = RequireFields(line.Split(';'), 4);
            if (TryParseName(CountriesByName, fields[1], out var country) && TryParseName(CurrenciesByName, fields[3], out var currency))
                _countryCurrency.TryAdd(country, currency);
        });
    }

    private void LoadTemplates()
    {
        ForEachRow(TemplatesFileName, ReadLines(TemplatesFileName), line =>
        {
            var fields = RequireFields(line.Split(';'), 2);
            // Template prices are used as written, without the micro-unit division that
            // ConvertPrice applies to product prices.
            var price = double.Parse(fields[1], CultureInfo.InvariantCulture);
            if (!_templatesDb.TryAdd(fields[0], price))
                throw new InvalidDataException($"Template {fields[0]} is listed twice.");
        });
    }

    private void LoadPrices()
    {
        // ReadLines has already cut a multi-line description apart, so the pieces are joined
        // before any row is split into columns.
        var lines = JoinQuotedLineBreaks(ReadLines(PricesFileName));
        ForEachRow(PricesFileName, lines, line =>
        {
            // The seventh column holds the price list and the last one the template id; commas
            // left in a quoted description would shift the seventh.
            var fields = RequireFields(RemoveFirstQuotedField(line).Split(','), 7);
            ProcessPrices(fields[0], fields[6].Split(';'), fields[^1]);
        });
    }

    private void ProcessPrices(string productId, string[] prices, string templateId)
    {
        var productPrices = new Dictionary<ECurrencyType, double>(CurrenciesByName.Count);
        if (!_productPrices.TryAdd(productId, productPrices))
            throw new InvalidDataException($"Product {productId} is listed twice.");

        var usPrice = 0d;
        // Country and price alternate from the third entry on, and the first two entries are not
        // read. In "x;y;US;990000;DE;890000" the loop visits US at 2 and DE at 4.
        for (var i = 2; i < prices.Length; i += 2)
        {
            var country = prices[i].Trim();
            // This runs before the country is looked up, so the trailing semicolon in
            // "x;y;US;990000;" also fails: it leaves an empty country with no price.
            if (i + 1 >= prices.Length)
                throw new InvalidDataException($"Country {country} of product {productId} has no price.");
            // Countries without a known currency are passed over, and for a currency shared by
            // several countries the first stored price stays.
            if (!TryGetCurrencyType(country, out var currency) || productPrices.ContainsKey(currency))
                continue;

            var price = ConvertPrice(prices[i + 1]);
            switch (currency)
            {
                // A zero US price is treated as unset, so the template's price can take its place.
                case ECurrencyType.USD when price > 0d:
                    usPrice = price;
                    productPrices.Add(currency, price);
                    break;
                case ECurrencyType.USD:
                    break;
                // Only the price of DE counts as the euro price, wherever it stands in the list; a
                // product without it relies on the conversion in GetPrice.
                case ECurrencyType.EUR when country != EuroCountry:
                    break;
                default:
                    productPrices.Add(currency, price);
                    break;
            }
        }

        // usPrice leaves 0 only for a price above 0, so the exact comparison works. The return
        // skips the rate step, so a template price never sets an exchange rate.
        if (usPrice == 0d)
        {
            if (!_templatesDb.TryGetValue(templateId, out var templatePrice))
                throw new InvalidDataException("Template " + templateId + " not found");
            productPrices[ECurrencyType.USD] = templatePrice;
            return;
        }

        // With US 2 and EUR 1.8 the euro rate becomes 0.9 per dollar. TryAdd keeps the rate of the
        // first product that supplies one, so the row order of the table matters.
        foreach (var (currency, price) in productPrices)
            _exchangeRateToUsd.TryAdd(currency, price / usPrice);
    }

    private bool TryGetCurrencyType(string countryCode, out ECurrencyType currency)
    {
        currency = default;
        return TryParseName(CountriesByName, countryCode, out var country) && _countryCurrency.TryGetValue(country, out currency);
    }

    private List<string> ReadLines(string fileName)
    {
        var path = string.Join('/', "ServerData", "Resources", fileName);
        var text = _textReader.GetFileContent(path)
                   ?? throw new InvalidDataException($"The price table {path} could not be read; check that the resource is packaged.");
        return text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).ToList();
    }

    // A quoted description may span lines: a line with an odd number of quotes takes in the line after it.
    private static List<string> JoinQuotedLineBreaks(List<string> lines)
    {
        for (var i = 0; i < lines.Count - 1; i++)
        {
            if (CountQuotes(lines[i]) % 2 == 0)
                continue;
            lines[i] = lines[i] + "\n" + lines[i + 1];
            lines.RemoveAt(i + 1);
        }

        return lines;
    }

    // The quoted description may hold commas; dropping its text keeps the columns in place.
    private static string RemoveFirstQuotedField(string line)
    {
        // For p1,"a, b",x the result is p1,,x: the commas around the field stay, so x is still the
        // third column.
        var first = line.IndexOf('"');
        if (first < 0)
            return line;
        var second = line.IndexOf('"', first + 1);
        if (second < 0)
            throw new InvalidDataException("The line has an opening double quote without a closing one.");
        var third = line.IndexOf('"', second + 1);
        var rest = third < 0 ? line[(second + 1)..] : line[(second + 1)..third];
        return line[..first] + rest;
    }

    private static int CountQuotes(string line)
    {
        var count = 0;
        foreach (var c in line)
        {
            if (c == '"')
                count++;
        }

        return count;
    }

    private static void ForEachRow(string fileName, List<string> lines, Action<string> readRow)
    {
        // Index 0 is skipped, so i counts the rows after it from 1. Blank lines are gone and
        // joined lines count as one, so the number in an error can differ from the line number in
        // the file.
        for (var i = 1; i < lines.Count; i++)
        {
            try
            {
                readRow(lines[i]);
            }
            catch (Exception exception) when (exception is FormatException or InvalidDataException or OverflowException)
            {
                throw new InvalidDataException($"Price table {fileName}, row {i}: {exception.Message} Fix the row in the packaged table.", exception);
            }
        }
    }

    private static string[] RequireFields(string[] fields, int count) =>
        fields.Length >= count
            ? fields
            : throw new InvalidDataException($"The row has {fields.Length} fields where at least {count} are needed.");

    /// <summary>
    /// Names are trimmed and case-sensitive, and a numeric text is not accepted as Enum.TryParse
    /// would; on a miss the value is the enum's default.
    /// </summary>
    private static bool TryParseName<TEnum>(Dictionary<string, TEnum> names, string text, out TEnum value) where TEnum : struct =>
        names.TryGetValue(text.Trim(), out value);

    /// <summary>
    /// Add throws if two members of the enum share a value, because both print the same name.
    /// </summary>
    private static Dictionary<string, TEnum> NamesOf<TEnum>() where TEnum : struct, Enum
    {
        var names = new Dictionary<string, TEnum>(StringComparer.Ordinal);
        foreach (var value in Enum.GetValues<TEnum>())
            names.Add(value.ToString(), value);
        return names;
    }
}
