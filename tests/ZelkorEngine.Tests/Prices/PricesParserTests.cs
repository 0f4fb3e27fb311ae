/*
 * Tests CPricesParser, which reads three text tables (country currencies, price templates and
 * products) in its constructor and answers price lookups by product and currency. Parser feeds it
 * fixed tables through a fake reader, and Row writes one product line, so a test states only the
 * prices it cares about. Faulty tables must fail construction, while failed lookups give 0 through
 * the TryGet methods, with or without a log entry.
 */
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.Prices;

public class PricesParserTests
{
    /// <summary>
    /// CZ appears twice, first with CZK and then with EUR, and the tests read Czech prices as CZK.
    /// France stands before Germany on purpose, for the euro test.
    /// </summary>
    private const string Currencies = "Country;Code;Currency;CurrencyCode\r\nUnited States;US;US Dollar;USD\r\nCzechia;CZ;Koruna;CZK\r\n" +
                                      "Czechia again;CZ;Euro;EUR\r\nFrance;FR;Euro;EUR\r\nGermany;DE;Euro;EUR\r\nNowhere;QQ;None;XXX\r\n" +
                                      "Japan;JP;Yen;JPY\r\n";

    private const string Templates = "Id;Price\r\ntier1;0.99\r\ntier5;4.99\r\n";

    private const string Header = "Product ID,Published State,Purchase Type,Auto Translate,Locale; Title; Description,Auto Fill Prices,Price,Pricing Template ID";

    /// <summary>
    /// Tests that check log entries pass their own logger; otherwise a throwaway one is used.
    /// </summary>
    private static CPricesParser Parser(string products, RecordingLogger? logger = null, string templates = Templates) =>
        new(new FakeTextFileReader(new Dictionary<string, string>
        {
            ["country_currency"] = Currencies,
            ["in_app_product_templates"] = templates,
            ["in_app_products"] = Header + "\r\n" + products,
        }), logger ?? new RecordingLogger());

    /// <summary>
    /// Prices are country and amount pairs, the amount in millionths: "US; 990000" is 0.99 dollars.
    /// The description sits inside a quoted field, so it may hold commas or line breaks.
    /// </summary>
    private static string Row(string id, string prices, string template, string description = "A coin pack") =>
        $"{id},published,managed_by_android,false,\"en_US; Coins; {description}\",false,USD; 0; {prices},{template}\r\n";

    [Fact]
    public void Own_prices_win_and_the_first_priced_product_sets_the_rates()
    {
        var parser = Parser(
            Row("coins1", "US; 990000; CZ; 24990000", "tier1") +
            Row("coins2", "US; 1990000; CZ; 59990000", "tier1") +
            Row("coins3", "US; 4990000", "tier5"));

        Assert.Equal(0.99f, parser.GetPrice("coins1", ECurrencyType.USD), 5);
        Assert.Equal(24.99f, parser.GetPrice("coins1", ECurrencyType.CZK), 4);
        Assert.Equal(59.99f, parser.GetPrice("coins2", ECurrencyType.CZK), 4);
        // coins3 has no Czech price, so its dollar price is converted. coins1 set the rate at
        // 24.99 / 0.99, about 25.24, giving about 125.96. The rate of coins2, 59.99 / 1.99, would
        // give about 150.43, so this fails if a later product overwrites the first rate.
        Assert.Equal((float)(4.99 * 24.99 / 0.99), parser.GetPrice("coins3", ECurrencyType.CZK), 3);
    }

    [Fact]
    public void A_product_without_a_us_price_takes_its_template_and_teaches_no_rates()
    {
        var logger = new RecordingLogger();
        // coins5 stands first but has no US price, so its dollar price is the 4.99 of tier5. Its
        // own koruna price still applies to itself.
        var parser = Parser(Row("coins5", "CZ; 129990000; JP; 700000000", "tier5") + Row("coins1", "US; 990000", "tier1"), logger);

        Assert.Equal(4.99f, parser.GetPrice("coins5", ECurrencyType.USD), 5);
        Assert.Equal(129.99f, parser.GetPrice("coins5", ECurrencyType.CZK), 3);
        // If coins5 had taught a yen rate from 700 / 4.99, this would be about 138.88. No rate is
        // learned, so the lookup logs an error and returns 0.
        Assert.Equal(0f, parser.TryGetPriceOrLogError("coins1", ECurrencyType.JPY));
        var entry = Assert.Single(logger.Entries);
        Assert.Equal(ELogLevel.Error, entry.Level);
        Assert.Equal("Unknown exchange rate for price JPY", entry.Exception.Message);
    }

    [Fact]
    public void The_euro_price_comes_from_germany_even_when_france_is_listed_first()
    {
        var parser = Parser(Row("coins1", "US; 990000; FR; 1090000; DE; 990000", "tier1"));
        // France would give 1.09. Several countries share the euro, and Germany's price is the one
        // used whatever the order in the row.
        Assert.Equal(0.99f, parser.GetPrice("coins1", ECurrencyType.EUR), 5);
    }

