namespace _game.Scripts.Progression;

/// <summary>An authored gear set, with looks in place of gear records. The running game reads the JSON pools instead.</summary>
public sealed class GearSetSo
{
    public GearViewSo? _helmet;
    public GearViewSo? _gloves;
    public GearViewSo? _short;
    public GearViewSo? _shoes;

    public void SetData(GearViewSo helmet, GearViewSo gloves, GearViewSo shortGear, GearViewSo shoes) =>
        (_helmet, _gloves, _short, _shoes) = (helmet, gloves, shortGear, shoes);
}
