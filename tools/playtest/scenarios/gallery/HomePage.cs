/*
 * Builds the sample's first page out of kit parts: counters, bars, a dial, a punch button and a
 * row of upgrade cards. The amounts and fills are fixed samples, except for the cash counter,
 * which the punch button raises. Build lays out the page, AddUpgrade makes a card and returns it,
 * and Build then puts the price button on it at the Buy place.
 */
using System.Globalization;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>The sample's first page: what lies over a 3D scene, and a button that pays.</summary>
internal static class HomePage
{
    private const int PayPerPunch = 25;

    public static void Build(RectTransform page)
    {
        var cash = page.AddCounter(At.TopLeft(340f, 84f).Right(40f).Down(48f), Icons.Cash, "0");
        page.AddCounter(At.TopLeft(300f, 84f).Right(420f).Down(48f), Icons.Gem, "120");

        var health = page.AddBar(At.Top(520f, 56f).Down(240f), Palette.Red, 0.6f);
        // The trail reaches 0.75 where the fill ends at 0.6, so a white strip shows past the red,
        // as after a hit.
        health.AddTrail(Color.White, 0.75f);
        health.Root.AddIcon(At.Left(92f, 92f).Left(52f), Icons.Heart);
        health.Root.AddLabel(At.Fill(), "1.5K", Typography.Caption);
        var stamina = page.AddBar(At.Top(520f, 40f).Down(324f), Palette.Gold, 0.85f);
        stamina.Root.AddIcon(At.Left(76f, 76f).Left(44f), Icons.Stamina);

        var dial = page.AddDial(At.TopLeft(170f, 170f).Right(32f).Down(440f), Palette.Green, 0.65f);
        dial.Root.AddIcon(At.Fill(42f), Icons.Glove);
        dial.Root.AddBadge(At.Bottom(120f, 52f).Down(30f), "0:39", Palette.Blue);

        var punch = page.AddButton(At.Bottom(520f, 180f).Up(470f), Sprites.OrangeButton, "PUNCH", Icons.Glove);

        // Three cards of 326 and two gaps of 20 make a row 1018 wide.
        var upgrades = page.AddRow(At.AcrossBottom(410f).Up(24f), spacing: 20f);
        AddUpgrade(upgrades, "POWER", Icons.Power, Palette.Red).AddButton(Buy, Sprites.GreenButton, "250", Icons.Cash);
        AddUpgrade(upgrades, "STAMINA", Icons.Stamina, Palette.Blue)
            .AddButton(Buy, Sprites.PurpleButton, "FREE", Icons.Video);
        var tooDear = AddUpgrade(upgrades, "INCOME", Icons.Income, Palette.Gold)
            .AddButton(Buy, Sprites.GreenButton, "12.5K", Icons.Cash);
        // Shows how a button looks when it can't be pressed.
        tooDear.Button.SetInteractable(false);

        // The listener captures this count, so it starts at 0 for each page built; after two
        // punches the counter reads 50.
        var punches = 0;
        punch.Button.AddListener(() =>
        {
            punches++;
            cash.Label.Text = (punches * PayPerPunch).ToString(CultureInfo.InvariantCulture);
            cash.Icon.Transform.PunchScale(0.3f, 0.3f);
            Log.Info($"Sample punch {punches}");
        });
    }

    private static Place Buy => At.AcrossBottom(116f, margin: 24f).Up(40f);

    private static RectTransform AddUpgrade(RectTransform row, string name, Sprite icon, Color color)
    {
        var card = row.AddCard(At.Size(326f, 410f), color).RectTransform;
        // The glow spans 20 to 300 from the top and the icon 86 to 246, so their centres, 160 and
        // 166, nearly meet. Move one and the other should follow.
        card.AddImage(At.Top(280f, 280f).Down(20f), Sprites.Glow, Color.White.WithAlpha(0.7f));
        card.AddLabel(At.AcrossTop(64f, margin: 30f).Down(20f), name, Typography.Body);
        card.AddIcon(At.Top(160f, 160f).Down(86f), icon);
        card.AddBadge(At.TopRight(60f, 60f).Up(14f).Right(10f), "3", Palette.Purple);
        return card;
    }
}
