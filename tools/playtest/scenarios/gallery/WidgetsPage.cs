/*
 * Builds one page of sample widgets in four parts: bars, reward cells, spinners and a confetti
 * button. Build lays out a column and hands a well, or a row inside one, to each Add method. Only
 * the bars share state: the armor bar's value is the number of pips left, and the buttons change
 * it through the local function Set, which moves the other bars along with it.
 */
using _game.Scripts.Ui.LoadingUiSystem;
using _game.Scripts.Ui.UiBarSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>The sample's page of bars, reward cells, spinners and confetti, with buttons that work them.</summary>
internal static class WidgetsPage
{
    private const int Pips = 5;

    public static void Build(RectTransform page)
    {
        var body = page.AddSheet("BARS", Palette.Purple).AddColumn(At.Fill(), spacing: 24f);
        AddBars(body.AddWell(At.Size(920f, 700f)));
        AddRewards(body.AddWell(At.Size(920f, 260f)).AddRow(At.Fill(), spacing: 30f));
        AddSpinners(body.AddWell(At.Size(920f, 220f)).AddRow(At.Fill(), spacing: 30f));
        // The confetti is added once, to the page and not to the column, so it takes no place in
        // the layout; a press replays that same one.
        body.AddButton(At.Size(480f, 152f), Sprites.OrangeButton, "CONFETTI")
            .Button.AddListener(page.AddConfetti().Play);
    }

    private static void AddBars(RectTransform well)
    {
        // Offsets count from the well's top: health ends at 60 + 64 = 124 and stamina starts at
        // 166. The pips end at 410 + 96 = 506, above the buttons, which start at 700 - 30 - 136 =
        // 534.
        var health = well.AddDelayedBar(At.Top(680f, 64f).Down(60f), ValueBars.HealthColors, Icons.Heart);
        var stamina = well.AddDelayedBar(At.Top(680f, 48f).Down(166f), ValueBars.StaminaColors, Icons.Stamina);
        var charge = well.AddFillBar(At.Top(680f, 48f).Down(254f), Gradient.Even(Palette.Red, Palette.Orange));
        var scaled = well.AddScaledBar(At.Top(680f, 48f).Down(334f), Gradient.Even(Palette.Blue, Palette.Purple));
        var armor = well.AddArmorPips(At.Top(680f, 96f).Down(410f), Pips);
        health.UpdateBarText(1500f, 1500f);
        stamina.UpdateBarText(100f, 100f);

        var buttons = well.AddRow(At.AcrossBottom(136f).Up(30f), spacing: 30f);
        buttons
            .AddButton(At.Size(320f, 136f), Sprites.RedButton, "HIT")
            .Button.AddListener(() => Set(MathF.Max(armor.Value - 1f, 0f)));
        buttons.AddButton(At.Size(320f, 136f), Sprites.GreenButton, "HEAL").Button.AddListener(Heal);
        Set(Pips);

        void Heal()
        {
            Set(Pips);
            charge.ResetBar();
        }

        void Set(float pips)
        {
            // The armor bar takes pips, the others a share of the whole: 4 pips of 5 set them to
            // 0.8.
            armor.SetBar(pips);
            foreach (var bar in (IBarController[])[health, stamina, charge, scaled])
                bar.SetBar(pips / Pips);
        }
    }

    private static void AddRewards(RectTransform row)
    {
        RewardCells.Template.Instantiate(row).InitGem(50);
        RewardCells.Template.Instantiate(row).InitGem(12500);
        RewardCells.Template.Instantiate(row).InitItem(new() { GearId = "glove", GearIcon = Icons.Glove });

        // A cell is filled first and then marked as collected, to show that state beside the open
        // ones.
        var collected = RewardCells.Template.Instantiate(row);
        collected.InitGem(20);
        collected.SetCollect(true);
    }

    private static void AddSpinners(RectTransform row)
    {
        var spinners = row.Add(new LoadingUiManager { m_loadingUi = LoadingCovers.Template });
        var busy = row.AddButton(At.Size(380f, 152f), Sprites.BlueButton, "LOAD");
        busy.Button.AddListener(() => spinners.Show(busy.Face, showBackground: true));
        row.AddAdButton(At.Size(380f, 152f), "FREE");
    }
}
