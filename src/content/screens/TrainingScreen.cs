using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>What stays up while the boxer trains: the fight button, once the player has earned it.</summary>
public static class TrainingScreen
{
    public static MatchCanvasController Build()
    {
        var screen = Elements.NewScreen("Training");
        // It keeps its height over the boosters when the banner lifts them.
        var holder = screen.AddRoomAboveBanner().AddBox(At.Bottom(440f, 190f).Up(700f), "FightButtonHolder");
        holder.AddImage(At.Fill(-60f), Sprites.Glow, Palette.Orange.WithAlpha(0.55f));
        var fight = holder.AddButton(At.Fill(), Sprites.OrangeButton, "FIGHT!", Icons.Glove);
        fight.Root.Add(new UiObject { _uiObjectId = UiObjectId.FightButton });

        return screen.Add(
            new MatchCanvasController { m_matchButton = fight.Button, m_matchButtonHolder = holder.SceneObject }
        );
    }
}
