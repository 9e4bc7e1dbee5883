using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>Every piece of the kit at work, on pages with a row of tabs beneath them.</summary>
internal static class KitSample
{
    private static readonly (string Name, Action<RectTransform> Build)[] Pages =
    [
        ("HOME", HomePage.Build),
        ("PIECES", PiecesPage.Build),
        ("BARS", WidgetsPage.Build),
        ("ICONS", IconsPage.Build),
        ("LIST", ListPage.Build),
    ];

    /// <summary>The texts of the tabs. The first one's page shows at the start.</summary>
    public static IEnumerable<string> Tabs => Pages.Select(page => page.Name);

    public static SceneObject Build()
    {
        var canvas = Elements.NewCanvas("KitSample");
        canvas.Add(new UiDispatcher());
        var pages = canvas.AddBox(At.Fill(0f, 0f, 0f, 160f), "Pages");
        canvas.AddImage(At.AcrossBottom(160f), null, Palette.Ink);
        canvas.AddImage(At.AcrossBottom(152f), null, Palette.Navy);
        var tabs = canvas.AddRow(At.AcrossBottom(144f), spacing: 14f);

        Action<string>? open = null;
        foreach (var (name, build) in Pages)
        {
            var page = pages.AddBox(At.Fill(), $"{name} page");
            build(page);
            var tab = tabs.AddButton(At.Size(198f, 120f), Sprites.BlueButton, name);
            tab.Button.AddListener(() => open!(name));
            open += chosen =>
            {
                page.SceneObject.Active = chosen == name;
                tab.Face.Sprite = chosen == name ? Sprites.YellowButton : Sprites.BlueButton;
            };
        }
        open!(Pages[0].Name);
        return canvas.SceneObject;
    }

    /// <summary>Hides the scene behind a titled panel, and returns the room on that.</summary>
    internal static RectTransform AddSheet(this RectTransform page, string title, Color ribbonColor)
    {
        page.AddImage(At.Fill(), null, Palette.Navy);
        var panel = page.AddPanel(At.Fill(16f, 90f, 16f, 8f));
        panel.AddRibbon(At.Top(680f, 176f).Up(62f), title, ribbonColor);
        return panel.AddBox(At.Fill(60f, 130f, 60f, 84f), "Body");
    }
}
