/*
 * Runs the player's rewards and feedback for one landed punch. OnHit pays first, then plays the
 * haptic, updates the combo or the bag according to the game state, shows the perfect effects and
 * finally raises player_hit. Initialize must come first, since income is read from the data
 * provider that it stores.
 */
using _game.Scripts.Haptics;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>Pays for each punch that the player lands, taps the phone, counts the combo and the bag, and shows a perfect.</summary>
public sealed class PlayerHitHandler : IHitHandler
{
    public ParticleSystem? m_perfectPunchFaceVfx;
    public ParticleSystem? _distortionParticle;

    /// <summary>The income factor of a perfect punch.</summary>
    public float m_incomeMultiplier = 2f;

    private PlayerDataProvider? _dataProvider;
    private Camera? _camera;

    public void Initialize(BoxerController boxer)
    {
        // The field's own value serves as the default when the remote value is looked up.
        m_incomeMultiplier = RemoteConfigUtility
            .GetInstance()
            .GetRemoteWithKey(RemoteKey.PERFECT_INCOME_MULTIPLIER, m_incomeMultiplier);
        // The cast requires a boxer whose data provider is the player's; another kind throws.
        _dataProvider = (PlayerDataProvider)boxer.DataProvider;
        _camera = Camera.Main;
    }

    public void OnHit(Hit hit)
    {
        // Extra income needs the perfect offer to be active as well, while the combo and the
        // effects below go by the hit alone.
        AddCurrency(hit.IsPerfect && OfferManager.Instance.IsPerfectActive, hit.Position);
        PlayTaptic(hit.Power);
        if (MatchManager.Instance.IsPlaying)
            ComboManager.Instance.IncrementCombo(hit.IsPerfect);
        if (GameStateManager.Instance.StateIs(TrainingManager.Instance))
            PunchBagManager.Instance.OnHit();
        if (hit.IsPerfect)
        {
            PlayDistortion(hit.Position);
            PlayPerfectPunchFaceVfx(hit.Position);
        }
        // Raised after the payment, so a listener such as UpgradeFlowStep, which tests what the
        // player can afford, sees training income already added.
        EventSystemManager.InvokeEvent(EventId.player_hit);
    }

    /// <summary>Rounded up after the bag's multiplier, and again after a perfect one.</summary>
    public void AddCurrency(bool isPerfect, Vector3 position)
    {
        // With an income of 3 and a bag multiplier of 1.5, 4.5 rounds up to 5; a perfect punch at
        // factor 2 then pays 10, not 9.
        var income = (int)MathF.Ceiling(_dataProvider!.GetIncome() * PunchBagManager.Instance.Multiplier);
        if (isPerfect)
            income = (int)MathF.Ceiling(m_incomeMultiplier * income);

        var isSurvival = GameStateManager.Instance.StateIs(SurvivalManager.Instance);
        // In a match or in survival the income is only cached under its source, and no money
        // effect is shown. Elsewhere it is added at once.
        if (MatchManager.Instance.IsPlaying || isSurvival)
        {
            ResourceManager.Instance.CacheCurrency(income, isSurvival ? SourceType.survival_hit : SourceType.fight_hit);
            return;
        }
        // A negative income counts as 0 here, because the amount is unsigned.
        ResourceManager.Instance.AddResource((ulong)Math.Max(income, 0), ResourceType.Soft, SourceType.punch_bag_hit);
        // The inventory's preview can take the screen from the camera that was main at spawn.
        if ((_camera.Exists() && _camera.IsActiveAndEnabled ? _camera : Camera.Main) is { } camera)
            MoneyEffectController.Instance.Display(income, camera.WorldToScreen(position).XY());
    }

    public void PlayTaptic(float power)
    {
        // Each bound belongs to the stronger step: 0.33 is already medium and 0.66 already heavy.
        if (power < 0.33f)
            TapticZorv.Light();
        else if (power < 0.66f)
            TapticZorv.Medium();
        else
            TapticZorv.Heavy();
    }

    public void PlayDistortion(Vector3 position) => PlayAt(_distortionParticle, position);

    public void PlayPerfectPunchFaceVfx(Vector3 facePosition) => PlayAt(m_perfectPunchFaceVfx, facePosition);

    private static void PlayAt(ParticleSystem? particle, Vector3 position)
    {
        // An effect that is unassigned or destroyed is skipped.
        if (!particle.Exists())
            return;
        // Moved before the restart, so that the effect begins at the new contact point.
        particle.Transform.Position = position;
        particle.Restart();
    }
}
