/*
 * Lays out the console's window and leaves its contents to the controller. Build stacks two headed
 * grids, values above commands, in a column that scrolls inside a popup, and hands both grids over
 * empty. With them go BuildVariable and BuildAction as templates, which make one cell each, with
 * blank text. A grid and its template take their size from the same constant, so changing a cell's
 * size there changes both.
 */
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The developer's console: the values it reads, then its commands, in one window that scrolls.</summary>
public static class DebugConsoleScreen
{
    /// <summary>
    /// Two cells and the gap between them make a row of 2 × 408 + 16 = 832. That has to fit the
    /// popup's 1000, less its body's margins and the view's inset of 20 on either side, so widen a
    /// cell only with that in mind.
    /// </summary>
    private static readonly Vector2 VariableCell = new(408f, 150f);
    private static readonly Vector2 ActionCell = new(408f, 112f);
    private const float Spacing = 16f;

    public static DebugConsoleCanvasController Build()
    {
        var screen = Elements.NewScreen("DebugConsole", UiOrder.DebugConsole);
        var popup = screen.AddPopup(At.Center(1000f, 1760f), "CONSOLE", Palette.Purple);
        var well = popup.Body.AddWell(At.Fill());

        var view = well.AddBox(At.Fill(20f), "View");
        var content = view.AddBox(At.AcrossTop(0f), "Content");
        content.Add(
            new ColumnLayout
            {
                Spacing = Spacing,
                Widths = ChildSizing.Fill,
                Heights = ChildSizing.Preferred,
            }
        );
        // The content is placed with a height of 0 and grows from here: the column works out the
        // preferred height of its children and the fitter takes it on. Without the fitter, the
        // scroll view would have content of no height to move.
        content.Add(new ContentSizeFitter { FitHeight = true });
        view.Add(new ScrollView { Content = content });

        AddHeading(content, "VALUES");
        var variables = AddGrid(content, VariableCell);
        AddHeading(content, "COMMANDS");
        var actions = AddGrid(content, ActionCell);

        return screen.Add(
            new DebugConsoleCanvasController
            {
                m_variableTemplate = new(BuildVariable),
                m_actionTemplate = new(BuildAction),
                m_variableHolder = variables,
                m_actionHolder = actions,
                m_closeButton = popup.Close,
            }
        );
    }

    private static void AddHeading(RectTransform content, string text)
    {
        var heading = content.AddLabel(At.AcrossTop(72f), text, Typography.Heading.In(Palette.Gold));
        // The column goes by preferred heights, so the 72 is stated here as well as in the
        // placement; change both together.
        heading.RectTransform.Add(new LayoutElement { PreferredHeight = 72f });
    }

    private static RectTransform AddGrid(RectTransform content, Vector2 cell)
    {
        var grid = content.AddGrid(At.AcrossTop(cell.Y), cell, Spacing);
        // Fixed at two columns, so the grid grows downwards as cells are added: five cells take
        // three rows.
        grid.SceneObject.Require<GridLayout>().Columns = 2;
        return grid;
    }

    private static DebugConsoleVariableCell BuildVariable()
    {
        var root = Elements.NewRoot("Value", At.Size(VariableCell.X, VariableCell.Y));
        var label = root.AddLabel(At.AcrossTop(52f, margin: 16f), "", Typography.Caption.In(Palette.Mist).Left);
        // The label's 52 at the top and the field's 88 at the bottom use 140 of the cell's 150,
        // which leaves 10 between them.
        var field = root.AddTextField(At.AcrossBottom(88f), "");
        return root.Add(new DebugConsoleVariableCell { m_label = label, m_field = field });
    }

    private static DebugConsoleActionCell BuildAction()
    {
        var root = Elements.NewRoot("Command", At.Size(ActionCell.X, ActionCell.Y));
        var button = root.AddButton(At.Fill(), Sprites.BlueButton);
        // The longest labels need two lines, which the button's own one-line label does not give them.
        var label = button.Face.RectTransform.AddLabel(
            At.Fill(24f, 10f, 24f, 22f),
            "",
            Typography.Caption with
            {
                Wraps = true,
            }
        );
        return root.Add(new DebugConsoleActionCell { m_button = button.Button, m_label = label });
    }
}
