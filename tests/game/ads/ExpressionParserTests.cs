/*
 * Checks that ExpressionParser turns a condition and a table of named values into true or false,
 * whatever the condition looks like. Malformed input must yield an answer and not an exception,
 * and neither the culture nor deep nesting may change the result.
 */
using System.Globalization;

namespace Ringside.Game.Tests.Ads;

public class ExpressionParserTests
{
    /// <summary>
    /// The values mix int, long, float, bool and string because comparisons must work across the
    /// number types, while a number never equals a string: five == "5" is false.
    /// </summary>
    private static readonly Dictionary<string, object?> Context = new()
    {
        ["level"] = 12,
        ["five"] = 5,
        ["totalRewardedCount"] = 3,
        ["isBuyer"] = false,
        ["ltv"] = 0.75f,
        ["timespend"] = 90L,
        ["two"] = 2,
        ["yes"] = "yes",
        ["apple"] = "apple",
        ["banana"] = "banana",
    };

    [Theory]
    [InlineData("level >= 10 && totalRewardedCount > 2", true)]
    [InlineData("!isBuyer || ltv > 0.5", true)]
    [InlineData("!isBuyer && ltv > 0.8", false)]
    [InlineData("five == 5", true)]
    [InlineData("five == \"5\"", false)]
    [InlineData("banana > apple", true)]
    [InlineData("five = 5", false)]
    [InlineData("!!isBuyer", false)]
    [InlineData("( level > 3", true)]
    [InlineData("level > 3 )", true)]
    [InlineData("two", true)]
    [InlineData("yes", false)]
    [InlineData("level 5", false)]
    [InlineData("unknown > 1", false)]
    [InlineData("timespend >= 90 && level != 11", true)]
    [InlineData("ltv < 1.5e0", true)]
    [InlineData("\"unterminated > 1", false)]
    [InlineData("", false)]
    public void Conditions_evaluate_by_its_loose_rules(string condition, bool expected) =>
        Assert.Equal(expected, new ExpressionParser().EvaluateExpression(Context, condition));

    [Fact]
    public void Numbers_read_alike_in_every_culture_and_depth_is_harmless()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma; read by its rules, "0.5" would become 5 and the
            // condition false.
            CultureInfo.CurrentCulture = new("de-DE");
            Assert.True(new ExpressionParser().EvaluateExpression(Context, "ltv > 0.5 && ltv < 0.8"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // One recursive call per bracket could exhaust the stack, which ends the whole test
        // process in .NET.
        var deep = new string('(', 100_000) + "level > 3" + new string(')', 100_000);
        Assert.True(new ExpressionParser().EvaluateExpression(Context, deep));
        // The 50,000 negations are even in number and cancel out, leaving isBuyer, which is false;
        // the dangling operator must not turn that into true.
        var tangled = string.Concat(Enumerable.Repeat("!(", 50_000)) + "isBuyer" + new string(')', 50_000);
        Assert.False(new ExpressionParser().EvaluateExpression(Context, tangled + " ||"));
    }
}
