/*
 * Checks the small pure functions behind the shop's texts and colours, with no host or fixture.
 */
using System.Text;
using _game.Scripts.Shop;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class ShopTextTests
{
    /// <summary>
    /// Two units at most are shown and days are dropped: 90061 seconds is a day, an hour, a minute
    /// and a second, and reads 1h 1m. The stale text in the builder must be cleared first.
    /// </summary>
    [Theory]
    [InlineData(59, "59s")]
    [InlineData(60, "1m ")]
    [InlineData(61, "1m 1s")]
    [InlineData(3600, "1h ")]
    [InlineData(3661, "1h 1m ")]
    [InlineData(0, "")]
    [InlineData(90061, "1h 1m ")]
    public void A_cooldown_shows_hours_and_minutes_or_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, RewardedButtonView.GetTimerText(new StringBuilder("stale"), seconds));

    [Theory]
    [InlineData(0.25f, "25%")]
    [InlineData(0.6667f, "67%")]
    [InlineData(0.05f, "5%")]
    public void A_drop_chance_is_a_whole_percentage(float chance, string text) =>
        Assert.Equal(text, ItemDropView.FormatDropChance(chance));

    [Fact]
    public void A_shadow_is_a_tenth_darker_and_never_clamped() =>
        Assert.Equal(
            new Color(-0.05f, 0.4f, 0.9f, 1f),
            ShopElementView.ShadowOf(new Color(0.05f, 0.5f, 1f, 1f)),
            new ColorTolerance()
        );

    private sealed class ColorTolerance : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) =>
            MathF.Abs(a.R - b.R) < 1e-6f && MathF.Abs(a.G - b.G) < 1e-6f && MathF.Abs(a.B - b.B) < 1e-6f && a.A == b.A;

        /// <summary>
        /// Colours that are equal within the tolerance could hash differently, so a constant leaves
        /// the decision to Equals.
        /// </summary>
        public int GetHashCode(Color color) => 0;
    }
}
