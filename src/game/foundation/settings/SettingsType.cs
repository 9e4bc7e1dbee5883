namespace _game.Scripts.Ui;

/// <summary>The player's switches. Each is saved under its name.</summary>
public enum SettingsType
{
    Sound = 0,
    Music = 1,
    Haptic = 2,
}