    [Fact]
    public void A_quoted_description_with_commas_and_a_line_break_keeps_the_columns()
    {
        var parser = Parser(Row("coins1", "US; 990000; CZ; 24990000", "tier1", "Coins, gems,\r\nand, more"));
        Assert.Equal(24.99f, parser.GetPrice("coins1", ECurrencyType.CZK), 4);
    }

    [Fact]
    public void The_ios_prefix_is_ignored_by_lookups_but_not_by_the_presence_test()
    {
        var parser = Parser(Row("coins1", "US; 990000", "tier1"));
        Assert.Equal(0.99f, parser.TryGetPriceOrLogError("ios_coins1", ECurrencyType.USD), 5);
        // This form first checks whether the id exists exactly as given, and "ios_coins1" isn't in
        // the table, so it returns 0 although the lookup above finds a price.
        Assert.Equal(0f, parser.TryGetPriceOrDefault("ios_coins1", ECurrencyType.USD));
        Assert.Equal(0.99f, parser.TryGetPriceOrDefault("coins1", ECurrencyType.USD), 5);
        // An empty id gives 0 and doesn't throw, even in GetPrice.
        Assert.Equal(0f, parser.GetPrice("", ECurrencyType.USD));
    }

    [Fact]
    public void Lookup_failures_are_logged_by_one_form_and_silent_in_the_other()
    {
        var logger = new RecordingLogger();
        var parser = Parser(Row("coins1", "US; 990000", "tier1"), logger);
        Assert.Equal(0f, parser.TryGetPriceOrLogError("nope", ECurrencyType.USD));
        Assert.Equal("Unknown product nope", logger.Entries.Single().Exception.Message);
        // AUD is in none of the tables, so there is no rate for it. This form returns 0 and adds
        // nothing to the log, which still holds the one entry from before.
        Assert.Equal(0f, parser.TryGetPriceOrDefault("coins1", ECurrencyType.AUD));
        Assert.Single(logger.Entries);
    }

    [Fact]
    public void A_zero_us_price_counts_as_unset_and_the_template_price_applies()
    {
        var parser = Parser(Row("coins1", "US; 0; CZ; 24990000", "tier5"));
        // Taking the 0 literally would make the product free; the 4.99 of tier5 is used instead.
        Assert.Equal(4.99f, parser.GetPrice("coins1", ECurrencyType.USD), 5);
    }

    /// <summary>
    /// Each case holds the products, the templates and a text the error must contain. In order: a
    /// repeated product id, an unknown template on a row without a US price, an amount that isn't a
    /// number, a country without an amount, a row with too few columns, and a repeated template id.
    /// </summary>
    public static TheoryData<string, string, string> BrokenTables => new()
    {
        { Row("coins1", "US; 990000", "tier1") + Row("coins1", "US; 990000", "tier1"), Templates, "coins1" },
        { Row("coins1", "CZ; 990000", "tier9"), Templates, "Template tier9 not found" },
        { Row("coins1", "US; 99x", "tier1"), Templates, "row 1" },
        { Row("coins1", "US", "tier1"), Templates, "no price" },
        { "coins1,published\r\n", Templates, "fields" },
        { Row("coins1", "US; 990000", "tier1"), Templates + "tier1;1.99\r\n", "tier1" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void Faults_in_the_tables_fail_construction_with_the_place_named(string products, string templates, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() => Parser(products, templates: templates));
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// Written by hand because Row closes its quotes. The open quote swallows the commas after it,
    /// so the line never splits into its full set of columns.
    /// </summary>
    [Fact]
    public void A_product_line_left_with_a_single_quote_fails_construction() =>
        Assert.Throws<InvalidDataException>(() => Parser("coins1,published,x,false,\"en_US; open quote,false,US; 990000,tier1\r\n"));

    /// <summary>
    /// Checks the real tables rather than the fixed ones, so editing them can break this test. The
    /// logging lookup is used so that a missing product fails with its id as the message, and the
    /// empty log at the end confirms that no lookup failed.
    /// </summary>
    [Fact]
    public void The_packaged_tables_load_and_price_every_product_in_dollars()
    {
        var logger = new RecordingLogger();
        var parser = new CPricesParser(FakeTextFileReader.Packaged(), logger);
        foreach (var id in new[] { "selk_usd1", "selk_usd2", "selk_usd5", "selk_usd10", "selk_usd20" })
            Assert.True(parser.TryGetPriceOrLogError(id, ECurrencyType.USD) > 0f, id);
        Assert.Equal(0.99f, parser.GetPrice("selk_usd1", ECurrencyType.EUR), 5);
        Assert.Equal(9.99f, parser.GetPrice("selk_usd10", ECurrencyType.USD), 5);
        Assert.Empty(logger.Entries);
    }
}
