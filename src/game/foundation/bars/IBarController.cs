namespace _game.Scripts.Ui.UiBarSystem;

/// <summary>Shows a value, which for most bars runs from 0 to 1.</summary>
public interface IBarController
{
    void SetBar(float t);

    void ShowBar();

    void HideBar();
}
