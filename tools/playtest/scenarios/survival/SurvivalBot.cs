using _game.Scripts.Ads;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using Ringside.Engine.Hosting;
using Ringside.Engine.Physics;
using Ringside.Engine.Ui;

namespace Ringside.Playtest.Survival;

/// <summary>
/// A player in the survival mode with a mouse, eight taps a second: enters from the training screen, picks the perks
/// that keep him standing, punches, and, when it may, watches the videos for revives and bonus perks.
/// </summary>
/// <param name="watchesAds">False for a player who never watches a video.</param>
/// <param name="punches">False for one who only wakes each enemy with a press and then stands there.</param>
/// <param name="shots">In a run with pictures, each moment of a run is saved once.</param>
internal sealed class SurvivalBot(HeadlessHost host, bool watchesAds, bool punches = true, Shots? shots = null)
{
    private const float TapSeconds = 0.125f;

    /// <summary>Over the fight, clear of every screen, where a press is a punch.</summary>
    private static readonly Vector2 PunchPoint = new(540f, 900f);

    // The perks that keep a boxer standing come first, more health above all.
    private static readonly string[] Preference =
    [
        "Iron Body",
        "Second Wind",
        "Vampire",
        "Thick Skin",
        "Guard Up",
        "Heavy Hands",
        "Killer Instinct",
        "Slippery",
        "Deep Lungs",
        "Stunner",
    ];

    // Shared by the runs of one playtest, so a moment is saved for the first run that meets it.
    private static readonly HashSet<string> Shot = [];
    private const int SettleTaps = 4;
    private readonly Dictionary<string, int> _seen = [];
    private bool _entered;
    private bool _failShown;

    public SurvivalFigures Figures { get; } = new();

    private static SurvivalManager Run => SurvivalManager.Instance;

    /// <summary>One run, from the training screen back to it.</summary>
    public void PlayRun(float limitSeconds)
    {
        _entered = false;
        ResourceManager.Instance.OnResourceAdded += Paid;
        var started = Clock.RealTime;
        try
        {
            while (Clock.RealTime - started < limitSeconds)
            {
                var state = GameStateManager.Instance;
                if (_entered && state.StateIs(TrainingManager.Instance))
                    break;
                if (!_entered && state.StateIs(Run))
                    (_entered, Figures.Runs) = (true, Figures.Runs + 1);
                var before = Clock.RealTime;
                Act();
                if (_entered)
                    Count();
                if (_entered)
                    Figures.Waves = Math.Max(Figures.Waves, Math.Min(Run.EnemyLevel, SurvivalManager.WaveCount));
                var left = TapSeconds - (float)(Clock.RealTime - before);
                if (left > 0f)
                    host.Run(left);
            }
        }
        finally
        {
            ResourceManager.Instance.OnResourceAdded -= Paid;
        }
        Figures.Seconds = (float)(Clock.RealTime - started);
    }

    // What the scene holds while a wave is fought, once at wave 5 and once at wave 50.
    private void Count()
    {
        var wave = Run.EnemyLevel;
        var fighting =
            CharacterManager.Instance is { BoxerPlayer.InputController.IsInputEnabled: true, BoxerEnemy: not null };
        if (!fighting || (wave != 5 || Figures.ObjectsAtWave5 != 0) && (wave != 50 || Figures.ObjectsAtWave50 != 0))
            return;
        var objects = Scene.Roots.Sum(CountTree);
        var bodies = Scene.FindAll<Body>(includeInactive: true).Count;
        if (wave == 5)
            (Figures.ObjectsAtWave5, Figures.BodiesAtWave5) = (objects, bodies);
        else
            (Figures.ObjectsAtWave50, Figures.BodiesAtWave50) = (objects, bodies);
    }

    private static int CountTree(SceneObject root) =>
        1 + root.Transform.Children.Sum(child => CountTree(child.SceneObject));

    private void Paid(ResourceData change)
    {
        if (change.SourceType == SourceType.Survival)
            Figures.RewardsPaid.Add($"{Run.EnemyLevel}:{change.ResourceType}");
    }

    private void Act()
    {
        if (shots is { AreOn: true })
            Picture();
        var failShown = SimpleUiFactory.IsShown<SurvivalFailCanvasController>();
        if (failShown && !_failShown)
            Figures.KnockOuts++;
        _failShown = failShown;
        if (HouseAdScreen.Current is { IsPlaying: true } ad)
            Watch(ad);
        else if (Shown<SurvivalRewardClaimUiController>() is { } claim)
        {
            Figures.Completed = true;
            TapIfThere(claim.m_claimButton);
        }
        else if (Shown<SurvivalFailCanvasController>() is { } fail)
            OnFail(fail);
        else if (Shown<PerkRewardedCanvasController>() is { } golden)
            TapIfThere(watchesAds && host.CanTap(golden.m_claimAll) ? golden.m_claimAll : golden.m_claimOne);
        else if (Shown<SelectedPerkUpgradeUiController>() is { } upgrade)
            TapIfThere(watchesAds && host.CanTap(upgrade.m_claim) ? upgrade.m_claim : upgrade.m_skip);
        else if (Shown<PerkCanvasController>() is { } choice)
            Choose(choice);
        else if (Shown<IntroCanvasController>() is { } intro && GameStateManager.Instance.StateIs(Run))
            TapIfThere(intro.ActionButton);
        else if (Shown<SurvivalModeOfferCanvasController>() is { } invitation)
            TapIfThere(invitation.m_acceptButton);
        else if (Shown<MegaUpdateUiController>() is { } gift)
            TapIfThere(gift._collectButton);
        else if (Shown<MaskController>() is { } mask)
            FollowTutorial(mask);
        else if (GameStateManager.Instance.StateIs(TrainingManager.Instance))
            Enter();
        else if (GameStateManager.Instance.StateIs(Run) && !IsAnyoneDown() && (punches || !EnemyIsAwake()))
            host.Tap(PunchPoint);
    }

