using System.Globalization;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>One cell of the level strip: a level beaten, the current one, one to come, or the boss.</summary>
public sealed class ProgressBarItem : Component
{
    public enum View
    {
        Eliminated = 0,
        Current = 1,
        Next = 2,
        Boss = 3,
    }

    public required SceneObject Eliminated;
    public required SceneObject Current;
    public required SceneObject Next;
    public required SceneObject Boss;

    /// <summary>Marks the boss cell as the current one.</summary>
    public required SceneObject BossCurrent;

    public required Label LevelText;
    public required Label EliminatedLevelText;
    public Color BoldColor = Color.White;

    /// <param name="level">Counted from 1; the boss cell shows none.</param>
    public void Init(View view, int level, bool bossCurrent)
    {
        ResetComponents();
        var number = level.ToString(CultureInfo.CurrentCulture);
        switch (view)
        {
            case View.Eliminated:
                Show(EliminatedLevelText, number);
                Eliminated.Active = true;
                break;
            case View.Current:
                Show(LevelText, number);
                LevelText.Color = BoldColor;
                Current.Active = true;
                break;
            case View.Next:
                Show(LevelText, number);
                LevelText.Color = BoldColor;
                Next.Active = true;
                break;
            case View.Boss:
                Boss.Active = true;
                BossCurrent.Active = bossCurrent;
                break;
        }
    }

    public void ResetComponents()
    {
        Eliminated.Active = Current.Active = Next.Active = Boss.Active = BossCurrent.Active = false;
        LevelText.SceneObject.Active = EliminatedLevelText.SceneObject.Active = false;
    }

    private static void Show(Label label, string text)
    {
        label.Text = text;
        label.SceneObject.Active = true;
    }
}
