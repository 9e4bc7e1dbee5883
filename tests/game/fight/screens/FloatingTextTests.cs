/*
 * Checks the texts that float up during a fight, for income and for hits, in a started headless
 * game. Each test asks a controller singleton to display a value, then finds the text objects
 * under that controller's parent and reads them. Running the host plays the animation, after which
 * income texts are inactive and ready to be shown again.
 */
using _game.Scripts.Fight;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class FloatingTextTests : IDisposable
{
    private readonly HeadlessHost _host = ShippedGame.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Income_shows_a_plus_and_its_short_form_and_the_pool_grows_only_to_what_shows_at_once()
    {
        var money = MoneyEffectController.Instance;
        // No time passes between the three calls, so no text is free again and each call needs one
        // of its own.
        for (var i = 0; i < 3; i++)
            money.Display(1500, new(540f, 900f));
        var texts = money.m_parent.SceneObject.GetAllInChildren<MoneyText>(includeInactive: true);
        Assert.Equal(3, texts.Count);
        // The decimal sign may follow the machine's culture, so "+1,5K" is accepted as "+1.5K".
        Assert.All(texts, text => Assert.Equal("+1.5K", text.m_textField.Text.Replace(',', '.')));

        _host.Run(2f);
        Assert.All(texts, text => Assert.False(text.SceneObject.Active));
        // All three texts are idle now, so two new displays must reuse them and leave the count at
        // three.
        money.Display(7, new(540f, 900f));
        money.Display(8, new(540f, 900f));
        Assert.Equal(3, money.m_parent.SceneObject.GetAllInChildren<MoneyText>(includeInactive: true).Count);
    }

    [Theory]
    [InlineData(TextType.Hit, "-12", false, false)]
    [InlineData(TextType.CriticHit, "12", false, true)]
    [InlineData(TextType.Miss, "", true, false)]
    [InlineData(TextType.Health, "+12", false, false)]
    public void A_hit_text_shows_its_kind(TextType type, string text, bool miss, bool critical)
    {
        HitEffectController.Instance.Display(12, new(300f, 700f), type);
        // Single also fails if one call to Display brings up more than one text.
        var shown = HitEffectController.Instance.m_parent.SceneObject.GetAllInChildren<HitText>().Single();
        Assert.Equal(
            (text, miss, critical),
            (shown.m_textField.Text, shown.m_missText.Active, shown.m_criticText.Active)
        );
        _host.Run(0.5f);
        // The text was placed at height 700, so a larger Y means that it has risen.
        Assert.True(shown.Transform.Position.Y > 700f);
    }
}
