using _game.Scripts.Fight;

namespace _game.Scripts.Survival;

/// <summary>The health of the survival mode's bonus enemy, whose punches the attributes leave alone.</summary>
public sealed class GoldenBoyHealthController : HealthController { }