    // The moments of a run that a player sees, each saved once.
    private void Picture()
    {
        var characters = CharacterManager.Instance;
        var inRun = GameStateManager.Instance.StateIs(Run);
        if (TutorialManager.Instance.GetActiveTutorialType() != TutorialType.None)
            Snap("survival-tutorial", settleTaps: 1);
        else if (Shown<PerkCanvasController>() is { } choice && choice.UiItems.Any(card => !card.IsRevealed))
            Snap("survival-reels");
        else if (HouseAdScreen.Current is { IsPlaying: true })
            Snap("survival-video");
        else if (Shown<SurvivalFailCanvasController>() is { } fail)
            Snap(
                fail.m_failedGroup.Active ? "survival-knocked-out"
                    : watchesAds ? $"survival-revive-{Figures.KnockOuts + 1}"
                    : "survival-give-up",
                settleTaps: watchesAds && !fail.m_failedGroup.Active ? 1 : SettleTaps
            );
        else if (!inRun || characters is not { BoxerPlayer: { } player, BoxerEnemy: { } enemy })
            return;
        else if (SurvivalEnemyController.Instance.EnemyIsGoldenBoy && enemy.HealthController.Health < 12f)
            Snap("survival-golden-boy");
        else if (Run.EnemyLevel >= 2 && !player.InputController.IsInputEnabled && !IsAnyoneDown())
            Snap("survival-run-between-waves");
        else if (Run.EnemyLevel >= 3 && Scene.FindAll<HitText>().Count > 0)
            Snap("survival-hit-texts");
    }

    // Once the moment has lasted half a second, so that screens have come in; the bot leaves some at once.
    private void Snap(string name, int settleTaps = SettleTaps)
    {
        _seen[name] = _seen.GetValueOrDefault(name) + 1;
        if (_seen[name] == settleTaps && Shot.Add(name))
            shots!.Save(name);
    }

    // The pointer shows where to tap: in the mask's hole, or anywhere when the whole screen takes the tap.
    private void FollowTutorial(MaskController mask)
    {
        foreach (var target in mask.InputTargets)
        {
            if (TapIfThere(target))
                return;
        }
        TapIfThere(mask.m_screenInputTarget);
    }

    private void Enter()
    {
        var button = SimpleUiFactory.Get<SurvivalCanvasController>().m_survivalButton;
        if (!host.CanTap(button))
            return;
        host.Tap(button);
    }

    private void OnFail(SurvivalFailCanvasController fail)
    {
        if (fail.m_failedGroup.Active)
            TapIfThere(fail.m_backToTrainButton);
        else
            TapIfThere(watchesAds ? fail.m_claimButton : fail.m_rejectButton);
    }

    private void Choose(PerkCanvasController choice)
    {
        var cards = choice.UiItems.Where(card => card.IsRevealed && host.CanTap(card.Button)).ToList();
        if (cards.Count == 0 || choice.UiItems.Any(card => card.SceneObject.Active && !card.IsRevealed))
            return;
        var best = cards.MinBy(card => Rank(card.PerkName.Text))!;
        host.Tap(best.Button);
        Figures.PerksPicked++;
    }

    private static int Rank(string name)
    {
        var index = Array.IndexOf(Preference, name);
        return index < 0 ? Preference.Length : index;
    }

    private void Watch(HouseAdScreen ad)
    {
        if (host.CanTap(ad.m_closeButton))
        {
            host.Tap(ad.m_closeButton);
            Figures.AdsWatched++;
        }
    }

    // An enemy waits for the player's first press.
    private static bool EnemyIsAwake() =>
        CharacterManager.Instance.BoxerEnemy is { InputController.IsInputEnabled: true };

    private static bool IsAnyoneDown() =>
        CharacterManager.Instance is { BoxerPlayer: { } player, BoxerEnemy: { } enemy }
        && (player.HealthController.IsKnocked || enemy.HealthController.IsKnocked);

    private static T? Shown<T>()
        where T : UiController => SimpleUiFactory.IsShown<T>() ? SimpleUiFactory.Get<T>() : null;

    private bool TapIfThere(Component button)
    {
        if (!host.CanTap(button))
            return false;
        host.Tap(button);
        return true;
    }
}
