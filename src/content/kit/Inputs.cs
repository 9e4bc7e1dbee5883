using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>What the player types into or scrolls.</summary>
public static class Inputs
{
    /// <summary>Scales with the height of its place.</summary>
    public static TextField AddTextField(this RectTransform parent, Place place, string placeholder)
    {
        var root = parent.AddBox(place, "TextField");
        var height = root.Rect.Height;
        var pill = root.AddSliced(At.Fill(), Sprites.Pill, height / Sprites.Pill.Size.Y);

        var window = root.AddBox(At.Fill(height * 0.35f, 0f, height * 0.35f, 0f), "Window");
        var line = At.Fill(8f, 0f, 8f, 0f);
        var look = new TextLook(height * 0.48f) { IsOutlined = false }.Left;
        var hint = window.AddLabel(line, placeholder, look.In(Palette.Slate));
        var text = window.AddLabel(line, "", look);
        text.AutoSize = false;
        return root.Add(
            new TextField
            {
                TextLabel = text,
                Placeholder = hint,
                TargetGraphic = pill,
            }
        );
    }

    /// <summary>An upright list that the player scrolls. It shows nothing until it has a data source.</summary>
    public static ScrollList AddScrollList(this RectTransform parent, Place place, float spacing, float padding = 0f)
    {
        var root = parent.AddBox(place, "List");
        root.Add(new ScrollView());
        return root.Add(new ScrollList { Spacing = spacing, Padding = new(padding) });
    }
}
