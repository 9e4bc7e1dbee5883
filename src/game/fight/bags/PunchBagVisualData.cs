namespace _game.Scripts.Fight;

/// <summary>One look of bag.</summary>
public sealed class PunchBagVisualData
{
    public PunchBagType PunchBagType;

    /// <summary>Its root carries a <see cref="PunchBag"/> and a <see cref="TeamController"/>.</summary>
    public required Template<PunchBag> PunchBagTemplate;

    /// <summary>The picture that the offer of this bag shows.</summary>
    public string SpriteName = "";
}
