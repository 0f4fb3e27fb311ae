/*
 * Guards the numeric values of ELanguageCode against a fixture file of "name number" lines, so
 * that inserting, renaming or reordering a member fails the test.
 */
using System.Reflection;

namespace ZelkorEngine.Tests.Translation;

public sealed class LanguageCodeTests
{
    [Fact]
    public void Every_language_keeps_its_stored_number_in_declaration_order()
    {
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Translation", "Fixtures", "language-codes.txt"))
            .Where(l => l.Length > 0)
            .Select(l => l.Split(' '))
            .Select(p => (Name: p[0], Number: int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture)))
            .ToArray();
        var declared = typeof(ELanguageCode).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (Name: f.Name, Number: (int)f.GetValue(null)!))
            .ToArray();

        // The fixed count catches a member added to or removed from the enum and the fixture
        // together.
        Assert.Equal(188, expected.Length);
        Assert.Equal(expected, declared);
    }
}
