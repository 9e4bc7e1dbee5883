namespace _game.Scripts.Fight;

/// <summary>
/// The opponent's mind. Every so often he decides whether to swing, by his stamina, his difficulty and some noise; a
/// swing makes the next one likelier.
/// </summary>
public sealed class EnemyInputProvider : IInputProvider
{
    /// <summary>The shortest (x) and longest (y) seconds between decisions.</summary>
    public Vector2 m_swingInterval = new(0.6f, 1.4f);

    private EnemyDataProvider? _dataProvider;
    private StaminaController? _staminaController;
    private float _swingDelay;
    private double _lastSwingTime;
    private float _likeliness;
    private bool _swinging;

    public bool IsDown { get; private set; }

    public bool IsSwinging => _swinging;

    public void Initialize(BoxerController boxer)
    {
        _staminaController = boxer.StaminaController;
        _dataProvider = (EnemyDataProvider)boxer.DataProvider;
    }

    public void Tick()
    {
        IsDown = false;
        if (_dataProvider is null || _staminaController is null || Clock.GameTime - _lastSwingTime < _swingDelay)
            return;

        _lastSwingTime = Clock.GameTime;
        _swingDelay = Rng.Rules.Range(m_swingInterval.X, m_swingInterval.Y);
        var difficulty = _dataProvider.GetDifficulty();
        var stamina = _staminaController.CurrentStamina / _staminaController.GetMaxStamina();
        var noise = Noise.Sample((float)Clock.GameTime, 0f);
        var score = Score(_likeliness, stamina, difficulty, noise);
        _swinging = IsDown = score > 1f;
        _likeliness = _swinging ? 0.5f * difficulty : 0f;
    }

    /// <summary>A tired opponent swings less; a hard one is less held back by fatigue and by chance.</summary>
    public static float Score(float likeliness, float stamina, float difficulty, float noise) =>
        likeliness + MathF.Pow(MathF.Max(stamina, 0f), 1f - 0.5f * difficulty) + (1.05f - difficulty) * (noise - 0.5f);
}
